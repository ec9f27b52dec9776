/*
 * Holds the outlines of the hairstyles as path text, in units of the head, with y down so that
 * negative values lie above its centre. Of picks the paths for a Hair value, and many styles share
 * a mass or fringe from the constants and differ in what hangs behind. A mass or a piece behind is
 * a closed shape, while a fringe is an open line that starts at x = -22 and ends at x = 22; a new
 * style has to keep to that.
 */
namespace PonyTamer.Art.People.Rig;

/// <summary>A hairstyle as paths round a head at the origin.</summary>
/// <param name="Mass">All the hair on the head, as seen from behind.</param>
/// <param name="Fringe">Its edge over the face, from x = -22 to 22.</param>
/// <param name="Behind">What hangs or sticks out behind the head.</param>
sealed record Haircut(string? Mass, string Fringe, string? Behind = null, bool CoversEars = false, bool Shines = true)
{
    /// <summary>
    /// The sides stop at y = 6 and the crown peaks at y = -30, so a piece behind must pass that to
    /// show above it: the bun reaches y = -43.
    /// </summary>
    const string Cropped = "M-26 6C-38-42 38-42 26 6Q18 19 0 18T-26 6Z";
    /// <summary>
    /// The sides run down to y = 19 instead of 6, which is why the styles built on it also set
    /// CoversEars.
    /// </summary>
    const string ToTheChin = "M-27 19C-48-46 48-46 27 19Q0 24-27 19Z";

    const string Neat = "M-22 4Q-21-8-14-13Q2-7 16-13Q21-8 22 4";
    const string Choppy = "M-22 4L-18-9L-12-5L-7-14L0-6L6-14L12-6L17-11L22 4";
    const string SideSwept = "M-22 5Q-21-6-16-10L-15-4Q-7-7-3-13L-2-6Q8-9 12-17Q20-10 22 5";
    const string Parted = "M-22 6Q-18-8 0-17Q18-8 22 6";
    const string Blunt = "M-22 8Q-22-2-19-8H-9L-7-12L-5-8H10L12-12L14-8H19Q22-2 22 8";

    /// <summary>
    /// Bald has no case of its own and takes the last one, with a null Mass, so callers must allow
    /// for null; Fringe is set even then. Pigtails and Buns put both halves into one Behind path as
    /// two closed loops.
    /// </summary>
    public static Haircut Of(Hair hair) => hair switch
    {
        Hair.Short => new(Cropped, Neat),
        Hair.Spiky => new("M-26 6L-34-8L-27-12L-32-26L-20-25L-17-39L-6-31L3-42L10-31L23-37L22-24L33-23L28-11L34-6L26 6Q18 19 0 18T-26 6Z",
            Choppy),
        Hair.Swept => new("M-26 7L-33 2L-29-6L-35-13L-27-17Q-22-32-4-32L-7-40Q4-38 7-31Q16-36 22-33L19-27Q33-16 26 7Q18 19 0 18T-26 7Z",
            SideSwept),
        Hair.Wild => new("M-25 12L-39 9L-32-1L-42-11L-30-16L-34-31L-19-29L-12-41L-1-32L12-41L18-29L34-31L30-16L42-11L32-1L39 9L25 12Q0 24-25 12Z", Parted),
        Hair.Curly => new("M-24 13A9 9 0 0 1-32-2A10 10 0 0 1-29-21A11 11 0 0 1-11-34A14 14 0 0 1 11-34A11 11 0 0 1 29-21A10 10 0 0 1 32-2"
            + "A9 9 0 0 1 24 13Q0 24-24 13Z", "M-22 4Q-23-6-16-9Q-10-6-6-12Q0-7 6-12Q10-6 16-9Q23-6 22 4"),
        Hair.Crest => new("M-7 12L-9-22L-15-36L-6-33L0-46L6-33L15-36L9-22L7 12Z", "M-22-20H-9L0-10L9-20H22", Shines: false),
        Hair.Balding => new("M-25 11Q-34-2-24-12Q-20 0 0 0T24-12Q34-2 25 11Q0 24-25 11Z", "M-22 6L-19-30H19L22 6", Shines: false),
        Hair.Bob => new(ToTheChin, Blunt, CoversEars: true),
        Hair.Long => new(ToTheChin, Parted, "M-27-6Q-33 22-27 42L-16 38L-8 43L0 39L8 43L16 38L27 42Q33 22 27-6Z", CoversEars: true),
        Hair.Wavy => new(ToTheChin, SideSwept, "M-27-6Q-38 6-31 16Q-40 28-27 34Q-20 42-10 36Q0 42 10 36Q20 42 27 34Q40 28 31 16Q38 6 27-6Z", CoversEars: true),
        Hair.Ponytail => new(Cropped, SideSwept, "M-14-26Q-30-44-42-24Q-49-6-41 8Q-40 16-45 21Q-26 18-27-4Z"),
        Hair.Pigtails => new(Cropped, Blunt, "M-22-14Q-42-18-42 4Q-42 16-36 23Q-26 14-24-2ZM22-14Q42-18 42 4Q42 16 36 23Q26 14 24-2Z"),
        Hair.Braid => new(Cropped, Parted, "M-26 4Q-34 14-27 19Q-33 27-26 31Q-30 38-23 45Q-16 38-19 31Q-13 26-18 19Q-10 12-16 4Z"),
        Hair.Bun => new(Cropped, Parted, "M-11-33a11 10 0 1 0 22 0a11 10 0 1 0-22 0Z"),
        Hair.Buns => new(Cropped, Neat, "M-35-24a11 11 0 1 0 22 0a11 11 0 1 0-22 0ZM13-24a11 11 0 1 0 22 0a11 11 0 1 0-22 0Z"),
        _ => new(null, Neat),
    };
}
