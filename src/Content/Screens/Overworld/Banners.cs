/*
 * Builds a notification banner as a hidden group: a hexagonal portrait in front of a label that
 * starts with no width. The label holds several kinds of content in the same place, all hidden,
 * and Build hands them with the open size to a UIp_Obj_Notification, which can then show what a
 * message needs. Pace supplies the default timings and colours.
 */
using PonyTamer.Art.Icons;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Parts.GameParts;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Overworld;

/// <summary>The overworld's notifications: a portrait, and a label that slides out from behind it.</summary>
static class Banners
{
    const float PortraitHeight = 170, LabelHeight = 100, BarHeight = 48;

    /// <summary>The large banner's, its portrait's.</summary>
    public const float Height = PortraitHeight;

    /// <summary>The label's contents start clear of the portrait.</summary>
    const float Indent = 104;

    /// <param name="share">Of the large banner's size.</param>
    public static Node Build(string name, float share)
    {
        // For a share of 0.8 the label opens to 608, the portrait is 136 and the contents get 608
        // - 104 - 36 = 468. The indent and the label's height do not scale, so a share near 140 /
        // 760, about 0.18, would leave the contents no width.
        float width = 760 * share, portrait = PortraitHeight * share, inner = width - Indent - 36;
        Node label = Group("Label",
            Box(Skin.Round, Palette.Indigo),
            Inside(Label("", TypeSize.Large).AlignLeft()).As(out TavikText plain),
            Inside(Label("", TypeSize.Heading, Palette.Sun).Heavy().AlignLeft()).As(out TavikText bold),
            Inside(Row(gap: 16,
                ValueBar(Gradient.Even(Palette.Sky), BarHeight).As(out TavikBarProgress exp),
                Label("").Heavy().As(out TavikText added))).As(out Node expRow),
            Inside(ProgressBar(Palette.Mint, BarHeight), BarHeight).As(out TavikBar health),
            Inside(ProgressBar(Palette.Rose, BarHeight), BarHeight).As(out TavikBar radiance),
            Inside(Row(
                Label("", TypeSize.Large).Heavy().As(out TavikText bank),
                Spring(),
                Label("").Heavy().As(out TavikText difference))).As(out Node bankRow));
        // Replaces the plain mint with the shared health colours; the radiance bar keeps its
        // single rose.
        health.SetBarGradient(HealthColors);
        // The label comes first so that the portrait covers its start. It begins at the portrait's
        // middle, 85 in at full size, and is clipped, so at width 0 nothing shows. The small icon
        // is centred by its numbers: 0.19 + 0.62 + 0.19 = 1.
        return Group(name,
            label.Sized(0, LabelHeight).PinLeft(portrait / 2).Clipped(),
            Picture(Skin.Hex, portrait, portrait).PinLeft().As(out Image backing),
            Icon(null, portrait).PinLeft().As(out Image pony),
            Icon(null, portrait * 0.62f).PinLeft(portrait * 0.19f).As(out Image icon),
            Picture(Skin.HexRim, portrait, portrait).PinLeft().As(out Image rim)).Sized(width + portrait / 2, portrait).Hidden()
            .With(new UIp_Obj_Notification
            {
                SlidOutLabelOpenWidth = width,
                SlidOutLabelOpenHeight = LabelHeight,
                BankSprite = BagIcons.BitsPouch,
                DefaultContext = Pace(),
                SlidOutRect = label,
                PonyImage = pony,
                IconImageSmall = icon,
                PonyRimImage = rim,
                PonyRimBGImage = backing,
                NotificationText = plain,
                BoldNotificationText = bold,
                BarNotificationObject = expRow,
                BarEXP = exp,
                EXPBarAddedText = added,
                BankTextContainer = bankRow,
                BankText = bank,
                BankDifferenceText = difference,
                HPBarObject = health,
                RadianceBarObject = radiance,
            });

        // Gives each content the same left edge and width, so they overlap and only one should be
        // shown at a time.
        Node Inside(Node content, float height = LabelHeight) => content.Sized(inner, height).PinLeft(Indent).Hidden();
    }

    /// <summary>
    /// Makes a new context on each call, so changing one banner's pace leaves the others alone.
    /// </summary>
    static UIp_Obj_Notification.NotificationContext Pace() => new()
    {
        PonyFadeDuration = 0.15f,
        SlideOpenDuration = 0.2f,
        ShowNotificationDuration = 0.9f,
        PauseDuration = 0.3f,
        PrimaryColorGradient = new(Palette.White, Palette.Sun),
        SecondaryColorGradient = new(Palette.White, Palette.Mint),
        TetraryColorGradient = new(Palette.White, Palette.Rose),
    };
}
