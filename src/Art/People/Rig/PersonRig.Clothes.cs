/*
 * Paints the trunk, its clothes and what is worn over them, from the person's choices and the
 * pose's view. Trunk fills an outline, then clips to it while AllRound adds what shows from all
 * sides and Front adds what shows on the chest. Neckwear, Satchel and Luggage are separate steps
 * outside that clip, so they may stick out past the body. All of them draw through Fitted, in the
 * same trunk units.
 */
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Pigments;

namespace PonyTamer.Art.People.Rig;

// Clothes are cut for a trunk 26 wide and 28 tall that stands on the origin, and stretched to fit the wearer.
sealed partial class PersonRig
{
    const string Shirt = "M-13 2Q-15-22-8-28H8Q15-22 13 2Q0 5-13 2Z";

    /// <summary>
    /// Girth is half the trunk's width, hence the 13: a Girth of 26 would double the widths drawn
    /// here, and a Trunk of 14 would halve the heights.
    /// </summary>
    void Fitted(Action draw) => pen.At(0, 0, 0, Girth / 13, size.Trunk / 28, draw);

    void Trunk() => Fitted(() =>
    {
        // Seated, a coat, apron or robe falls back to the shirt cut, whose hem ends near y = 2
        // instead of hanging below the hips. The guard covers both Coat and Apron, while a dress
        // keeps its cut.
        string cut = person.Clothes switch
        {
            Clothes.Dress => "M-19 7Q-12-6-12-14Q-13-24-8-28H8Q13-24 12-14Q12-6 19 7Q0 13-19 7Z",
            Clothes.Coat or Clothes.Apron when !pose.IsSeated => "M-16 9Q-15-22-8-28H8Q15-22 16 9Q0 13-16 9Z",
            Clothes.Robe when !pose.IsSeated => "M-18 13Q-14-22-8-28H8Q14-22 18 13Q0 17-18 13Z",
            _ => Shirt,
        };
        // The clip lets bands and panels run past the edge, such as a trim line to x = 15 on a
        // shirt 13 wide at the hem, and still end flush with the cut.
        pen.Form(Shape.Path(cut), person.Clothes == Clothes.Swimsuit ? skin : person.Top, 3).Inside(Shape.Path(cut), () =>
        {
            AllRound();
            // From the side the front moves 8 towards the chest, so a jacket's panel covers x = 4
            // to 12 and a badge is partly cut off. It follows AllRound so that a uniform's gold
            // buckle lies over the belt.
            if (!IsFromBehind) pen.At(IsSideOn ? 8 : 0, 0, 0, 1, 1, Front);
        });
    });

    /// <summary>
    /// The switch is used for its drawing and the result is dropped; returning the bare pen draws
    /// nothing.
    /// </summary>
    void AllRound() => _ = person.Clothes switch
    {
        Clothes.Tee => pen.Line("M-15-13H15", person.Trim, 4),
        Clothes.Dress => pen.Line("M-13-10H13", person.Trim, 3.5f).Line("M-19 6Q0 12 19 6", White, 3.5f),
        Clothes.Uniform or Clothes.Wrap => pen.Line("M-15-4H15", person.Trim, 4),
        Clothes.Overalls => pen.Flat("M-16-9H16V8H-16Z", person.Bottom).Line("M-6-28V-9M6-28V-9", person.Bottom, 3.5f),
        Clothes.Apron => pen.Flat("M-18-6H18V14H-18Z", person.Bottom).Line("M-15-7H15", person.Trim, 2.5f),
        Clothes.Robe => pen.Line("M-15-8H15M-18 12Q0 16 18 12", person.Trim, 4),
        Clothes.Swimsuit =>
            pen.Flat("M-16-6H16V8H-16Z", person.Bottom).Flat(Shape.Box(-16, -22, 32, person.Has(Extras.Lashes) ? 17 : 0), person.Top),
        _ => pen,
    };

