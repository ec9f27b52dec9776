using PonyTamer.Art.Drawing;
using PonyTamer.Art.Effects;
using PonyTamer.Art.Icons;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Battle;

/// <summary>The orbs, stat cards and threat meter of the battle screen.</summary>
static class StatusParts
{
    const int OrbsInARow = 3, CardsASide = 4;
    const float OrbSize = 84, CardWidth = 174, CardHeight = 68, CardGap = 8, CardSlideSeconds = 0.3f;

    // Three lines of an open orb's description, which is room for the longest.
    const float DescriptionHeight = 108;

    // How far a card travels as it comes and goes: down from behind the plate, a little way.
    const float CardSlide = 24;

    static readonly Dictionary<StatStage, (Sprite Icon, Sprite Bar)> StatLooks = new()
    {
        [StatStage.ATK] = (StatMarks.ATK, Skin.KeyIn(StatMarks.AttackColor.Shade())),
        [StatStage.EATK] = (StatMarks.EATK, Skin.KeyIn(StatMarks.EnergyAttackColor.Shade())),
        [StatStage.DEF] = (StatMarks.DEF, Skin.KeyIn(StatMarks.DefenceColor.Shade())),
        [StatStage.EDEF] = (StatMarks.EDEF, Skin.KeyIn(StatMarks.EnergyDefenceColor.Shade())),
        [StatStage.SPD] = (StatMarks.SPD, Skin.KeyIn(StatMarks.SpeedColor.Shade())),
        [StatStage.ACC] = (StatMarks.ACC, Skin.KeyIn(StatMarks.AccuracyColor.Shade())),
        [StatStage.EVA] = (StatMarks.EVA, Skin.KeyIn(StatMarks.EvasionColor.Shade())),
    };

    /// <summary>A square picture with a <see cref="ClipPlayer"/>.</summary>
    public static Node Animated(string name, float size, Sprite? still = null) => Icon(still, size).Named(name).With(new ClipPlayer());

    /// <param name="side">Where the row starts: 0 at the left, 0.5 in the middle, 1 at the right.</param>
    /// <param name="drop">How far below the row an open orb hangs.</param>
    public static Node OrbRow(string name, float side, float drop = 0)
    {
        UIp_Btn_StateOrb[] closed = [.. Enumerable.Range(1, OrbsInARow).Select(ClosedOrb)];
        UIp_Btn_StateOrb open = OpenOrb();

        // A row at the right grows from the right: its first orb stands last.
        IEnumerable<UIp_Btn_StateOrb> placed = side == 1 ? Enumerable.Reverse(closed) : closed;
        return Group(name, Row(gap: 12, placed.Select(orb => orb.Node)).AnchorAt(new(side, 1)), open.Node.PinTop(drop))
            .Sized(open.Node.Width, OrbSize)
            .With(new UIp_Obj_StateOrbs { ClosedOrbs = closed, OpenOrb = open });
    }

    /// <summary>
    /// A row beside the orbs, under the plate: the ponies stand lower, so that even as the camera draws in on one of them,
    /// with the other at the edge of the screen, the cards never cover a face. The first card stands nearest the orbs.
    /// </summary>
    public static Node StatCards(bool fromLeft)
    {
        UIp_Obj_BuffStat[] cards = [.. Enumerable.Range(0, CardsASide).Select(_ => StatCard())];
        IEnumerable<UIp_Obj_BuffStat> placed = fromLeft ? cards : Enumerable.Reverse(cards);
        return Row(gap: CardGap, placed.Select(card => card.Node)).Named("StatCards").With(new UIp_CardBuffGroup
        {
            buffStats = cards,
        });
    }

    public static Node ThreatMeter()
    {
        Node meter = Animated("Threat", 104, BattleSigns.Threats[0].Frames[0]).As(out ClipPlayer ring).With(
            Label("", TypeSize.Large).Heavy().Cover().As(out TavikText number),
            Label("Threat", TypeSize.Tiny).Heavy().Outlined().PinBottom(-26));
        return meter.With(new UIp_Obj_ThreatLevel
        {
            ThreatLevelAnimations = BattleSigns.Threats, ThreatLevelUnknownAnimation = BattleSigns.ThreatUnknown,
            ThreatLevelSpecialAnimation = BattleSigns.ThreatSpecial, ThreatLevelNumberText = number, ThreatLevelSpriteAnim = ring,
        });
    }

    static UIp_Btn_StateOrb ClosedOrb(int number)
    {
        Node orb = Animated($"Orb {number}", OrbSize).As(out ClipPlayer picture).Clickable(Box(Skin.FocusRing, Palette.White).Cover(-6));
        return Tappable(orb, picture, null, null);
    }

    static UIp_Btn_StateOrb OpenOrb()
    {
        Node card = Row(gap: 18,
            Animated("Picture", OrbSize).As(out ClipPlayer picture),
            Column(gap: 2,
                Label("", 36, Palette.Sun).Heavy().FillWidth().AlignLeft().As(out TavikText title),
                Paragraph("", 28).As(out TavikText description)).FillWidth());
        card.Named("OpenOrb").Wide(680).Padded(20, 16).AlignTop().On(Skin.Round, Palette.Indigo).Clickable();
        UIp_Btn_StateOrb orb = Tappable(card, picture, title, description);
        (orb.TextAreaTransform, orb.DefaultTextHeight) = (description.Node, DescriptionHeight);
        return orb;
    }

    static UIp_Btn_StateOrb Tappable(Node button, ClipPlayer picture, TavikText? title, TavikText? description)
    {
        var orb = button.Add(new UIp_Btn_StateOrb
        {
            OrbSpriteAnim = picture, OrbImage = picture.Node.Part<Image>(), EmptySprite = Skin.Dot,
            StateText = title, DescriptionText = description,
        });
        button.OnClick(orb.OnSelect);
        return orb;
    }

    static UIp_Obj_BuffStat StatCard()
    {
        Node card = Row(gap: 8,
            Box(Skin.Dot, Palette.Indigo).Sized(52).With(Icon(null, 42).Named("Stat")).As("Stat", out Image icon),
            Label("").Heavy().Outlined().FillWidth().As(out TavikText value));
        card.Named("StatCard").Sized(CardWidth, CardHeight).On(Skin.Key, Palette.White).As(out Image bar)
            .Set<Layout>(row => row.Padding = new Edges(8, 4, 12, 0));
        UiGroup fade = card.Add(new UiGroup { Interactable = false, BlocksPointer = false });

        Node place = Group("Place", card.Hidden()).Sized(CardWidth, CardHeight);
        var animator = place.Add(new StateAnimator(new AnimatorLayer("Card",
            AnimatorState.Driving(UIp_Obj_BuffStat.ShowState, CardSlideSeconds, t => Pose(Ease.OutCubic.Apply(t))),
            AnimatorState.Driving(UIp_Obj_BuffStat.HideState, CardSlideSeconds, t => Pose(1 - t * t)))));
        return place.Add(new UIp_Obj_BuffStat
        {
            img_Ico = icon, img_statBar = bar, txt_BuffValue = value, animator = animator, StatLooks = StatLooks,
        });

        // A card fades in from a little way up, where the plate's band is, and never from past the edge of the screen.
        void Pose(float shown)
        {
            card.Active = shown > 0;
            card.AnchoredPosition = new(0, CardSlide * (1 - shown));
            fade.Alpha = shown;
        }
    }
}
