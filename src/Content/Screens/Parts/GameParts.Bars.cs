using PonyTamer.Art.Icons;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Parts;

/// <summary>The game's own widgets, laid out and wired. Each word makes a fresh node with its component on it; see docs/screens.md.</summary>
public static partial class GameParts
{
    const int BVSlots = 20;

    static readonly Gradient HPColors =
        new((0.1f, Palette.Cherry), (0.25f, Palette.Flame), (0.4f, Palette.Sun), (0.5f, Palette.Sun), (0.6f, Palette.Mint));

    // An empty slot shows the colour of the layer beneath it.
    static readonly Color[] GPHues = [Palette.Sky, Palette.Rose, Palette.Sun, Palette.Teal, Palette.Violet, Palette.Flame];

    static readonly Dictionary<StatStage, Sprite> StatIcons = new()
    {
        [StatStage.ATK] = StatMarks.ATK, [StatStage.EATK] = StatMarks.EATK, [StatStage.DEF] = StatMarks.DEF,
        [StatStage.EDEF] = StatMarks.EDEF, [StatStage.SPD] = StatMarks.SPD, [StatStage.ACC] = StatMarks.ACC,
        [StatStage.EVA] = StatMarks.EVA, [StatStage.CRIT] = StatMarks.CRIT, [StatStage.PRI] = StatMarks.PRI,
        [StatStage.RAND] = StatMarks.RAND,
    };

    public static Sprite StatIcon(StatStage stat) => StatIcons[stat];

    /// <summary>A <see cref="UIp_Bar_HP"/> that fills the width. The value stands on the bar, or in a label above its right end.</summary>
    /// <param name="fromRight">It empties towards the right, as the opponent's does.</param>
    /// <summary>
    /// The height of a bar whose figure inside ("97/97", "0/1000") is to be read at a glance: the figure takes seven tenths of it,
    /// which keeps even its digits at 14 pixels in a 1280 by 720 window.
    /// </summary>
    public const float ReadableBarHeight = 46;

    public static Node HPBar(Player player = Player.P1, float height = 36, bool showsValue = true, bool labelAbove = false, bool fromRight = false)
    {
        Node bar = ValueBar(HPColors, height).Named("HPBar").As(out TavikBarProgress progress);
        progress.ShowBarText = showsValue && !labelAbove;
        progress.FillText?.Node.Active = progress.ShowBarText;
        progress.FillImage.FillFrom = fromRight ? FillFrom.Right : FillFrom.Left;
        Node label = Label("", 28).Outlined().PinTopRight(8, -40).As(out TavikText above);
        label.Active = labelAbove;
        return bar.With(label).With(new UIp_Bar_HP { HPBar = progress, AboveBarLabel = above, ShowAboveBarText = labelAbove, Player = player });
    }

    /// <summary>A <see cref="UIp_Bar_GP"/> that fills the width: ten slots, a gem that counts the full tens beneath them,
    /// and the number itself at the far end, so that the gem is never read as the whole amount.</summary>
    public static Node GPBar(Player player = Player.P1, float height = 26, bool showsTens = true, bool fromRight = false, bool showsValue = true)
    {
        Node value = Label("", TypeSize.Small).Heavy().Outlined().Wide(72).Named("GPValue").As(out TavikText text);
        return SlottedBar(height, showsTens, fromRight, showsValue ? value : null).Named("GPBar").As(out TavikBarSlotted slots)
            .With(new UIp_Bar_GP { BarGP = slots, Player = player, ValueText = showsValue ? text : null });
    }

    /// <summary>A <see cref="TavikBarSlotted"/> of ten slots to a layer. It fills the width; <paramref name="end"/> goes at the far end from the gem.</summary>
    public static Node SlottedBar(float height = 26, bool showsLayer = true, bool fromRight = false, Node? end = null)
    {
        Node slots = Slots(10, height, out Image[] images);
        Node layer = Picture(Skin.HexKnob, 46 * HexAspect, 46).As(out Image gem)
            .With(Label("0", TypeSize.Tiny).Heavy().Outlined().PinCenter(0, 2).As(out TavikText count));
        Node row = fromRight ? Row(gap: 6, [.. Ends(end), slots.Flipped(), layer]) : Row(gap: 6, [layer, slots, .. Ends(end)]);
        return row.Named("SlottedBar").FillWidth().Tall(height).With(new TavikBarSlotted
        {
            SlotImages = images, LayerBoxImage = gem, LayerBoxText = count, ShowLayerBox = showsLayer,
            BackgroundSprite = PartSkin.Slot, FillSprite = PartSkin.Slot,
            LayerZeroColor = new(Palette.Night, GPHues[0], GPHues[0]),
            LayerColors = [.. GPHues.Select((beneath, i) => Layer(GPHues[(i + 1) % GPHues.Length], beneath))],
        });

        static Node[] Ends(Node? end) => end is null ? [] : [end];
        static TavikBarSlottedLayerColor Layer(Color hue, Color beneath) => new(Color.Lerp(beneath, Palette.Night, 0.62f), hue, hue);
    }

