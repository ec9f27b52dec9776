/*
 * Lays out the party page and joins it to a UI_Versus_PartySelect that runs it. SideOf is called
 * once per player and returns the controls of that side in a Side record, with the side's layout
 * node as an out value; Build places the two nodes, copies the records into the component's
 * separate fields for each player, and only then attaches the click handlers, since they are
 * methods of that component. Each side also has a pop-up from InfoBox, and Pulse and Burst make
 * the animators for the decorations in the middle.
 */
using PonyTamer.Art.Brand;
using PonyTamer.Art.Icons;
using PonyTamer.Content.Screens.Teams;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Front.MenuParts;
using static PonyTamer.Content.Screens.Parts.GameParts;
using static PonyTamer.Content.Screens.Teams.TeamParts;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Versus;

/// <summary>Both teams side by side, each picking its three, with a beam between them that lights up as they get ready.</summary>
static class PartyScreen
{
    /// <summary>
    /// SideWidth has to hold a side's rows: three boxes of 196 take 588 of its 760 before gaps, and
    /// the two equip labels of 360 with 16 between them take 736.
    /// </summary>
    const float BoxWidth = 196, BoxHeight = 236, GemSize = 76, SideWidth = 760, InfoWidth = 1500;

    /// <summary>
    /// Built once for the class and handed to the component as the three clips it can play on the
    /// single beam image.
    /// </summary>
    static readonly SpriteClip YellowBeam = TitleArt.Beam(Palette.Sun), WhiteBeam = TitleArt.Beam(Color.White), BlueBeam = TitleArt.Beam(Palette.Sky);

    public static UI_Versus_PartySelect Build(out Button arena)
    {
        Side first = SideOf(Player.P1, out Node firstSide);
        Side second = SideOf(Player.P2, out Node secondSide);
        Node middle = Group("Middle",
            Box(null, Color.White).Named("Beam").Tall(40).FillWidth().PinCenter(0, -150).As(out Image beam).With(new ClipPlayer { PlaysOnEnable = false }),
            Icon(Skin.Glow, 420).Named("Glow").Tinted(Palette.Rose.WithAlpha(0.8f)).PinCenter(0, -150).With(Pulse()),
            Icon(GlyphIcons.Sparkle, 150).Named("Spark 1").Tinted(Palette.Sun).PinCenter(-70, -60).With(Burst()),
            Icon(GlyphIcons.Sparkle, 110).Named("Spark 2").Tinted(Palette.Sky).PinCenter(80, -250).With(Burst()),
            Title("VS").PinCenter(0, -150));

        // The gap is what remains of a width of 2160 after both sides of 760 and both margins,
        // that is 640 less two margins. The same Margin insets the row, so the sides reach its
        // ends exactly; change one and the other must follow.
        Node page = Page("PartySelect",
            middle,
            Row(gap: 2160 - 2 * SideWidth - 2 * Margin, firstSide, secondSide).Cover(Margin, HeaderHeight + 24, Margin, FooterHeight + 24),
            Header("Choose Your Party", TextButton("Arena", Palette.Blue).Named("Arena").Wide(260).As(out arena)),
            KeyHints());
        page.LeftBy(arena).Part<MenuKeys>().KeepsFocusOnSpentControls = true;

        // The glow's animator is looked up without a name although three StateAnimators hang under
        // middle, so the glow should stay ahead of the sparks in that group; the sparks are asked
        // for by name. Player 2's Ready and Reset buttons each fill more than one role here:
        // second.Ready is both btn_confirm and btn_player2Ready.
        var screen = page.Add(new UI_Versus_PartySelect
        {
            spr_unselectedGem = GemIcons.Empty, spr_selectedGem = GemIcons.Capture_Gem,
            obj_BeamAnimator = beam.Node.Part<ClipPlayer>(), anim_YellowBeam = YellowBeam, anim_WhiteBeam = WhiteBeam, anim_BlueBeam = BlueBeam,
            glowAnimator = middle.Part<StateAnimator>(), imgExplosion1Animator = middle.Part<StateAnimator>("Spark 1"),
            imgExplosion2Animator = middle.Part<StateAnimator>("Spark 2"),
            obj_poolPartySelectPlayer1 = first.Pool, btn_resetPlayer1 = first.Reset, images_Player1Gems = first.Gems,
            sprAnim_player1Gems = first.GemClips, txt_player1Ready = first.ReadyText, btn_player1Ready = first.Ready, txt_player1Name = first.Name,
            obj_PartySelectInfoBoxP1 = first.Info, obj_player1Equip = first.Equip, obj_player1Health = first.Health,
            obj_poolPartySelectPlayer2 = second.Pool, btn_confirm = second.Ready, btn_reset = second.Reset, btn_overwrite = second.Overwrite,
            images_Player2Gems = second.Gems, sprAnim_player2Gems = second.GemClips, txt_player2Ready = second.ReadyText,
            btn_player2Ready = second.Ready, txt_player2Name = second.Name, obj_PartySelectInfoBoxP2 = second.Info,
            obj_player2Equip = second.Equip, obj_player2Health = second.Health,
        });
        page.Part<View>().Showing += screen.View_Show;
        first.Ready.Clicked += screen.OnPlayer1Ready;
        first.Reset.Clicked += screen.OnPlayer1Reset;
        second.Ready.Clicked += screen.OnPlayer2Ready;
        second.Reset.Clicked += screen.OnPlayer2Reset;
        second.Overwrite.Clicked += screen.OnOverwrite;
        // SideOf builds the pop-ups but puts them in neither side's column, so they join the page
        // only here. Without this line they would belong to no screen.
        page.With(first.Info.Node, second.Info.Node);
        return screen;
    }

