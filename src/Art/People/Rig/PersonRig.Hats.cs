/*
 * Draws what a person wears on the head, in the head's own coordinates with its middle at the
 * origin. Headwear picks one arm by person.Hat and runs it for its drawing, with Piece, Peak and
 * Hood making shapes for it. Paint goes down in call order, so a brim comes before or after the
 * crown depending on which should cover the other. Shapes are laid out for a figure facing right,
 * and badges on the front are left out from behind.
 */
using PonyTamer.Art.Drawing;
using SkiaSharp;
using static PonyTamer.Art.Drawing.Pigments;

namespace PonyTamer.Art.People.Rig;

sealed partial class PersonRig
{
    /// <summary>
    /// Shared by the cap, beanie, hard hat and bandana, so a new outline changes the fit of all
    /// four.
    /// </summary>
    const string Dome = "M-28-11C-29-42 29-42 28-11Q0-17-28-11Z";

    void Headwear()
    {
        // Without a HatColor the hat matches the top. The flower falls back on the trim instead,
        // and the crown and goggles use fixed colours.
        Color felt = person.HatColor ?? person.Top;
        Color band = person.Trim;
        // The result is thrown away: an arm matters for what it draws, and ending on the pen gives
        // the arms one type. Each(1, ...) fits the void Peak into a chain, and a count of 0 skips
        // a badge.
        _ = person.Hat switch
        {
            Hat.Cap => Piece(Dome, felt).Ball(0, -35, 2, band).Each(1, _ => Peak(felt.Lighten(0.3f))),
            Hat.Beanie => pen.Ball(0, -38, 6, Cream).Form(Dome, felt).Cord("M-26-12Q0-19 26-12", felt.Lighten(0.3f), 6),
            Hat.SunHat =>
                pen.Oval(0, -17, 42, 8, felt).Form("M-21-19C-22-46 22-46 21-19Q0-13-21-19Z", felt).Line("M-19-21Q0-16 19-21", band, 4),
            Hat.Bucket =>
                Piece("M-34-8L-24-20L-20-35Q0-39 20-35L24-20L34-8Q0-16-34-8Z", felt).Line("M-23-21Q0-25 23-21", felt.Shade(), 2.5f),
            Hat.Ranger => Piece("M-21-18L-16-40Q-8-43 0-38Q8-43 16-40L21-18Z", felt).Line("M-18-23H18", band, 4)
                .Form("M-42-24Q-30-17 0-21Q30-17 42-24Q38-8 0-12Q-38-8-42-24Z", felt),
            Hat.TopHat =>
                pen.Oval(0, -18, 33, 6, felt).Form("M-19-19L-21-50H21L19-19Q0-15-19-19Z", felt).Line("M-17-23Q0-20 17-23", band, 4),
            Hat.Peaked => Piece("M-26-13L-31-30Q0-43 31-30L26-13Z", felt).Line("M-25-17H25", band, 3).Each(1, _ => Peak(Night))
                .Each(IsFromBehind ? 0 : 1, _ => pen.Put(Motifs.Horseshoe, Gold, Turn * 1.5f, -27, 12)),
            Hat.Sailor => Piece("M-20-24C-18-42 18-42 20-24Z", felt).Form("M-26-13L-30-27Q0-23 30-27L26-13Q0-17-26-13Z", felt)
                .Line("M-25-19Q0-21 25-19", band, 2),
            Hat.NurseCap => Piece("M-16-21L-19-35Q0-42 19-35L16-21Q0-25-16-21Z", felt)
                .Each(IsFromBehind ? 0 : 1, _ => pen.Put(Motifs.Heart, Rose, Turn, -31, 12)),
            Hat.Chef => Piece("M-24-14L-22-30C-40-40-24-56-13-49C-8-60 8-60 13-49C24-56 40-40 22-30L24-14Q0-18-24-14Z", felt)
                .Line("M-21-25H21", Silver, 1.5f),
            Hat.HardHat => Piece(Dome, felt).Cord("M-30-12Q0-17 30-12", felt, 3)
                .Each(IsFromBehind ? 0 : 1, _ => pen.Ball(Turn * 2, -25, 5.5f, White)),
            Hat.Beret => pen.Cord("M2-35L4-40", felt, 2).Form("M-27-13C-46-26-16-40 8-36Q34-32 27-15Q0-21-27-13Z", felt),
            Hat.Bandana => Piece("M-26-14L-40-16L-36-8L-38 2Z", felt).Form(Dome, felt).Dots(White, 1.8f, -14, -22, 0, -28, 14, -22),
            Hat.Headband => Piece("M-26-13L-40-12L-35-6L-37 2Z", felt).Cord("M-25-11Q0-18 25-11", felt, 4),
            Hat.Hood => pen.Form(Hood(), felt, 3).Each(IsFromBehind ? 0 : 1, _ => pen.Flat(Shape.Hexagon(Turn * 1.4f, -25, 5), band)),
            Hat.Pointed => pen.Oval(0, -16, 41, 7, felt).Form("M-21-18Q-12-44 0-54Q14-60 22-48Q12-50 10-44L21-18Q0-13-21-18Z", felt)
                .Line("M-18-21Q0-17 18-21", band, 4),
            Hat.Crown => pen.Put(Motifs.Crown, Gold, 0, -39, 32, 0, Rose),
            Hat.Bow => Piece("M0-30L-16-41Q-21-31-16-22ZM0-30L16-41Q21-31 16-22Z", felt).Ball(0, -30, 3.5f, felt),
            Hat.Flower => pen.Put(Motifs.Flower, person.HatColor ?? band, -20, -21, 20, 15, Orange),
            Hat.Goggles =>
                pen.Cord("M-26-14Q0-24 26-14", Dusk, 3).Each(IsFromBehind ? 0 : 2, i => pen.Ball(Turn + i * 18 - 9, -20, 6.5f, Frost)),
            _ => pen,
        };
    }

    Sketch Piece(string shape, Color color) => pen.Form(Shape.Path(shape), color, 3);

    /// <summary>
    /// From behind nothing is drawn. The side shape juts forwards to x 42, well past the head's
    /// edge at 25.
    /// </summary>
    void Peak(Color color)
    {
        if (!IsFromBehind) Piece(IsSideOn ? "M6-15Q30-21 42-10Q24-8 6-12Z" : "M-22-13Q0-21 22-13Q0-4-22-13Z", color);
    }

    SKPath Hood()
    {
        SKPath hood = Shape.Path("M-14-32H14Q33-26 32 4Q30 22 14 25H-14Q-30 22-32 4Q-33-26-14-32Z");
        // The hood is drawn after the face and would cover it without this hole. In the side view
        // Turn is 11, so the hole's middle moves to 6.6 and its half-width shrinks from 23 to
        // 21.35.
        return IsFromBehind ? hood : hood.Minus(Shape.Oval(Turn * 0.6f, 2, 23 - Turn * 0.15f, 19));
    }
}
