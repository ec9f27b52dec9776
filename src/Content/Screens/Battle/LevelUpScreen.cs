/*
 * Builds the node tree of the level-up overlay and hands its parts to controller components; the
 * class itself keeps no state between calls. Build joins three sections under one root: the tabs
 * with a pony's new figures, the notices of learned moves and the choice of a bonus. The section
 * builders return nodes that already carry their controller, which Build picks up with As. Smaller
 * builders such as Tab, Diamond and StatRow return the controller instead, and their callers reach
 * the node through its Node property. Children are built first, because the controllers take
 * references to them.
 */
using PonyTamer.Art.Icons;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Parts.GameParts;
using static PonyTamer.Content.Screens.Theme.Widgets;
using static PonyTamer.Game.Battle.View.LevelUps.Obj_LevelUpSelect;

namespace PonyTamer.Content.Screens.Battle;

/// <summary>The level-up overlay of the battle and of the overworld. It starts hidden and fills a canvas of its host's.</summary>
public static class LevelUpScreen
{
    /// <summary>
    /// Also sets the step between tabs: with the gap of 40 the columns stand at x -600, 0 and 600,
    /// and the three tabs take 1760 across.
    /// </summary>
    const float TabWidth = 560;
    /// <summary>
    /// The height of a tab's first and last way points, used with both signs. To keep a waiting tab
    /// out of sight it must exceed half the canvas height plus half the tab's own.
    /// </summary>
    const float OffScreen = 1300;

    /// <param name="withOwnButton">For a host that shows no continue button itself.</param>
    public static Obj_LevelUp Build(bool withOwnButton)
    {
        // The veil starts clear, as its real colour goes to the controller separately as
        // BackgroundColor. As can only find a controller that the section's builder has attached
        // to its node.
        Node root = Box(Sprite.Solid, Color.Clear).Named("LevelUp").As(out Image veil).Hidden().With(
            Tabs(withOwnButton).As(out Obj_LevelUpTabs tabs),
            Notices().As(out Obj_LevelUpMoveLearned notices),
            Choice().As(out Obj_LevelUpSelect select));
        // Added last, since it needs the veil and the three section controllers. Add returns the
        // component, not the node, so that is what the host receives.
        return root.Add(new Obj_LevelUp
        {
            BackgroundImage = veil, BackgroundColor = Palette.Veil, LevelUpTabs = tabs, LevelUpMoveLearned = notices, LevelUpSelect = select,
        });
    }

    /// <summary>
    /// The continue button is built and wired for either kind of host; withOwnButton only reaches
    /// the controller, as ShowActionButton.
    /// </summary>
    static Node Tabs(bool withOwnButton)
    {
        // Kept as an array because the nodes go into the group and the controllers into
        // LevelUpTabs, both from the left column to the right.
        UIp_Obj_LevelUpTab[] tabs = [Tab(-1), Tab(0), Tab(1)];
        Node root = Group("Tabs", [.. tabs.Select(tab => tab.Node), HexButton("Continue", Palette.Violet).Unfocusable().PinBottom(50).As(out Button proceed)]);
        // OnAct can be hooked only once the controller exists, and the controller needs the
        // button, so the button comes first, then Add, then the handler.
        proceed.Clicked += root.Add(new Obj_LevelUpTabs
        {
            LevelUpTabs = tabs, ActionButton = proceed, ShowActionButton = withOwnButton,
        }).OnAct;
        return root;
    }

    static UIp_Obj_LevelUpTab Tab(int column)
    {
        // The index fixes the stat: 0 ATK, 1 EATK, 2 DEF, 3 EDEF, 4 SPD. The rows enter the column
        // in the same order, so a change to one of the assignments below also changes where that
        // stat is read.
        UIp_Obj_LevelUpStat[] stats = [StatRow(), StatRow(), StatRow(), StatRow(), StatRow()];
        UIp_Obj_LevelUpStat[] bvs = [StatRow(withBVs: true), StatRow(withBVs: true)];
        // Stats, HP, GP and BVs have a layout node each, so the controller can switch them
        // separately. The name lies inside the stats layout and goes with it, while the picture
        // stands outside all four.
        Node content = Panel(
            PonyPicture(300).As(out UIp_Img_Pony pony),
            Column(gap: 8, [Heading("").Sized(TabWidth - 100, 76).As(out TavikText name), .. stats.Select(row => row.Node)]).FillWidth().As(out Node statsLayout),
            Column(Heading("").As(out TavikText hpText), HPBar().As(out UIp_Bar_HP hp)).FillWidth().As(out Node hpLayout),
            Column(Heading("").As(out TavikText gpText), GPBar(showsValue: false).As(out UIp_Bar_GP gp)).FillWidth().As(out Node gpLayout),
            Column(bvs.Select(row => row.Node)).FillWidth().As(out Node bvLayout)
        ).Gap(8).Wide(TabWidth).PinCenter();
        // The resting place, and the middle way point. The other two change only Y, so a tab moves
        // straight up or down in its column: for column 1 the points are (600, -1300), (600, 70)
        // and (600, 1300).
        var shown = new Vector2(column * (TabWidth + 40), 70);
        return Group("Tab", content).Add(new UIp_Obj_LevelUpTab
        {
            ContentObject = content, WayPoints = [shown with { Y = -OffScreen }, shown, shown with { Y = OffScreen }],
            PonyImg = pony, PonyNameText = name, StatsObject = statsLayout,
            ATKLevelUpStat = stats[0], EATKLevelUpStat = stats[1], DEFLevelUpStat = stats[2], EDEFLevelUpStat = stats[3], SPDLevelUpStat = stats[4],
            HPObject = hpLayout, HPText = hpText, HPBar = hp, GPObject = gpLayout, GPText = gpText, GPBar = gp, BVObject = bvLayout, LevelUpStatBVs = bvs,
        });
    }

