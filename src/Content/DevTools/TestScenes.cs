using PonyTamer.Art.Sound;
using PonyTamer.Content.Screens.Menus;
using PonyTamer.Content.Screens.Theme;
using PonyTamer.Content.World;
using PonyTamer.Game.DevTools.TestScenes;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.DevTools;

/// <summary>Scenes that each try one service on its own. They are opened with <c>--scene</c>.</summary>
public static class TestScenes
{
    const int KeysPerColumn = 7;

    /// <summary>A button to play each of the loading overlay's transitions in, and one to play it out.</summary>
    /// <remarks>
    /// The buttons lie in front of the overlay, with nothing behind them, so that a transition played in is seen between them and
    /// can be played out again; beneath it, the first "Play In" would cover the only way back. Each key's pair shares a row, and
    /// the rows stand in columns: one list of two buttons a key, each a full row high, would run below the bottom of the window.
    /// </remarks>
    public static Node Transitions()
    {
        var root = new Node(nameof(Scenes.TestTransitionScene));
        var tester = root.Add(new TestTransitionScene());
        Node[] columns = [.. tester.Keys.Chunk(KeysPerColumn).Select(keys => Column(keys.Select(key => Row(
            TextButton("Play In " + key, onClick: () => tester.PlayIn(key)).Wide(400),
            TextButton("Play Out " + key, onClick: () => tester.PlayOut(key)).Wide(400)))).AlignTop())];
        // The game's backdrop behind, so that the overlay's shapes show against it as they come and go.
        return WithWayOut(root.With(Canvas("Backdrop", CanvasOrder.Scenery, Box(Skin.Backdrop, Color.White).Fill()),
            Canvas("Transitions", CanvasOrder.Loading + 50, Column(gap: 12, [Heading("Transitions"), Row(columns).AlignTop()]).PinCenter())));
    }

    /// <summary>
    /// Every slot deleted, and a new adventure in slot 0. A new adventure reaches its slot file only at its first save point, so the
    /// scene offers to play it: the first area saves it, and from then on the title lists it.
    /// </summary>
    public static Node CustomGame() => WithWayOut(new Node(nameof(Scenes.CustomGameScene)).With(new CustomGameManager())
        .With(Canvas("Notice", CanvasOrder.Menus, Card(Heading("A new game in slot 0"),
            Caption("Every other slot was deleted. It is kept once the first area saves it."),
            TextButton("Play it", onClick: () => GameManager.shared.LoadScene(Scenes.AdventureScene))).PinCenter())));

    /// <summary>A list of numbered rows, and buttons that move its content a row at a time.</summary>
    public static Node ScrollView()
    {
        const int Rows = 30, RowHeight = 48;
        Node content = Column(gap: 0, Enumerable.Range(1, Rows).Select(row => Label($"Row {row}").Tall(RowHeight))).PinTop().FillWidth();
        Node window = Box(Skin.Panel, Color.White).Sized(700, 8 * RowHeight + 40).With(
            new Node("Viewport").Cover(20).Clipped().With(content));
        var tester = new ScrollViewTest { contentPanel = content, targetHeight = RowHeight };
        return WithWayOut(new Node(nameof(Scenes.ScrollViewTestScene)).With(tester).With(Canvas("ScrollView", CanvasOrder.Menus,
            Card(Heading("Scroll View"), window, Row(
                TextButton("Up", onClick: () => tester.index = Math.Max(0, tester.index - 1)),
                TextButton("Down", onClick: () => tester.index = Math.Min(Rows - 1, tester.index + 1)))).PinCenter())));
    }

