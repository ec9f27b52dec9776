/*
 * Builds the whole versus scene at once, with every screen on one canvas, and then wires the
 * buttons that move between them. A custom match goes from the menu to the rules, then to the team
 * builder starting with player 1, and on to the parties with the arena list over them. Moving on
 * means showing and hiding views that already exist, so the screens last as long as the scene.
 * VSMatchSceneManager takes the random battle, the step on from the rules and the return to the
 * title.
 */
using PonyTamer.Art.Icons;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Screens.Teams;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Front.MenuParts;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Versus;

/// <summary>The versus menu and the road of a custom match: rules, both teams, the arena and the parties.</summary>
public static class VSMatchScene
{
    const float PortraitSize = 620;

    /// <summary>
    /// The two sides mirror each other. A portrait 620 wide and centred at -1500 reaches only to
    /// -1190, beyond the left edge at -1080 of a screen 2160 wide; at -640 it spans -950 to -330
    /// and is in full view.
    /// </summary>
    static readonly Vector2 LeftStart = new(-1500, -40), LeftEnd = new(-640, -40), RightStart = new(1500, -40), RightEnd = new(640, -40);

    /// <summary>A wash of light that rises and sinks behind the menu, also while the menu waits for a match to load.</summary>
    static Node Glow() => Box(Skin.Fade, Palette.Sky.WithAlpha(0.45f)).Named("Glow").FillWidth().Tall(1800).PinBottom()
        .With(new TavikAutoTween());

    public static Node Build()
    {
        var root = new Node(nameof(Scenes.VSMatchScene));
        UI_VSMenu_BattleRules rules = RulesScreen.Build(out Button rulesBack, out Button rulesNext, out UiGroup rulesControls);
        View rulesView = rules.Node.Part<View>();
        UI_Versus_PartySelect party = PartyScreen.Build(out Button toArena);
        View partyView = party.Node.Part<View>();
        // The builder needs the views on either side of it, so the rules and the parties have to
        // be built first.
        UI_CustomizeMenu_Gems builder = TeamBuilderScreen.Versus(back: rulesView, partySelect: partyView);
        UI_VSMenu_ArenaSelect arenas = ArenaScreen.Build(out Button arenaBack, out Button arenaNext);
        View arenaView = arenas.Node.Part<View>();

        Node menu = Overlay("VersusMenu",
            Picture(null, PortraitSize, PortraitSize).Named("Left pony").PinCenter(LeftStart.X, LeftStart.Y).As(out Image leftPony),
            Picture(null, PortraitSize, PortraitSize).Named("Right pony").PinCenter(RightStart.X, RightStart.Y).Flipped().As(out Image rightPony),
            Title("VS Match").PinTop(120),
            Column(gap: 14,
                MenuButton("Random Battle", GlyphIcons.Dice, Palette.Flame).As(out Button random),
                MenuButton("Custom Match", GlyphIcons.Gear, Palette.Violet).As(out Button custom),
                MenuButton("Back to Title", GlyphIcons.Home, Palette.Blue).As(out Button title)).PinCenter(0, -60)).Open().As(out View menuView);
        menu.LeftBy(title).ComesBackTo(custom);
        menu.Add(new UI_VSMenu_MainMenu
        {
            img_PonyLeft = leftPony, img_PonyRight = rightPony,
            leftPonyStartingPosition = LeftStart, leftPonyFinalPosition = LeftEnd, rightPonyStartingPosition = RightStart, rightPonyFinalPosition = RightEnd,
            battleRules = rulesView, teamSelectView = builder.view, partySelectView = partyView,
        });

        Node canvas = Canvas("Versus", CanvasOrder.Menus,
            Box(Skin.Backdrop, Color.White).Named("Backdrop"), Glow(), menu, rules.Node, builder.Node, party.Node, arenas.Node);
        root.With(canvas);
        var match = root.Add(new VSMatchSceneManager
        {
            VSMatchCanvas = canvas.Add(new UiGroup()), BattleRulesCanvasGroup = rulesControls, BackgroundAudioClip = Music.VersusMenu.Loop,
        });

        random.Clicked += match.RandomInstantBattle_Click;
        custom.Leads(menuView, rulesView);
        title.Clicked += match.ReturnToTitleScene;
        // Attached ahead of the change of view, so that the rules are kept before the menu takes
        // over.
        rulesBack.Clicked += rules.KeepBattleRules;
        rulesBack.Leads(rulesView, menuView);
        rulesNext.Clicked += () =>
        {
            // The rules are set up before the match is told to go on, and the builder gets its
            // player before it is shown.
            rules.SetupBattleRules();
            match.CustomMatchNext_Click();
            rulesView.Hide();
            builder.SetPlayer(Player.P1);
            builder.view.Show();
        };

        // Finishing the second team opens the parties with the arena over them.
        partyView.Showing += () =>
        {
            // An open builder means the parties were reached by finishing a team; shown in any
            // other way, they appear without the arena list.
            if (builder.view.IsOpen) arenaView.Show();
        };
        toArena.Clicked += () => arenaView.Show();
        // Hiding is enough, because the parties are already open underneath.
        arenaNext.Clicked += () => arenaView.Hide();
        arenaBack.Clicked += () =>
        {
            arenaView.Hide();
            party.OnBackToTeams();
            // A builder that is still open keeps the player it was on. If it was closed, team
            // picking starts again from player 1.
            if (builder.view.IsOpen) return;
            builder.SetPlayer(Player.P1);
            builder.view.Show();
        };
        return root;
    }
}