    /// <summary>
    /// Both kinds of row have the same four parts, so the controller's references are filled either
    /// way; withBVs only picks the name's size and colour and whether the gain shows.
    /// </summary>
    static UIp_Obj_LevelUpStat StatRow(bool withBVs = false)
    {
        Node row = Row(gap: 12,
            Icon(null, 52).As(out Image icon),
            Label("", withBVs ? TypeSize.Small : TypeSize.Body, withBVs ? Palette.White : Palette.Mist).FillWidth().AlignLeft().As(out TavikText name),
            Label("", TypeSize.Small).As(out TavikText gain),
            Label("").Heavy().Sized(84, 60).AlignRight().As(out TavikText total)
        ).Padded(20, 4).FillWidth().On(Skin.Round, Palette.Dusk);
        gain.Node.Active = withBVs;
        // The row is not told here which stat it stands for, so it gets the icons of all five.
        return row.Add(new UIp_Obj_LevelUpStat
        {
            IconImage = icon, StatNameText = name, BVIncreaseText = gain, StatTotalText = total,
            ATKIcon = StatMarks.ATK, EATKIcon = StatMarks.EATK, DEFIcon = StatMarks.DEF, EDEFIcon = StatMarks.EDEF, SPDIcon = StatMarks.SPD,
        });
    }

    static Node Notices()
    {
        // The count comes from the controller's own PageSize, so the list and the page cannot
        // drift apart.
        List<Obj_LevelUpMoveLearnedNotification> notices = [.. Enumerable.Range(0, Obj_LevelUpMoveLearned.PageSize).Select(_ => Notice())];
        return Column(gap: 0, notices.Select(notice => notice.Node)).Named("LearnedMoves").PinCenter()
            .With(new Obj_LevelUpMoveLearned { MoveLearnedNotifications = notices });
    }

    /// <summary>
    /// The pill starts with no width and is passed on as SlidOutRect, to be widened from there. It
    /// begins at 56, under the hexagon that covers 0 to 100, and its text starts 60 further in, at
    /// 116, clear of the hexagon. Both texts fill the same rectangle, so they are meant to be read
    /// in turn.
    /// </summary>
    static Obj_LevelUpMoveLearnedNotification Notice() => new Node("Notice").Sized(860, 118).With(
        Box(Skin.Pill, Palette.Violet).Sized(0, 90).PinLeft(56).As(out Node label).With(
            Label("Learned a new move!", TypeSize.Large).Outlined().Cover(60, 0, 30, 0).As(out TavikText notification),
            Label("", TypeSize.Large).Heavy().Outlined().Cover(60, 0, 30, 0).As(out TavikText move)),
        Picture(Skin.Hex, 100, 116).PinLeft().As(out Image backing),
        Picture(null, 100, 116).PinLeft().As(out Image portrait),
        Picture(Skin.HexRim, 100, 116).PinLeft().As(out Image rim)
    ).Add(new Obj_LevelUpMoveLearnedNotification
    {
        SlidOutRect = label, NotificationText = notification, MoveNameText = move, PonyImage = portrait, PonyRimImage = rim, PonyRimBGImage = backing,
    });

