/*
 * Builds the nodes that come over the battle for a moment and hands their parts to the components
 * that run them. BigWords and DialogueBox add such a component themselves and give it empty marker
 * nodes as places to move between, while Bits passes its parts out to the caller. DialogueBox uses
 * Option for its answer buttons, and TapCatcher to make its whole backdrop clickable. The battle
 * screen also uses TapCatcher for its own continue area.
 */
using PonyTamer.Art.Effects;
using PonyTamer.Art.Icons;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Battle;

/// <summary>What passes over the battle for a moment: the big words, the bits and the opponent's lines.</summary>
static class BattleOverlays
{
    const int MostOptions = 4;
    /// <summary>
    /// Measured from the middle to the middle of what moves. The opponent's box is 2080 wide, so at
    /// 2200 its near edge is still 2200 - 1040 = 1160 from the centre.
    /// </summary>
    const float OffScreen = 2200;

    /// <summary>Low enough that the dock's buttons do not show beneath the opponent's lines.</summary>
    const float LinesRaised = 16;

    public static Node BigWords()
    {
        // The band, the word and the group around them each start hidden, so showing the group
        // alone brings up neither the band nor the word.
        Node band = Box(Sprite.Solid, Palette.Indigo.WithAlpha(0.9f)).Named("Band").Sized(2160, 300).Hidden()
            .With(Box(Sprite.Solid, Palette.Sun).Tall(8).PinTop(), Box(Sprite.Solid, Palette.Sun).Tall(8).PinBottom());
        // The picture has no sprite yet, and its player does not start by itself when enabled: the
        // clip depends on which of the signs below is called for.
        Node word = Picture(null, 1400, 300).Named("Word").With(new ClipPlayer { PlaysOnEnable = false }).Hidden();
        // Empty nodes that only mark places, 2200 to either side of the centre.
        Node right = new Node("Right").PinCenter(OffScreen), left = new Node("Left").PinCenter(-OffScreen);
        return Group("BigWords", band, word, right, left).Hidden().With(new UIp_Obj_BigWords
        {
            spr_Animnator = word.Part<ClipPlayer>(), tran_Veil = band, tran_Text = word, tran_Text_PosRight = right, tran_Text_PosLeft = left,
            anim_Empty = BattleEffects.Empty, anim_Captured = BattleSigns.Captured, anim_Copied = BattleSigns.Copied,
            anim_Defeat = BattleSigns.Defeat, anim_FinishIt = BattleSigns.FinishIt, anim_LevelUp = BattleSigns.LevelUp,
            anim_Victory = BattleSigns.Victory,
        });
    }

    // High in the middle, between the two profiles: lower, it covered the face of a pony that the camera has come close to;
    // higher, its right edge lay over a tamer's first party socket.
    public static Node Bits(out ClipPlayer coin, out TavikText change, out TavikText bank) => Panel(
        Row(StatusParts.Animated("Coin", 150).As(out coin), Title("").As(out change)),
        Divider(),
        Row(gap: 14, Icon(BagIcons.BitsPouch, 56), Caption("Your bits"), Label("", TypeSize.Large).Heavy().As(out bank)))
        .Named("Bits").Gap(12).Wide(620).PinCenter(0, 186).Set<Image>(panel => panel.TakesHits = false).Hidden();

