/*
 * Composes the teaching pictures from the game's own sprites, so that a change to a pony or an
 * icon shows up here too. Each field hands Picture a chain of strokes, most of them from Tableau.
 * The chain opens with Meadow or Board, which paint the whole area and would hide anything drawn
 * before them. After that, position is given in picture units, and later strokes lie on top. Clips
 * are shown by their middle frame, and ponies stand at one fixed height whichever backdrop is
 * used.
 */
using System.Runtime.CompilerServices;
using PonyTamer.Art.Classes;
using PonyTamer.Art.Drawing;
using PonyTamer.Art.Effects;
using PonyTamer.Art.Icons;
using PonyTamer.Art.Ponies;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Ponies.PonyArt;

namespace PonyTamer.Art.Lessons;

/// <summary>The illustrations of the tutorials and the how-to-play pages, 1200 by 540.</summary>
public static class LessonPictures
{
    /// <summary>
    /// The negative scale turns the second pony to face the first. Gauge insets its bar by 5 on
    /// each side, so a share of 0.9 fills 351 of the 390 units inside a gauge 400 wide.
    /// </summary>
    public static readonly Sprite Battle = Picture(s => s.Meadow()
        .Pony(Burnatina.Look(), 330, 0.95f, BattleAct.Cast).Pony(Lushroom.Look(), 900, -0.95f, BattleAct.Flinch)
        .Show(EffectFamilies.Fire.Shot, 630, 320, 190)
        .Gauge("HP", 270, 60, 400, 0.9f, Green).Gauge("HP", 930, 60, 400, 0.35f, Orange).Caption("VS", 600, 60, 64, Gold));

    /// <summary>
    /// Buttons stand in columns at x = 640 and 990, each caption 86 below its button's centre. Keep
    /// those offsets when moving one.
    /// </summary>
    public static readonly Sprite MoveSlots = Picture(s => s.Board().Pony(Simber.Look(), 240)
        .MoveButton(ClassLooks.Fire, "Lite", 640, 140, MoveMarks.GroupLite).Caption("cheap and sure", 640, 226, 30, Lilac)
        .MoveButton(ClassLooks.Air, "Heavy", 990, 140, MoveMarks.GroupHeavy).Caption("strong and costly", 990, 226, 30, Lilac)
        .MoveButton(ClassLooks.Basic, "Status", 640, 360, MoveMarks.GroupStatus).Caption("turns the tide", 640, 446, 30, Lilac)
        .MoveButton(ClassLooks.Surge, "Tutor", 990, 360, MoveMarks.GroupTutor).Caption("taught from a book", 990, 446, 30, Lilac));

    /// <summary>
    /// Six rows beneath and two lit blocks make Blocks write 6 × 10 + 2 = 62. The two are sky blue,
    /// and the other eight a dim orange.
    /// </summary>
    public static readonly Sprite GemPower = Picture(s => s.Board()
        .Caption("GP", 100, 120, 40, Sky).Blocks(190, 120, 6, 2, Sky, Orange).Caption("+2 a turn", 1070, 120, 46, Lime)
        .Exhibit(MoveMarks.GroupHeavy, "Moves cost GP", 230, 330).Exhibit(GlyphIcons.Swap, "So does a swap", 600, 330)
        .Exhibit(HealthIcons.Sugar_Block, "Sugar restores it", 970, 330));

    /// <summary>
    /// The pony being swapped out is faded and faces away. The arrow at x = 350 stands midway
    /// between her tag at 160 and the newcomer's at 540.
    /// </summary>
    public static readonly Sprite Swapping = Picture(s => s.Meadow()
        .Faded(0.55f, () => s.Pony(Floratina.Look(), 160, -0.7f)).Pony(Orscina.Look(), 540, 0.75f).Pony(Skullna.Look(), 1000, -0.75f)
        .ClassTag(ClassLooks.Plant, 160, 70, 64).Arrow(350, 70).ClassTag(ClassLooks.Aqua, 540, 70, 64)
        .ClassTag(ClassLooks.Fire, 1000, 70, 64));

    /// <summary>
    /// The multipliers are plain text, not worked out from any battle rule, so they must be edited
    /// by hand if the rules change.
    /// </summary>
    public static readonly Sprite Scouting = Picture(s => s.Board().Pony(Mighthorn.Look(), 930, -0.8f)
        .Show(GlyphIcons.Info, 130, 110, 110).ClassTag(ClassLooks.Ki, 330, 110, 64).ClassTag(ClassLooks.Steel, 560, 110, 64)
        .StatCard(StatMarks.ATK, "x1.5", 300, 250, Red).StatCard(StatMarks.DEF, "x0.75", 300, 340, Gold)
        .StatCard(StatMarks.SPD, "x1.11", 300, 430, Sky));