    static Node Choice()
    {
        // The order matters: the titles and details below are set by index, 1 for BV and 2 for GP.
        List<Obj_LevelUpDiamond> diamonds =
        [
            Diamond(-1, LevelUpCategory.HealthPoints, "HP", Palette.Rose),
            Diamond(0, LevelUpCategory.BonusValues, "BV", Palette.Blue),
            Diamond(1, LevelUpCategory.GemPower, "GP", Palette.Leaf),
        ];
        (diamonds[1].Title, diamonds[1].Details) = ("BV Bonus", "Raises the <blue>Bonus Values</blue> that each pony adds to her chosen stats");
        (diamonds[2].Title, diamonds[2].Details) = ("GP Bonus", "Raises the <green>Gem Power</green> that your whole team spends on moves");
        Node root = Group("Choice",
        [
            .. diamonds.Select(diamond => diamond.Node),
            Panel(Heading("").As(out TavikText title), Label("").Sized(1480, 56).As(out TavikText details)).Gap(4).Padded(60, 28).PinTop().As(out Node description),
            Result().As(out Obj_LevelUpChoice result),
        ]);
        // The SoundSource joins the root while the initializer runs, before the select controller
        // itself is attached. The description box is given two offsets, 330 apart, to move
        // between.
        return root.With(new Obj_LevelUpSelect
        {
            LevelUpDiamonds = diamonds, LevelUpChoice = result, SelectedAudioClip = UiSounds.Unlock, LevelUpAudioSource = root.Add(new SoundSource()),
            DescriptionBoxTransform = description, DescriptionTitleText = title, DescriptionDetailsText = details,
            DescriptionBoxStartTransform = new(0, 300), DescriptionBoxEndTransform = new(0, -30),
        });
    }

    /// <summary>
    /// Returns the controller rather than the node, because Choice still has to set Title and
    /// Details on it.
    /// </summary>
    static Obj_LevelUpDiamond Diamond(int column, LevelUpCategory category, string label, Color color)
    {
        // Centres stand at x -520, 0 and 520; with gems 430 wide that leaves 90 between
        // neighbours.
        var rest = new Vector2(column * 520, 110);
        // Held in a variable so that the first picture and DefaultDiamondSprite are the same
        // sprite.
        Sprite unlit = LevelUpArt.Diamond(color, isLit: false);
        var flasher = new ClipPlayer();
        // The button takes no focus and does not dim when disabled, so a diamond keeps its full
        // colour then. The flash comes last among the children, after both texts.
        Node gem = new Node($"{label} Bonus").Sized(430).With(new Image { Sprite = unlit }, new Button { TakesFocus = false, DimsWhenDisabled = false }).With(
            Title(label).PinCenter(y: 44).As(out TavikText name),
            Heading("").Outlined().PinCenter(y: -48).As(out TavikText gain),
            Box(null, Palette.White).With(flasher).As(out Image flash));
        Node root = Group(label, Box(LevelUpArt.LightColumn, Color.Clear).Sized(900, 130).PinCenter(rest.X, rest.Y + 60).As(out Image light), gem);
        // The column is drawn lying down, 900 by 130; the quarter turn makes it 130 wide and 900
        // high.
        light.Node.Rotation = 90;
        Obj_LevelUpDiamond diamond = root.Add(new Obj_LevelUpDiamond
        {
            Category = category, DefaultDiamondSprite = unlit, SelectedDiamondSprite = LevelUpArt.Diamond(color, isLit: true),
            DiamondTransform = gem, DiamondImage = gem.Part<Image>(), DiamondButton = gem.Part<Button>(), DiamondCategoryText = name, DiamondValueText = gain,
            StartPositionTransform = rest with { Y = 900 }, EndPositionTransform = rest, DiamondBounceDistance = 10,
            LightColumnImage = light, ImageFlasherImage = flash, ImageFlasherSpriteAnim = flasher, SelectedDiamondAnimationClip = LevelUpArt.Flash,
        });
        // Hooked up here because OnSelect belongs to the controller, which could only be made
        // after the gem.
        gem.OnClick(diamond.OnSelect);
        return diamond;
    }