    void Front()
    {
        _ = person.Clothes switch
        {
            Clothes.Jacket => pen.Flat("M-4-28H4V5H-4Z", White).Line("M-4-28V5M4-28V5M-11-6H-8M8-6H11", person.Top.Outline, 1.2f),
            Clothes.Vest => pen.Flat("M-7-28H7L0-11Z", Cream).Dots(Gold, 1.3f, 0, -8, 0, -3),
            Clothes.Suit => pen.Flat("M-7-28H7L0-9Z", White).Line("M-8-26L0-8L8-26M0-8V4", person.Top.Outline, 1.2f),
            Clothes.Uniform => pen.Dots(person.Trim, 1.5f, -4, -19, -4, -12, 4, -12, 4, -19).Flat(Shape.Box(-3, -6.5f, 6, 5, 1), Gold),
            Clothes.Overalls => pen.Flat("M-8-18H8V-8H-8Z", person.Bottom).Dots(Gold, 1.4f, -5.5f, -16, 5.5f, -16),
            Clothes.Apron => pen.Flat("M-6-21H6L7-8L11 8Q0 11-11 8L-7-8Z", person.Trim).Line("M-4-2V2H4V-2", person.Trim.Shade, 1.2f),
            Clothes.Coat => pen.Flat("M-5-28H5V-3H-5Z", person.Trim).Flat("M-5-3H5L6 14H-6Z", person.Bottom)
                .Line("M-9-25L-5-15L-6 12M9-25L5-15L6 12", person.Top.Outline, 1.2f),
            Clothes.Wrap => pen.Flat("M-6-28H6L0-16Z", skin).Line("M8-28L-4-7M0-4L-3 3M0-4L4 3", person.Trim, 2),
            Clothes.Robe => pen.Line("M-7-28L0-16L7-28M0-16V14", person.Trim, 2.5f),
            _ => pen,
        };
        // Tie and badge come after the switch to lie over whatever the clothes drew, and do not
        // depend on the kind of clothes.
        if (person.Has(Extras.Tie)) pen.Flat("M-2-26H2L3-14L0-10L-3-14Z", person.Trim);
        if (person.Has(Extras.Badge)) pen.Flat(Shape.Hexagon(5, -17, 5), person.Trim).Flat(Shape.Hexagon(5, -17, 2.4f), White);
    }

    void Neckwear() => Fitted(() =>
    {
        if (!person.Has(Extras.Scarf)) return;
        string end = IsSideOn ? "M-8-25Q-18-26-23-17L-16-13Q-14-19-6-21Z" : "M3-23L4-11L11-13L9-24Z";
        // The loose end goes first so that the band round the neck covers its top.
        pen.Form(Shape.Path(end), person.Trim, 2).Form(Shape.Path("M-12-29H12Q14-20 0-19T-12-29Z"), person.Trim, 2);
    });

    /// <summary>It hangs at the left hip, so that walking west shows it and walking east hides it.</summary>
    void Satchel() => Fitted(() =>
    {
        if (!person.Has(Extras.Satchel)) return;
        float x = IsSideOn ? -13 : 6;
        // The strap ends at y = -4, two units inside the bag's top, and the bag painted after it
        // hides the join.
        pen.Line(Shape.Line(IsSideOn ? 2 : -9, -26, x + 5, -4), Brown, 2.6f).Box(x, -6, 12, 11, 3, Brown).Dot(x + 6, -1.5f, 1.5f, Gold);
    });

    /// <summary>What hangs on the back.</summary>
    void Luggage() => Fitted(() =>
    {
        if (person.Has(Extras.Cape)) pen.Form(IsSideOn ? "M-4-28Q-22-14-28 14Q-14 18 0 13Z" : "M-12-28H12Q22-8 23 15Q0 20-23 15Q-22-8-12-28Z", person.Trim);
        if (!person.Has(Extras.Backpack)) return;
        // Drawn after the cape, so the pack lies over it. In side view the back is towards
        // negative x. Seen from the front the pack is 32 wide against a trunk of 26, so about 3
        // shows on either side of a trunk painted over it.
        if (IsSideOn) pen.Box(-25, -27, 16, 25, 5, person.Trim);
        else if (IsFromBehind) pen.Box(-11, -25, 22, 23, 5, person.Trim).Box(-6, -13, 12, 8, 2, person.Trim.Shade);
        else pen.Box(-16, -30, 32, 22, 5, person.Trim);
    });
}