    public static readonly Sprite Maladies = Picture(s => s.Board().Pony(Zuzarora.Look(), 230, 0.9f, BattleAct.Ailing)
        .Show(MaladyOrbs.Poisoned, 500, 130, 120).Show(MaladyOrbs.Burned, 640, 130, 120).Show(MaladyOrbs.Sleep, 500, 270, 120)
        .Show(MaladyOrbs.Frozen, 640, 270, 120).Show(MaladyOrbs.Stunned, 500, 410, 120).Show(MaladyOrbs.Cursed, 640, 410, 120)
        .Arrow(810, 270).Exhibit(HealthIcons.Pony_Pill, "Cures them all", 1010, 250, 190));

    /// <summary>
    /// The glow comes before the pony and shares her x, so it shines from behind her.
    /// </summary>
    public static readonly Sprite Ultra = Picture(s => s.Board().Glow(900, 300, 330, Gold.WithAlpha(0.7f))
        .Pony(Rainbryte.Look(), 210, 0.65f).Exhibit(CapsuleIcons.Ultra_Ring, "10 GP", 510, 190).Arrow(510, 380)
        .Pony(Rainbryte.Look(ultra: true), 900, 0.75f));

    /// <summary>
    /// Arrows turn clockwise from straight up. From Fire to Plant is 250 across and 280 down, which
    /// gives 180 - 42 = 138; Aqua to Fire is the mirror climb, 42, and Plant to Aqua points left at
    /// 270. Moving an icon means working out its arrows again.
    /// </summary>
    public static readonly Sprite ClassCircle = Picture(s => s.Board()
        .Exhibit(ClassLooks.Fire.Icon, "Fire", 600, 105).Exhibit(ClassLooks.Plant.Icon, "Plant", 850, 385)
        .Exhibit(ClassLooks.Aqua.Icon, "Aqua", 350, 385)
        .Arrow(740, 240, 138).Arrow(600, 390, 270).Arrow(460, 240, 42)
        .Caption("×2", 830, 200, 56, Lime).Caption("×2", 600, 470, 56, Lime).Caption("×2", 370, 200, 56, Lime));

    public static readonly Sprite MatchUps = Picture(s => s.Board()
        .MatchUp(ClassLooks.Surge, ClassLooks.Aqua, "×2  strong", Lime, 110)
        .MatchUp(ClassLooks.Surge, ClassLooks.Draco, "×½  weak", Orange, 270)
        .MatchUp(ClassLooks.Surge, ClassLooks.Geo, "×0  immune", Pink, 430));

    /// <summary>
    /// Rows compare a move's class with the pony's two classes. The paired icons at 635 and 725
    /// keep the last row centred on 680, under the tags above.
    /// </summary>
    public static readonly Sprite Ace = Picture(s => s.Board().Pony(Jacklus.Look(), 260, 0.85f)
        .ClassTag(ClassLooks.Ki, 160, 70, 60).ClassTag(ClassLooks.Ice, 370, 70, 60)
        .ClassTag(ClassLooks.Ice, 680, 120, 68).Show(MoveMarks.AceMinor, 900, 120, 100).Caption("+10%", 1060, 120, 50, Lime)
        .ClassTag(ClassLooks.Ki, 680, 270, 68).Show(MoveMarks.Ace, 900, 270, 100).Caption("+25%", 1060, 270, 50, Lime)
        .Show(ClassLooks.Ki.Icon, 635, 420, 90).Show(ClassLooks.Ice.Icon, 725, 420, 90)
        .Show(MoveMarks.AceDouble, 900, 420, 100).Caption("+50%", 1060, 420, 50, Lime));

    /// <summary>
    /// The frame runs from y = 30 to 280, so the party row at 155 is its middle. Fading wraps only
    /// the resting row.
    /// </summary>
    public static readonly Sprite Pool = Picture(s => s.Board().Line(Shape.Box(215, 30, 770, 250, 40), Gold, 6)
        .Caption("Party", 115, 155, 46, Gold).Caption("Resting", 125, 405, 46, Lilac)
        .Portraits(155, 220, Zuzarora, Simber, Orscina).Faded(0.7f, () => s.Portraits(405, 180, Mauss, Shyshock, Vinerva)));

    /// <summary>
    /// Paired stats sit 70 units to either side of their group's centre, while Speed has one stat
    /// directly below it.
    /// </summary>
    public static readonly Sprite BonusValues = Picture(s => s.Board()
        .Exhibit(StatMarks.GroupPhysical, "Physical", 230, 160, 190).Exhibit(StatMarks.ATK, "ATK", 160, 400, 90)
        .Exhibit(StatMarks.DEF, "DEF", 300, 400, 90)
        .Exhibit(StatMarks.GroupEnergy, "Energy", 600, 160, 190).Exhibit(StatMarks.EATK, "EATK", 530, 400, 90)
        .Exhibit(StatMarks.EDEF, "EDEF", 670, 400, 90)
        .Exhibit(StatMarks.GroupSpeed, "Speed", 970, 160, 190).Exhibit(StatMarks.SPD, "SPD", 970, 400, 90));

