/*
 * Holds the sprites and sprite tables that the team behaviours choose from by state, value group
 * or move group. The keys are painted once, when the class is first used, and shared by whatever
 * shows them, so the image on top should stay white. Deep and Nodding instead make a new sprite or
 * clip at each call, so keep the result.
 */
using PonyTamer.Art.Icons;
using PonyTamer.Content.Screens.Theme;

namespace PonyTamer.Content.Screens.Teams;

/// <summary>The sprites of the team screens. Their behaviours swap sprites, so these have their colour painted in.</summary>
public static class TeamSkin
{
    public static readonly Sprite Plain = Skin.KeyIn(Palette.Dusk), Raised = Skin.KeyIn(Palette.Slate), Hollow = Skin.KeyIn(Palette.Night);
    public static readonly Sprite Gold = Skin.KeyIn(Palette.Gold), Rose = Skin.KeyIn(Palette.Rose), Violet = Skin.KeyIn(Palette.Violet);
    public static readonly Sprite Blue = Skin.KeyIn(Palette.Blue), Flame = Skin.KeyIn(Palette.Flame), Teal = Skin.KeyIn(Palette.Teal);
    public static readonly Sprite Leaf = Skin.KeyIn(Palette.Leaf);

    /// <summary>
    /// Static fields are set from top to bottom, so this must stay below the keys it uses, or it
    /// would hold nulls.
    /// </summary>
    public static readonly UIp_Obj_PartyBox.Frames BoxFrames = new(Plain, UtilitySprite: Blue, NullSprite: Hollow, SelectedSprite: Gold, OverrideSprite: Teal);

    public static readonly BVGroupSpriteDictionary BVMarks = new()
    {
        [BVGroup.None] = StatMarks.GroupNone,
        [BVGroup.Physical] = StatMarks.GroupPhysical,
        [BVGroup.Energy] = StatMarks.GroupEnergy,
        [BVGroup.Speed] = StatMarks.GroupSpeed,
    };

    /// <summary>Dark enough for coloured words.</summary>
    public static readonly MoveGroupBackgroundSpriteDictionary GroupBackgrounds = new()
    {
        [MoveGroup.Lite] = Deep(Palette.Sky),
        [MoveGroup.Heavy] = Deep(Palette.Flame),
        [MoveGroup.Status] = Deep(Palette.Teal),
        [MoveGroup.Tutor] = Deep(Palette.Violet),
    };

    /// <summary>
    /// Goes 28% of the way from Night to the hue: for Sky, red goes from 19 towards 98 and stops
    /// near 41.
    /// </summary>
    public static Sprite Deep(Color hue) => Skin.KeyIn(Color.Lerp(Palette.Night, hue, 0.28f));

    /// <summary>A mark that nods, the faster the more it has to say.</summary>
    public static SpriteClip Nodding(Sprite mark, float framesPerSecond) => new(mark.Name, framesPerSecond, loops: true, 2, frame =>
        new(mark.Name, mark.Size.X, mark.Size.Y, canvas =>
        {
            // The first frame sits 4 up and the other 4 down, a nod of 8 in all.
            canvas.Translate(0, frame == 0 ? -4 : 4);
            mark.Paint(canvas);
        }));
}