    /// <summary>
    /// The box is a child of the dimmer, but the three marker nodes are the dimmer's siblings and
    /// stay put while the box moves. They share its height of 16, so a move between them is purely
    /// sideways: from 2200 through 0 to -2200.
    /// </summary>
    public static Node DialogueBox()
    {
        // Gathered into an array because the options are used three times below. A lazy sequence
        // would build a new set of buttons at each use, and the clicks would be wired to buttons
        // that are not on the screen.
        UIp_DialogueOptionButton[] options = [.. Enumerable.Range(1, MostOptions).Select(Option)];
        // As wide as the dock beneath, so that none of its words or buttons show round the sides.
        Node content = Box(Skin.Panel, Palette.White).Named("Box").Sized(2080, 300).PinBottom(LinesRaised).As(out Image box).With(
            Row(gap: 36,
                Box(Skin.Round, Palette.Dusk).Sized(200).With(Icon(null, 188).Named("Speaker"))
                    .As("Speaker", out Image icon).As(out Node frame),
                Paragraph("", TypeSize.Large).FillHeight().AlignMiddle().As(out TavikText body)).Cover(56, 52, 90, 36),
            Banner("", Palette.Violet).PinTopLeft(20, -62).As(out TavikText title),
            ContinueMarker().PinBottomRight(40, 30).Hidden().As(out Node marker),
            Column(gap: 16, options.Select(option => option.Node)).PinBottomRight(20, 324));
        (body.UseTypeWriter, body.ReadDelay) = (true, 0.3f);

        // Drawn in a clear colour, but its image is kept as BackgroundImage, and the same node
        // serves below as the area that takes the taps.
        Node dimmer = Box(Sprite.Solid, Color.Clear).Named("Dialogue").As(out Image dimming)
            .With(new UiGroup { IsModal = true }).With(content);
        Node onScreen = new Node("On").PinBottom(LinesRaised);
        Node start = new Node("Start").PinBottom(LinesRaised, OffScreen), end = new Node("End").PinBottom(LinesRaised, -OffScreen);
        Node root = Canvas("OpponentLines", CanvasOrder.Dialogue, dimmer, onScreen, start, end);
        var dialogue = root.Add(new Obj_DialogueBox
        {
            TitleText = title, BodyText = body, IconObject = frame, IconImage = icon, TextBoxImage = box, ContinueMarker = marker,
            BackgroundImage = dimming,
            Options = options, ContentTransform = content,
            ContentTransformOnScreen = onScreen, ContentTransformOffScreenStart = start, ContentTransformOffScreenEnd = end,
        });
        // The handler belongs to the dialogue, so this waits until that has been made. The
        // backdrop is kept out of focus, which leaves the focus to real buttons.
        TapCatcher(dimmer, dialogue.OnTap).Unfocusable();
        // The buttons are named from 1 to 4, but the dialogue is told an index from 0 to 3:
        // "Option 1" sends 0. Each pass has its own index variable, so each click keeps its own
        // number.
        foreach ((int index, UIp_DialogueOptionButton option) in options.Index()) option.Node.OnClick(() => dialogue.OnSelectOption(index));
        return root;
    }

    /// <summary>A bobbing arrow: the game waits for the player.</summary>
    public static Node ContinueMarker()
    {
        // The sine is 0 at both t = 0 and t = 1, so the loop closes without a jump; in between,
        // the offset reaches 7 at t = 0.25 and -7 at t = 0.75.
        var bob = new AnimatorState("Bob", 0.8f, t => new Look { Offset = new(0, 7 * MathF.Sin(t * MathF.Tau)) }) { Loops = true };
        Node arrow = Icon(Skin.ArrowDown, 56).Tinted(Palette.Sun)
            .With(new StateAnimator(new AnimatorLayer("Arrow", bob) { Default = bob.Name }));
        // The animator sits on the arrow inside this group of fixed size, so callers can pin or
        // hide the group without touching the bobbing offset.
        return Group("ContinueMarker", arrow).Sized(56);
    }

    /// <summary>Makes a whole area a button that never changes its look.</summary>
    public static Node TapCatcher(Node area, Action onTap)
    {
        // A plain image may let clicks through, so it is told to take them. An area without an
        // Image is passed over here and still gets its button.
        area.Get<Image>()?.TakesHits = true;
        return area.With(new Button(), new TavikButton { OnClickSound = UiSounds.NextPage }).OnClick(onTap);
    }

    static UIp_DialogueOptionButton Option(int number)
    {
        Node key = TextButton("", Palette.Violet).Named($"Option {number}").Sized(720, 92).As(out TavikText text).As(out Button button)
            .With(Icon(Skin.ArrowRight, 56).Tinted(Palette.Sun).PinLeft(-70).As(out Node arrow));
        var option = key.Add(new UIp_DialogueOptionButton { TitleText = text, Arrow = arrow });
        // Pointer and focus share the same two handlers, so an option answers alike to a mouse and
        // to a move of the focus.
        button.Entered += option.OnHoverEnter;
        button.Focused += option.OnHoverEnter;
        button.Exited += option.OnHoverExit;
        button.Unfocused += option.OnHoverExit;
        return option;
    }
}