    /// <summary>
    /// Turns of 225, 180 and 135 fan the arrows down toward the portraits, which Portraits places
    /// at x = 350, 600 and 850.
    /// </summary>
    public static readonly Sprite Equips = Picture(s => s.Board()
        .Show(EquipIcons.Cool_Shades, 350, 120, 110).Show(EquipIcons.Witch_Hat, 850, 120, 110)
        .Show(EquipIcons.Boomerang, 150, 120, 110).Show(EquipIcons.Alarm_Clock, 1050, 120, 110)
        .Glow(600, 120, 150, Gold).Show(EquipIcons.Horse_Armor, 600, 120, 180)
        .Arrow(480, 255, 225, 60).Arrow(600, 255, 180, 60).Arrow(720, 255, 135, 60).Portraits(405, 200, Verrow, Mothlass, Furum));

    public static readonly Sprite Exploring = Picture(s => s.Meadow().Flat("M0 470Q600 410 1200 470V520Q600 470 0 520Z", Tan)
        .Pony(Zuzarora.Look(), 200, 0.65f).Pony(Mauss.Look(), 1010, -0.65f, BattleAct.Startle).Show(EmoteBubbles.Exclamation, 980, 200, 110)
        .Exhibit(TravelIcons.Cut, "Cut", 420, 110, 110).Exhibit(TravelIcons.Smash, "Smash", 600, 110, 110)
        .Exhibit(TravelIcons.Surf, "Surf", 780, 110, 110).Show(BagIcons.BitsPouch, 600, 420, 110));

    /// <summary>
    /// The curved stroke traces the throw and stops short of the gem. The glow shares the gem's
    /// centre and must be painted first to stay behind it.
    /// </summary>
    public static readonly Sprite Catching = Picture(s => s.Meadow().Pony(Zuzarora.Look(), 200, 0.75f)
        .Pony(Frufang.Look(), 950, -0.8f, BattleAct.Ailing).Gauge("HP", 930, 60, 400, 0.24f, Red)
        .Line("M300 200Q480 60 640 170", Gloss, 12).Glow(680, 200, 130, White).Show(GemIcons.Capture_Gem, 680, 200, 140));

    /// <summary>
    /// One species in three looks, each caption sharing its pony's x. The look made with ultra:
    /// true is the one captioned Alpha.
    /// </summary>
    public static readonly Sprite RareForms = Picture(s => s.Board().Glow(930, 340, 240, Gold.WithAlpha(0.7f))
        .Pony(Crabcer.Look(), 190, 0.62f).Pony(Crabcer.Look(chroma: true), 530, 0.62f)
        .Pony(Crabcer.Look(ultra: true), 930, 0.66f).Glint(450, 210, 26, Yellow).Glint(690, 250, 18, Yellow)
        .Caption("Common", 190, 110, 44).Caption("Chroma", 530, 110, 44, Pink).Caption("Alpha", 930, 110, 44, Gold));


    /// <summary>
    /// Portraits stand 250 apart from x = 350, so three are centred on the picture's middle at 600.
    /// The row does not recentre for other counts, and a fifth, at 1350, would fall outside the
    /// width of 1200.
    /// </summary>
    static Sketch Portraits(this Sketch s, float y, float size, params PonyArt[] species) =>
        s.Each(species.Length, i => s.Show(species[i].Look().HexPortrait, 350 + i * 250, y, size));

    /// <summary>
    /// The arrow keeps its default turn of 90, pointing from attacker to defender, so the order of
    /// the arguments decides how the row reads.
    /// </summary>
    static Sketch MatchUp(this Sketch s, ClassLook attacking, ClassLook defending, string result, Color color, float y) =>
        s.ClassTag(attacking, 200, y, 84).Arrow(400, y).ClassTag(defending, 600, y, 84).Caption(result, 970, y, 56, color);

    /// <summary>
    /// The name comes from the field that calls this, so renaming a field renames its sprite.
    /// </summary>
    static Sprite Picture(Action<Sketch> draw, [CallerMemberName] string name = "") => new(name, Tableau.Width, Tableau.Height, canvas =>
    {
        var sketch = new Sketch(canvas);
        // Clipping to a box with corners of 24 rounds off the backdrops, which are painted as full
        // rectangles, and trims anything that runs past the edge.
        sketch.Inside(Shape.Box(0, 0, Tableau.Width, Tableau.Height, 24), () => draw(sketch));
    });
}
