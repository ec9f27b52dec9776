using PonyTamer.Art.Effects;
using PonyTamer.Art.Icons;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Parts.GameParts;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Battle;

/// <summary>The foot of the battle screen: the banner, and the commands, moves or help that share it.</summary>
sealed class Dock
{
    const float Height = 220, MovesHeight = 280, TabHeight = 76, CommandsWidth = 1360;
    // Above and below the words: a line of three rows shrinks to keep it rather than touch the panel's edge.
    const float LinePadding = 30;
    const float LogoSize = 76, LogoInset = 64;

    public readonly Node Root, Banner, Marker, Logo, Commands, Moves, Continue;
    public readonly Node LeftWing, RightWing, LeftMiniWing, RightMiniWing;
    public readonly Button Fight, Bag, Stats, Run, Back, Info;
    public readonly TavikText Line;
    public readonly ClipPlayer InfoShine;
    public readonly UIp_Obj_MovesetButtons Moveset;
    public readonly UIp_Img_IcoClass PrimaryClass, SecondaryClass;
    public readonly UIp_Img_IcoHIT Power;
    public readonly UIp_Img_ACC Accuracy;
    public readonly UIp_Btn_NextMoveset Previous, Next;
    public readonly UIp_Btn_GoUltra Ultra;
    public readonly UIp_Obj_MoveInfo MoveInfo;
    public readonly UIp_Obj_ClassMatchupChart Chart;

    /// <summary>The selected move's figures: its classes, power, accuracy and price.</summary>
    public readonly UiGroup[] MoveFigures;

    /// <summary>The command row as a whole, so that it can look as ready as it is.</summary>
    public readonly UiGroup CommandsLook;

    /// <summary>The moves panel as a whole, for the same.</summary>
    public readonly UiGroup MovesLook;

    readonly Node movesPlate;
    readonly UiGroup keys;

    public Dock()
    {
        Banner = Box(BattleSkin.Dock, Color.Clear).Named("Banner").Sized(2160, Height).PinBottom().With(
            Paragraph("", 52).AlignMiddle().As(out Line),
            Marker = BattleOverlays.ContinueMarker().PinBottomRight(70, 40).Hidden());

        // The row stops at its ends rather than wrapping: with the bag shut, three presses of Right would otherwise come
        // round to Fight instead of reaching Run.
        Commands = Row(gap: 8,
            Command("Fight", Palette.Flame).As(out Fight), Command("Bag", Palette.Gold).As(out Bag),
            Command("Stats", Palette.Blue).As(out Stats), Command("Run", Palette.Leaf).As(out Run))
            .Named("Commands").Sized(CommandsWidth, Height).PinBottomRight(40, -4).LinkedAcross(wraps: false).Hidden();
        // Nor does it leave by its ends for the pictures of the profile above.
        (Fight.Left, Run.Right) = (Fight, Run);

        Moves = Group("Moves",
            MoveParts.Moveset().PinBottom(16).As(out Moveset).With(
                Row(gap: 6, ClassIcon(72).As(out PrimaryClass), ClassIcon(72).As(out SecondaryClass)).PinTop(2).As(out Node classes),
                Row(gap: 10, HitIcon(48).As(out Power), AccuracyIcon(48).As(out Accuracy)).PinBottom(10).As(out Node figures)),
            MoveParts.NeighbourPony(isPrevious: true, showsBattleRules: true).PinBottom(46, -722).As(out Previous),
            MoveParts.NeighbourPony(isPrevious: false, showsBattleRules: true).PinBottom(46, 722).As(out Next),
            Corner("Back", GlyphIcons.Back, Palette.Cherry).Sounding(null).PinBottomLeft(58, 96).As(out Back),
            UltraButton().PinBottomRight(40, MovesHeight + 12).As(out Ultra)).Hidden();

        Root = Group("Dock",
            Banner,
            movesPlate = Box(BattleSkin.Dock, Palette.White).Tall(MovesHeight).PinBottom().Hidden(),
            // In the margin that the line leaves at the banner's left, clear of its edge and of the words.
            Logo = Icon(Art.Brand.Logo.Emblem, LogoSize).Named("Logo").PinBottomLeft(LogoInset, (Height - LogoSize) / 2).Hidden(),
            LeftWing = Wing(230, 236).PinBottomLeft(-8, -8), RightWing = Wing(230, 236, isRight: true).PinBottomRight(-8, -8),
            LeftMiniWing = Wing(210, 236).PinBottomLeft(-8, -8), RightMiniWing = Wing(210, 236, isRight: true).PinBottomRight(-8, -8),
            Commands,
            Moves,
            MoveParts.MoveInfo().Sized(1600, MovesHeight - 32).PinBottom(14).Hidden().As(out MoveInfo),
            MatchupChart(simplified: true).Padded(56, 40).On(Skin.Panel, Palette.White).PinBottom(MovesHeight + 24).Hidden().As(out Chart),
            Corner("Info", GlyphIcons.Info, Palette.Blue).PinBottomRight(58, 96).Hidden().As(out Info)
                .With(Icon(null, 220).With(new ClipPlayer(CaptureEffects.Twinkle)).Hidden().As(out InfoShine)));
        keys = Root.Add(new UiGroup());
        MoveFigures = [classes.Add(new UiGroup()), figures.Add(new UiGroup()), Moveset.tran_txtGPParent.Add(new UiGroup())];
        CommandsLook = Commands.Add(new UiGroup());
        MovesLook = Moves.Add(new UiGroup());
        foreach (Button other in (Button[])[Info, Previous.btn_NextMove, Next.btn_NextMove, Ultra.InactiveButton.MainButton, Ultra.ActiveButton.MainButton])
            other.Clicked += Moveset.OtherControl_Click;
        // A portrait stands beside both rows of moves, so nothing lies wholly below it: Down goes to the move at its foot. After
        // a swap is picked by the keys the ring stays on the portrait, and Down then Z uses the newcomer's move.
        Previous.btn_NextMove.Down = Moveset.btn_MoveSlot_Heavy.btn_moveSlot;
        Next.btn_NextMove.Down = Moveset.btn_MoveSlot_Tutor.btn_moveSlot;

        Continue = Group("Continue").Hidden();
    }