    /// <summary>
    /// Four layouts share the panel's centre: idle, HP, BV and GP. None is hidden here; each goes
    /// to Obj_LevelUpChoice as an object of its own.
    /// </summary>
    static Node Result()
    {
        Obj_PartyPonyBVUpDisplay[] rows = [BVRow(), BVRow(), BVRow()];
        Node panel = Box(Skin.Panel, Palette.White).Cover().As(out Image backing);
        // The idle gauges need 3 x 490 + 2 x 30 = 1530 of the 1640 width, so little room is left
        // for a wider gauge. The GP cover is added after the count and bar, and spans that layout.
        Node root = new Node("Result").Sized(1640, 400).PinBottom(30).With(
            panel,
            Column(gap: 32,
                Label("Choose a bonus!", TypeSize.Large).Heavy().As(out TavikText waiting),
                Row(gap: 30, Gauge("HP", Palette.Rose).As(out Obj_LevelUpOrb hpOrbs), Gauge("BV", Palette.Sky).As(out Obj_LevelUpOrb bvOrbs),
                    Gauge("GP", Palette.Mint).As(out Obj_LevelUpOrb gpOrbs))).PinCenter().As(out Node idle),
            Count(out TavikText hp, out TavikText hpAdded, HPBar(height: 56).As(out UIp_Bar_HP hpBar)).As(out Node hpLayout),
            Column(gap: 8, rows.Select(row => row.Node)).Wide(1400).PinCenter().As(out Node bvLayout),
            Count(out TavikText gp, out TavikText gpAdded, GPBar(height: 48, showsValue: false).As(out UIp_Bar_GP gpBar)).As(out Node gpLayout)
                .With(Box(Sprite.Solid, Palette.Indigo).Cover().As(out Image cover)));
        return root.With(new Obj_LevelUpChoice
        {
            BackgroundImage = backing, NoneChosenObject = idle, NoneChosenText = waiting, LevelOrbHP = hpOrbs, LevelOrbBV = bvOrbs, LevelOrbGP = gpOrbs,
            HPChosenObject = hpLayout, HPStatText = hp, HPAddedText = hpAdded, BarHP = hpBar,
            BVChosenObject = bvLayout, PartyPonyBVUpDisplayTop = rows[0], PartyPonyBVUpDisplayMid = rows[1], PartyPonyBVUpDisplayBot = rows[2],
            GPChosenObject = gpLayout, GPStatText = gp, GPAddedText = gpAdded, GPBar = gpBar, GPFrontScreenImage = cover,
        });
    }

    /// <summary>
    /// Shared by HP and GP. The caller builds the bar, since the two bars have different types and
    /// it must keep its own typed reference.
    /// </summary>
    static Node Count(out TavikText total, out TavikText added, Node bar) =>
        Column(Row(gap: 48, Title("").As(out total), Heading("").As(out added)), bar).Wide(1100).PinCenter();

    static Obj_PartyPonyBVUpDisplay BVRow()
    {
        (UIp_Obj_LevelUpStat first, UIp_Obj_LevelUpStat second) = (StatRow(withBVs: true), StatRow(withBVs: true));
        return Row(HexFrame(null, Palette.Slate, 108).As("Portrait", out Image portrait), Icon(null, 72).As(out Image group), first.Node, second.Node)
            .FillWidth().Add(new Obj_PartyPonyBVUpDisplay
            {
                PonyHex = portrait, BVImage = group, FirstStat = first, SecondStat = second,
                PhysicalBVsSprite = StatMarks.GroupPhysical, EnergyBVsSprite = StatMarks.GroupEnergy, SpeedBVsSprite = StatMarks.GroupSpeed,
            });
    }

    /// <summary>
    /// The lone big orb sits in a row of its own, passed as BigOrbParent; the little ones stand in
    /// sockets whose dusky dot shows the place of an orb not yet lit.
    /// </summary>
    static Node Gauge(string label, Color color)
    {
        List<ClipPlayer> little = [.. Enumerable.Range(0, Obj_LevelUpOrb.LittleOrbCount).Select(_ => Orb(34))];
        (ClipPlayer big, ClipPlayer first, ClipPlayer last) = (Orb(52), Orb(60), Orb(60));
        // The two caps are 60 wide and pinned at -30, half their size, so each is centred on an
        // end of the row. The largest little orb and the big orb share the sprites at index 2.
        return Well(
            Row(Label($"{label} level", color: color).Heavy(), Row(big.Node).As(out Node bigOrbs)).Tall(60),
            Row(gap: 4, [.. little.Select(orb => new Node("Socket").Sized(34).With(Picture(Skin.Dot, 22, 22).Tinted(Palette.Dusk), orb.Node)),
                first.Node.PinLeft(-30), last.Node.PinRight(-30)])
        ).Wide(490).With(new Obj_LevelUpOrb
        {
            BigOrbParent = bigOrbs, bigOrbSpriteAnims = [big], littleOrbSpriteAnims = little, firstPixelSpriteAnim = first, lastPixelSpriteAnim = last,
            bigOrb = LevelUpArt.Orbs[2], orb1 = LevelUpArt.Orbs[0], orb2 = LevelUpArt.Orbs[1], orb3 = LevelUpArt.Orbs[2],
            flashBigOrb = LevelUpArt.FlashingOrbs[2], flashOrb1 = LevelUpArt.FlashingOrbs[0], flashOrb2 = LevelUpArt.FlashingOrbs[1],
            flashOrb3 = LevelUpArt.FlashingOrbs[2], flashFirstPixel = LevelUpArt.FlashingCap, flashLastPixel = LevelUpArt.FlashingCap,
        });

        // The icon has no sprite of its own, so it stays without a picture until its player
        // supplies one. The tint is the gauge's colour.
        ClipPlayer Orb(float size) => Icon(null, size).Tinted(color).Add(new ClipPlayer());
    }
}