    /// <summary>
    /// Carries one side's controls from SideOf to Build. Gems and GemClips run in parallel: the
    /// same index in both means the same gem.
    /// </summary>
    sealed record Side(
        UIp_Obj_PoolPartySelect Pool, Button Reset, Button Ready, Button Overwrite, Image[] Gems, ClipPlayer[] GemClips,
        TavikText ReadyText, TavikText Name, UI_PartySelectInfoBox Info, UIp_Obj_EquipLabel Equip, UIp_Obj_EquipLabel Health);

    static Side SideOf(Player player, out Node side)
    {
        string who = player == Player.P1 ? "Player 1" : "Player 2";
        // The spread into an array matters, because gems is read three times: for the row, for the
        // images and for the clip players. A lazy query would build new nodes on each reading, and
        // the component would then hold gems that are not on the page. Names count from 1, as in
        // "Player 1 gem 1".
        Node[] gems = [.. Enumerable.Range(1, Globals.MAX_PARTY_SIZE).Select(gem => Icon(GemIcons.Empty, GemSize).Named($"{who} gem {gem}")
            .With(new ClipPlayer(GemIcons.PartySelected) { PlaysOnEnable = false, InRealTime = true }))];
        Node controls = Row(gap: 20,
            TextButton("Reset", Palette.Danger).Named($"{who} Reset").Wide(220).As(out Button reset),
            HexButton("Ready", Palette.Confirm).Named($"{who} Ready").Sized(320, 104).As(out Button ready));
        // Made for both players so that the record can be filled the same way, but only player 2's
        // row receives it; Build accordingly reads Overwrite from the second side alone.
        Node overwrite = TextButton("Pick for Them", Palette.Gold).Named("Overwrite").Wide(320);
        if (player == Player.P2) controls.AddChild(overwrite);

        side = Column(gap: 12,
            Heading("").Named($"{who} name").As(out TavikText name),
            PartyPickingRow(BoxWidth, BoxHeight, columns: 3).Named($"{who} pool").As(out UIp_Obj_PoolPartySelect pool),
            Row(gap: 16, gems),
            Label("", TypeSize.Large).Heavy().Outlined().As(out TavikText readyText),
            Row(gap: 16,
                EquipLabel(360, 72, interactable: false).As(out UIp_Obj_EquipLabel equip),
                EquipLabel(360, 72, interactable: false, NoHealthItem).As(out UIp_Obj_EquipLabel health)),
            controls).Named(who).AlignTop().Wide(SideWidth).FillHeight();
        return new(pool, reset, ready, overwrite.Part<Button>(), [.. gems.Select(gem => gem.Part<Image>())], [.. gems.Select(gem => gem.Part<ClipPlayer>())],
            readyText, name, InfoBox(who), equip, health);
    }