    /// <summary>Beside the commands the line takes the left; over the moves the banner shrinks to a tab.</summary>
    public void Arrange(CommandDock.Panel shown)
    {
        bool isRaised = shown is CommandDock.Panel.Moves or CommandDock.Panel.Help;
        movesPlate.Active = Info.Node.Active = isRaised;
        // Over the moves the arrows stay among the panel's own controls: the profiles' malady orbs above take no tap then.
        keys.KeepsArrows = isRaised;
        Banner.Sized(isRaised ? 1000 : 2160, isRaised ? TabHeight : Height).PinBottom(shown == CommandDock.Panel.Moves ? MovesHeight - 4 : 0);
        Logo.Part<Image>().Enabled = shown == CommandDock.Panel.Line;
        Line.AutoSizeMax = isRaised ? 36 : shown == CommandDock.Panel.Commands ? TypeSize.Large : 54;
        if (isRaised) Line.Node.Cover(60, 8, 60, 0).AlignCenter();
        else if (shown == CommandDock.Panel.Commands) Line.Node.Cover(76, LinePadding, CommandsWidth + 60, LinePadding).AlignLeft();
        else Line.Node.Cover(150, 36, 150, LinePadding).AlignCenter();
    }

    static Node Command(string name, Color color) => HexButton(name, color).Sized(332, 148)
        .Set<Button>(button => (button.DimsWhenDisabled, button.Sprites) = (false, new(Disabled: BattleSkin.CommandOff)));

    static Node Corner(string name, Sprite glyph, Color color) =>
        IconButton(name, glyph, color).Sized(116 * HexAspect, 116).With(Label(name, 28, Palette.Mist).PinBottom(-52));

    static Node Wing(float width, float height, bool isRight = false)
    {
        Node slant = Box(Skin.Slant, Palette.Dusk);
        slant.LocalScale = new(isRight ? -1 : 1, -1, 1);
        return Group("Wing", slant).Sized(width + 40, height).Hidden();
    }

    static Node UltraButton()
    {
        UIp_Btn_GoUltra.GoUltraButtonConfig inactive = Face("GoUltra", Palette.Indigo), active = Face("LeaveUltra", Palette.Violet);
        return Group("Ultra", inactive.MainButton.Node, active.MainButton.Node).Sized(420, 108)
            .With(new UIp_Btn_GoUltra { InactiveButton = inactive, ActiveButton = active });

        static UIp_Btn_GoUltra.GoUltraButtonConfig Face(string name, Color color)
        {
            Node key = HexButton("", color).Named(name).Fill().Hidden().As(out Button button).As(out TavikText text).As(out Image background).With(
                Box(Skin.HexKeyRing, Palette.Sun).Cover(5).As(out Image rim),
                Icon(GlyphIcons.Sparkle, 52).Tinted(Palette.Sun).PinLeft(40, 3).As(out Image icon));
            text.Node.Cover(96, 10, 44, 18);
            return new(button, icon, background, text, rim);
        }
    }
}