    /// <summary>A box that drifts back and forth through another, which says in the log what touches it; the log shows below.</summary>
    public static Node Probe()
    {
        var root = new Node(nameof(Scenes.ProbeTestScene));
        root.AddChild("Camera").Add(new FollowCamera(3));
        root.AddChild("Probe").With(new ContactBox(1, 1), new ProbeTester(), new WorldSprite(Sprite.Solid) { Color = Palette.Mint, TiledSize = new(1, 1) });
        Node visitor = root.AddChild("Visitor").At(-3, 0)
            .With(new ContactBox(0.5f, 0.5f), new WorldSprite(Sprite.Solid, 1) { Color = Palette.Rose, TiledSize = new(0.5f, 0.5f) });
        visitor.Add(new Drifter());
        Node log = Card(Paragraph("", TypeSize.Small).Wide(700).Tall(140).AlignTop().As(out TavikText lines)).PinBottom(40);
        root.Add(new PonyTamer.Game.DevTools.Debug.Logger { Text = lines });
        return WithWayOut(root.With(Canvas("Probe", CanvasOrder.Menus, Card(Heading("Probe"), Caption("Contacts are written to the log.")).PinTop(40), log)));
    }

    /// <summary>Moves its node from side to side, three cells each way.</summary>
    sealed class Drifter : Component, IFrame
    {
        float time;

        public void OnFrame()
        {
            time += Clock.Delta;
            Node.Position = Node.Position with { X = 3 * MathF.Sin(time) };
        }
    }

    /// <summary>A slide-out label, with a text to show in it.</summary>
    public static Node SlideOutLabel()
    {
        Node content = Box(Skin.HexKey, Palette.Violet).Sized(760, 120).PinRight().As(out Image banner).With(
            Label("", TypeSize.Heading).Heavy().Outlined().Cover(56, 8, 56, 16).As(out TavikText text));
        Node mask = new Node("Mask").Sized(760, 120).Clipped().With(content);
        var label = mask.Add(new UIp_SlideOutLabel { maskTransform = mask, contentTransform = content, text = text, BannerImage = banner, animationSpeed = 4 });
        var tester = new LabelTestScript { slideOutLabel = label };
        // The label anchors its mask to the right of whatever holds it, so it gets a place of its own, clear of the card.
        Node place = new Node("Label").Sized(760, 120).PinTop(120).With(mask);
        return WithWayOut(new Node(nameof(Scenes.LabelTestScene)).With(tester).With(Canvas("Label", CanvasOrder.Menus,
            place, Card(Heading("Slide-Out Label"), TextField("Words for the label").Sized(760, RowHeight).As(out TextField words), Row(
                TextButton("Slide Out", onClick: () => tester.SlideOutLabel(words.Text)),
                TextButton("Close", onClick: tester.CloseOutLabel))).PinCenter())));
    }

    /// <summary>The town's tune, its opening and then its loop.</summary>
    public static Node Audio()
    {
        var tester = new TestAudio { startUpAudioClip = AreaMusic.Town.Intro, loopAudioClip = AreaMusic.Town.Loop, shouldFade = true };
        return WithWayOut(new Node(nameof(Scenes.AudioTestScene)).With(tester).With(Canvas("Audio", CanvasOrder.Menus,
            Card(Heading("Audio"), Caption("The town's tune: its opening, then its loop."), TextButton("Play", onClick: tester.TestAudioFiles)).PinCenter())));
    }

    /// <summary>The general store with 99 bits to spend.</summary>
    public static Node Shop()
    {
        UI_Shop shop = ShopScreen.Build();
        var tester = new TestShopSceneManager { Shop = shop, ShopConfiguration = Shops.GeneralStore() };
        return WithWayOut(new Node(nameof(Scenes.ShopTestScene)).With(tester).With(Canvas("Shop", CanvasOrder.Menus,
            Card(Heading("Shop"), TextButton("Open the Shop", onClick: tester.OnShowShop)).PinCenter(), shop.Node)));
    }

    /// <summary>Buttons to leave a test scene: back to the title, which comes up on its own after a pause, or out of the game.</summary>
    static Node WithWayOut(Node root)
    {
        var quitter = root.Add(new TempGameQuiter());
        return root.With(Canvas("WayOut", CanvasOrder.Hud, Row(
            TextButton("Back to the title", Palette.Slate, onClick: quitter.LoadTitleScene).Wide(340),
            TextButton("Quit", Palette.Slate, onClick: quitter.QuitGame).Wide(200)).PinBottomLeft(32, 32)));
    }
}