    /// <summary>
    /// Makes the pop-up for one player, with empty texts for the component to fill. Close serves
    /// both as the button that leaves the pop-up and as the one whose click hides its view.
    /// </summary>
    static UI_PartySelectInfoBox InfoBox(string who)
    {
        Node popUp = Modal($"{who} info", InfoWidth,
            Row(gap: 40,
                Column(gap: 12,
                    PonyPicture(360).As(out UIp_Img_Pony pony),
                    Icon(null, 72).As(out Image bv)).Wide(380),
                Column(gap: 18,
                    Heading("").AlignLeft().FillWidth().As(out TavikText species),
                    Row(gap: 16, ClassLabel().As(out UIp_Obj_ClassLabel primary), ClassLabel(primary: false).As(out UIp_Obj_ClassLabel secondary)).AlignLeft().FillWidth(),
                    Label("", TypeSize.Body, Palette.Mist).AlignLeft().FillWidth().As(out TavikText ability),
                    ChosenMoves(420, 20, UIp_Obj_MovesetButtons.TextStyle.None, selectable: false).As(out UIp_Obj_MovesetButtons moves),
                    // In the stats page's order, attack and defence first, so that a stat sits in the same place on every page.
                    Row(gap: 28,
                        Stat(out TavikText atk), Stat(out TavikText def), Stat(out TavikText eatk), Stat(out TavikText edef), Stat(out TavikText spd)))
                    .FillWidth()).FillWidth(),
            HexButton("Close", Palette.Neutral).Named("Close").As(out Button close)).As(out View view);
        popUp.LeftBy(close);
        close.Clicked += () => view.Hide();
        // The stats are matched by variable and not by position: on the page defence comes second,
        // while this list names EATK before DEF.
        return popUp.Add(new UI_PartySelectInfoBox
        {
            txt_Species = species, obj_primaryClassLabel = primary, obj_secondaryClassLabel = secondary, txt_Ability = ability,
            obj_Pony = pony, obj_Moveset = moves, txt_ATK = atk, txt_EATK = eatk, txt_DEF = def, txt_EDEF = edef, txt_SPD = spd,
            img_bvIcon = bv, bvGroupSpriteDictionary = TeamSkin.BVMarks,
        });

        static Node Stat(out TavikText text) => Label("", 36).Heavy().As(out text);
    }

    // The glow breathes slowly once the screen has started.
    static StateAnimator Pulse()
    {
        var rest = AnimatorState.Rest("Rest");
        // The scale swings between 1.12 at a quarter of the cycle and 0.88 at three quarters. It
        // is 1 at both ends, so the loop closes without a jump.
        var slow = new AnimatorState("SuperSlow", 4, t => new Look { Scale = new(1 + 0.12f * MathF.Sin(t * MathF.Tau)) })
        {
            Loops = true, Trigger = "SuperSlow",
        };
        // Rest is the default, so the glow stays still until the "SuperSlow" trigger is set.
        return new StateAnimator(new AnimatorLayer("Glow", rest, slow) { Default = rest.Name }) { InRealTime = true };
    }

    // A spark turns at an even pace on one layer and trembles on another.
    static StateAnimator Burst()
    {
        var turning = new AnimatorState("Average", 6, t => new Look { Rotation = 360 * t }) { Loops = true, Trigger = "Average" };
        // Three swings across and two up and down fit in each 0.4 of a cycle. Both are whole
        // numbers, so the offset is (0, 4) at the start and at the end and the loop has no seam; a
        // fraction such as 2.5 would make it jump.
        var shaking = new AnimatorState("Shake", 0.4f, t => new Look { Offset = new(6 * MathF.Sin(t * MathF.Tau * 3), 4 * MathF.Cos(t * MathF.Tau * 2)) })
        {
            Loops = true, Trigger = "Shake",
        };
        // Turning and trembling sit on separate layers so that both can run at once, each waiting
        // in its own still state for its own trigger.
        return new StateAnimator(
            new AnimatorLayer("Turn", AnimatorState.Rest("Still"), turning) { Default = "Still" },
            new AnimatorLayer("Tremble", AnimatorState.Rest("Calm"), shaking) { Default = "Calm" })
        { InRealTime = true };
    }
}
