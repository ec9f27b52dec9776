using PonyTamer.Art.Effects;
using PonyTamer.Art.Sound;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Theme.Widgets;
using static PonyTamer.Game.Battle.View.Stage.Battle_FeedbackText;

namespace PonyTamer.Content.Templates.Combatant;

/// <summary>The floating feedback and the slide-out label of a combatant.</summary>
static class CombatantTexts
{
    // While the camera is close on a pony, one unit of these canvases is about one unit of the screen's.
    const float CanvasScale = 1 / 600f;
    const float LineWidth = 900;

    static readonly Vector2 LabelSize = new(620, 120);

    /// <summary>
    /// Where the damage number stands, from the pony's feet: behind it at the height of its back, clear of its face and its
    /// tail. In front of it, the number stood in the gap between the two and read as the foe's.
    /// </summary>
    static readonly Vector3 FeedbackSpot = new(-0.55f, 0.7f, 0);

    public static Battle_FeedbackText Feedback(Node view)
    {
        Node mount = view.AddChild("FeedbackMount");
        mount.LocalPosition = FeedbackSpot - RestPosition;

        Node counter = InWorld("Counter",
            Picture(StageProps.HitBadge, 190, 190).As(out Image badge),
            Line(TypeSize.Title, y: 22).As(out TavikText hits),
            Line(TypeSize.Large, y: -44).As(out TavikText hitsCaption));
        Node shaken = new Node("MultiHit").At(view.Mirrored ? -0.55f : 0.55f, 0).With(counter);

        // Player 2's view faces the other way, and its texts are turned back.
        Node feedback = mount.AddChild(new Node("Feedback") { Mirrored = view.Mirrored, LocalPosition = RestPosition }).With(
            shaken,
            InWorld("Texts",
                Line(TypeSize.Heading, y: 110).As(out TavikText critical),
                Line(TypeSize.Huge, y: 0).As(out TavikText impact),
                Line(TypeSize.Heading, y: -110).As(out TavikText effectiveness),
                Line(TypeSize.Title, y: 0).As(out TavikText malady)));

        return feedback.Add(new Battle_FeedbackText
        {
            pos_TextPosition = view.AddChild(new Node("TextPosition") { LocalPosition = FeedbackSpot }),
            txt_BattleEffectivenes = effectiveness,
            txt_ImpactFeedback = impact,
            txt_MaladyText = malady,
            txt_CriticalText = critical,
            audio_CriticalSource = feedback.Add(new SoundSource()),
            sprRnd_MultiHit = badge,
            txt_MultiHit = hits,
            txt_MultiHitCaption = hitsCaption,
            trans_MultiHit = shaken,
            CriticalTextConfig = new("<gold>", "Critical!", BattleSounds.Critical),
            BattleEffectivenessTexts =
            [
                new(BattleEffectiveness.Super, "<yellow>", "Weak spot!", BattleSounds.HitStrong),
                new(BattleEffectiveness.Resist, "<periwinkle>", "Resisted", BattleSounds.HitWeak),
                new(BattleEffectiveness.Fail, "<fail>", "No effect", BattleSounds.Fail),
                new(BattleEffectiveness.Miss, "<miss>", "Missed!", BattleSounds.Miss),
            ],
            ImpactFeedbackTexts =
            [
                new(ImpactFeedback.Positive, "<red>"),
                new(ImpactFeedback.Negative, "<green>"),
                new(ImpactFeedback.Fail, "<miss>"),
            ],
            MaladyTexts =
            [
                new(Maladies.Frozen, "<class_ice>", "Frozen!"),
                new(Maladies.Sleep, "<periwinkle>", "Asleep!"),
                new(Maladies.Poisoned, "<class_toxic>", "Poisoned!"),
                new(Maladies.Burned, "<scarlet>", "Burned!"),
                new(Maladies.Stunned, "<yellow>", "Stunned!"),
                new(Maladies.Cursed, "<class_ghost>", "Cursed!"),
                new(Maladies.BadlyPoisoned, "<class_toxic>", "Badly poisoned!"),
                new(Maladies.Confusion, "<pink>", "Confused!"),
            ],
        });
    }

    public static UIp_SlideOutLabel SlideOutLabel(Node view)
    {
        Node content = Box(Skin.HexKey, Palette.Violet).Sized(LabelSize.X, LabelSize.Y).PinRight().As(out Image banner).With(
            Label("", TypeSize.Heading).Heavy().Outlined().Cover(56, 8, 56, 16).As(out TavikText text));
        Node mask = new Node("Mask").Sized(LabelSize.X, LabelSize.Y).PinRight().Clipped().With(content);
        Node label = view.AddChild(InWorld("SlideOutLabel", mask).At(1.05f, 0.3f));

        // Each side's label slides out toward the middle of the field.
        return label.Add(new UIp_SlideOutLabel
        {
            maskTransform = mask,
            contentTransform = content,
            text = text,
            BannerImage = banner,
            animationSpeed = 4,
            slideOutDirection = view.Mirrored ? UIp_SlideOutLabel.SlidOutDirection.rightToLeft : UIp_SlideOutLabel.SlidOutDirection.leftToRight,
        });
    }

    static Node InWorld(string name, params Node[] children) =>
        new Node(name).Sized(LabelSize.X, LabelSize.Y).Scaled(CanvasScale)
            .With(new WorldCanvas { SortingOrder = StageOrder.Text }).With(children);

    static Node Line(float size, float y) => Label("", size).Heavy().Outlined().Sized(LineWidth, size * 1.5f).PinCenter(0, y);
}
