/*
 * Builds the radiance display of a species and puts a UIp_Obj_Radiance component on it. Build
 * makes the diamond with its three glows, a box of three Ultra sockets, and a row of six ordinary
 * sockets whose last three share their place with that box. Socket gives each place a dim hexagon
 * and a hidden lit gem, and the component receives the gems' clip players to light them.
 */
using PonyTamer.Art.Icons;
using PonyTamer.Content.Screens.Teams;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Parts.GameParts;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Menus;

/// <summary>A species' radiance: its title, the diamond, the bar of the level and six gems, the last three in the Ultra box.</summary>
public static class RadiancePanel
{
    const float GemHeight = 52;

    /// <summary>
    /// Must stay above Twinkle, which reads it: static fields are initialised in the order they are
    /// written, and below it Twinkle would be made from an empty sprite.
    /// </summary>
    static readonly Sprite Sparkle = Skin.Glow;
    static readonly SpriteClip GemLighting = TeamSkin.Nodding(Skin.Gem, 10);
    static readonly SpriteClip Twinkle = TeamSkin.Nodding(Sparkle, 6);

    /// <summary>
    /// Seven titles in rising order, one more than the six gems, so there is one left for no gems
    /// at all.
    /// </summary>
    static readonly List<string> Titles = ["Dim", "Glimmering", "Glowing", "Shining", "Gleaming", "Dazzling", "Radiant"];

    public static Node Build()
    {
        // The glows shrink from 150 to 90 around a gem of 96 and start hidden. Each has its own
        // player, and all three are given the one Twinkle clip through the component.
        Node diamond = Group("Diamond",
            Icon(Sparkle, 150).PinCenter().Tinted(Palette.Sun.WithAlpha(0.6f)).With(new ClipPlayer()).As(out ClipPlayer glowA).Hidden(),
            Icon(Sparkle, 120).PinCenter().Tinted(Palette.Rose.WithAlpha(0.6f)).With(new ClipPlayer()).As(out ClipPlayer glowB).Hidden(),
            Icon(Sparkle, 90).PinCenter().Tinted(Palette.Sky.WithAlpha(0.6f)).With(new ClipPlayer()).As(out ClipPlayer glowC).Hidden(),
            Icon(Skin.Gem, 96).PinCenter().With(new ClipPlayer()).As(out Image diamondImage).As(out ClipPlayer diamondClips)).Sized(140);

        // Has sockets of its own, apart from gems 4 to 6, so the component can treat the box as a
        // whole through UltraParent.
        Node lockedBox = Row(gap: 8,
                Socket(out ClipPlayer ultra1), Socket(out ClipPlayer ultra2), Socket(out ClipPlayer ultra3))
            .Named("UltraBox").Padded(12, 6).On(Skin.Round, Palette.Slate)
            // The box stays locked until the species' Alpha form is unlocked: a padlock says so where a cross would puzzle.
            .With(Icon(GlyphIcons.Lock, 60).PinCenter().Tinted(Palette.Mist).With(new ClipPlayer()).As(out ClipPlayer locked));
        // The later gems and the box overlap, so their measures must agree. The row is inset by
        // 12, the same as the box's side padding, which puts both sets of sockets on the same
        // spots. The width allows 8 of gap for each of three sockets and 24 for the two paddings;
        // the height is 52 plus 6 above and below, 64 in all.
        Node gems = Row(gap: 8,
            Socket(out ClipPlayer gem1), Socket(out ClipPlayer gem2), Socket(out ClipPlayer gem3),
            Group("Later",
                Row(gap: 8, Socket(out ClipPlayer gem4), Socket(out ClipPlayer gem5), Socket(out ClipPlayer gem6)).AlignLeft().Cover(12, 0, 0, 0),
                lockedBox.PinLeft()).Wide(3 * (GemHeight * HexAspect + 8) + 24).Tall(GemHeight + 12));

        Node panel = Column(gap: 10,
            Label("", TypeSize.Small).Heavy().FillWidth().AlignLeft().As(out TavikText title),
            Row(gap: 16, diamond, Column(gap: 10, ProgressBar(Palette.Sun, 30).As(out TavikBar bar), gems).FillWidth()).FillWidth())
            .Named("Radiance").FillWidth();

        return panel.With(new UIp_Obj_Radiance
        {
            RadiantTitle = title, RadiantTitles = Titles, RadianceBar = bar, LockedBar = locked, GemUnlockAnimationClip = GemLighting,
            Gem1 = gem1, Gem2 = gem2, Gem3 = gem3, Gem4 = gem4, Gem5 = gem5, Gem6 = gem6,
            UltraParent = lockedBox, UltraGem1 = ultra1, UltraGem2 = ultra2, UltraGem3 = ultra3,
            Diamond = diamondClips, DiamondImage = diamondImage, DiamondEffects = [glowA, glowB, glowC], DiamondEffectClip = Twinkle,
        });
    }

    // A dim hexagon with the lit gem over it; the gem is shown while its level is reached.
    static Node Socket(out ClipPlayer gem) =>
        Gem(Palette.Night, GemHeight).Named("Socket").With(Gem(Palette.Sun, GemHeight).Cover(0).With(new ClipPlayer()).As(out gem).Hidden());
}