    /// <summary>A <see cref="TavikBar"/> of the progress kind that fills the width, with its accessory text at the right end.</summary>
    public static Node ProgressBar(Color color, float height = 36, bool showsValue = false)
    {
        Node bar = ValueBar(Gradient.Even(color), height).Set<TavikBarProgress>(progress => progress.ShowBarText = showsValue);
        Node accessory = Label("", TypeSize.Small).Outlined().PinRight(16).As(out TavikText text).Hidden();
        return bar.Named("ProgressBar").With(accessory).With(new TavikBar
        {
            BarObjects = new() { [TavikBar.BarType.Progress] = bar }, AccessoryTextParent = accessory, AccessoryText = text,
        });
    }

    /// <summary>A <see cref="UIp_Bar_BV"/> that fills the width: the stat's icon and name, its slots, its base and its bonus.</summary>
    public static Node BVBar(StatStage stat)
    {
        Node bonus = FlatSlots(Palette.Sky, Palette.Night).As(out TavikBarSlotted bonusBar);
        Node plain = FlatSlots(Palette.Sun, Color.Clear).As(out TavikBarSlotted baseBar);
        (bonusBar.MaxValue, baseBar.MaxValue) = (BVSlots, 0);
        Node row = StatRow(stat, out Image icon,
            Group("Slots", bonus, plain).Tall(36),
            Label("").Heavy().Wide(90).AlignRight().As(out TavikText baseText),
            Label("+", TypeSize.Small, Palette.Faded),
            Label("").Heavy().Wide(60).AlignLeft().As(out TavikText bonusText));
        row.Add(new UIp_Bar_BV
        {
            txt_BaseStat = baseText, txt_BVStat = bonusText, image = icon, spr_icon = StatIcon(stat),
            energy_Bar_Bonus = bonusBar, energy_Bar_Base = baseBar,
        }).SetStatStage(stat);
        return row;
    }

    /// <summary>A <see cref="UIp_Bar_LevelPoints"/> that fills the width: HP in green, GP in blue and BV in gold.</summary>
    public static Node LevelPointsBar(float height = 44)
    {
        Node bars = Group("LevelPoints",
            ProgressBar(Palette.Sky, height).As(out TavikBar gp),
            ProgressBar(Palette.Mint, height).Trackless().As(out TavikBar hp),
            ProgressBar(Palette.Sun, height).Trackless().Flipped().As(out TavikBar bv));
        return bars.Tall(height).With(new UIp_Bar_LevelPoints { HPBar = hp, GPBar = gp, BVBar = bv });
    }

    /// <summary>A <see cref="UIp_Bar_StatusStat"/> that fills the width, after the stat's icon and name unless it is bare.</summary>
    public static Node StatBar(StatStage stat, bool bare = false)
    {
        const float Height = 30;
        Node bars = Group("Bars",
            ValueBar(Gradient.Even(Palette.Sky), Height).As(out TavikBarProgress bottom),
            ValueBar(Gradient.Even(Palette.Sun), Height).Trackless().As(out TavikBarProgress top)).Tall(Height);
        bottom.ShowBarText = top.ShowBarText = false;
        return (bare ? bars : StatRow(stat, out _, bars)).With(new UIp_Bar_StatusStat
        {
            BottomBar = bottom, Topbar = top, StatStage = stat, ModifiedStatPositive = Palette.Sky, ModifiedStatNegative = Palette.Faded,
        });
    }

    static Node StatRow(StatStage stat, out Image icon, params IEnumerable<Node> cells) =>
        Row(gap: 12, [Icon(StatIcon(stat), 52).As(out icon), Caption($"{stat}").Wide(96).AlignLeft(), .. cells]).Named($"{stat}").FillWidth();

    static Node Trackless(this Node bar) => bar.Set<Image>(track => track.Sprite = null);

    static Node Slots(int count, float height, out Image[] images)
    {
        Node row = Row(gap: 0, Enumerable.Range(0, count).Select(_ => Box(PartSkin.Slot, Palette.Night))).Named("Slots").FillWidth().Tall(height);
        images = [.. row.Children.Select(slot => slot.Part<Image>())];
        return row;
    }

    // One endless layer: a stat beyond the scale fills the bar, where another layer would make it look low.
    static Node FlatSlots(Color filled, Color empty) => Slots(BVSlots, 36, out Image[] images).With(new TavikBarSlotted
    {
        SlotImages = images, LayerSlotsCount = int.MaxValue, LayerZeroColor = new(empty, filled, filled),
        BackgroundSprite = PartSkin.Notch, FillSprite = PartSkin.Notch,
    });
}
