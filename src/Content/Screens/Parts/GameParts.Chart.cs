using PonyTamer.Art.Icons;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Parts;

// The class match-up chart.
public static partial class GameParts
{
    const int BoxesPerRow = 5;
    const float BoxWidth = 104, BoxHeight = 120, RowGap = 10, MarkSize = 44, CaptionWidth = 160;
    const float BoxesWidth = BoxesPerRow * BoxWidth + (BoxesPerRow - 1) * RowGap;
    const int BuffLines = 5, StateLines = 2;
    const string EvenWord = "Even";

    /// <summary>
    /// A <see cref="UIp_Obj_ClassMatchupChart"/> that fits its content: all eighteen classes, about 740 by 470,
    /// or the three rows with the opponent's party, about 1090 by 400. It brings no panel of its own.
    /// </summary>
    /// <param name="withDetails">Adds a button that turns to the move's effects, and a heading over each face; the owner then
    /// calls <c>SetMoveData</c>.</param>
    public static Node MatchupChart(bool simplified, bool withDetails = false)
    {
        UIp_Obj_ClassMatchupListedBox[] grid = simplified ? [] : [.. UIp_Obj_ClassMatchupChart.DefendingClasses.Select(each => MatchBox(each))];
        Node full = Column(gap: 14, Grid(6, 112, 128, grid.Select(box => box.Node)).Gap(12), Legend());
        Node matchRows = Column(gap: RowGap,
            MatchRow("Strong", PartSkin.GoodMark, out var good, out TavikText noGood),
            MatchRow("Weak", PartSkin.BadMark, out var bad, out TavikText noBad),
            MatchRow("No effect", PartSkin.FailMark, out var none, out TavikText noNone));
        // A move that hits every class alike says so once, in the rows' place, under no row's label.
        Node alike = Paragraph("", 32, Palette.Mist).AlignCenter().AlignMiddle().Named("Alike note")
            .Sized(MarkSize + RowGap + CaptionWidth + RowGap + BoxesWidth, 3 * BoxHeight + 2 * RowGap).Hidden();
        Node rows = Row(gap: 28,
            Column(matchRows, alike.As(out TavikText alikeNote)),
            Column(gap: 8,
                ReferencePony().As(out ClassMatchupReferencePony first),
                ReferencePony().As(out ClassMatchupReferencePony second),
                ReferencePony().As(out ClassMatchupReferencePony third),
                Row(gap: 12, Label("Target", 28, Palette.Mist), Label("", 28).Heavy().As(out TavikText target)).Tall(44)));
        UIp_Obj_BuffChange[] buffs = [.. Enumerable.Range(0, BuffLines).Select(_ => BuffChange())];
        // The malady is no button: the one page that shows these effects has nothing to say about a malady.
        UIp_Obj_StateChange[] states = [.. Enumerable.Range(0, StateLines).Select(_ => StateChange())];
        Node effects = Column(gap: 12, [.. buffs.Select(buff => buff.Node), .. states.Select(state => state.Node), MaladyLabel().As(out UIp_Img_Malady malady)])
            .Sized(732, 466).AlignTop();

        // A chart that turns to the effects says which of its two faces shows.
        Node[] Titled(string heading, Node content) => withDetails ? [Label(heading, TypeSize.Body).Heavy(), content] : [content];
        Node matchups = Column(gap: 12, Titled("Class Match-ups", Column(full, rows)));
        Node details = Column(gap: 12, Titled("Move Effects", effects)).Hidden();
        Node title = Label("Class Match-ups", TypeSize.Body).Heavy().Hidden();
        Node chart = Column(gap: 14, title, matchups, details).Named("MatchupChart");
        var behaviour = chart.Add(new UIp_Obj_ClassMatchupChart
        {
            ShowSimplifiedClassMatchup = simplified, ico_Matchup = grid, DefaultClassMatchUpParent = full, SimplifiedClassMatchUpParent = rows,
            goodClassMatchupBoxes = good, badClassMatchupBoxes = bad, nullClassMatchupBoxes = none, FieldLabel = target,
            EmptyRowNotes = [noGood, noBad, noNone], MatchRows = matchRows, AllAlikeNote = alikeNote,
            ReferencePony1 = first, ReferencePony2 = second, ReferencePony3 = third, sideTitle = title,
            ClassMatchUpContent = matchups, MoveDetailContent = details, MaladyLabel = malady, BuffChanges = buffs,
            StateChanges = states,
        });
        return withDetails ? chart.With(TextButton("Match-ups / Effects", onClick: behaviour.ToggleViews).Sized(420, 72)) : chart;
    }

    static Node Legend()
    {
        return Row(gap: 36, Key(PartSkin.GoodMark, "Strong"), Key(PartSkin.BadMark, "Weak"), Key(PartSkin.FailMark, "No effect"));

        static Node Key(Sprite mark, string meaning) => Row(gap: 8, Icon(mark, 40), Label(meaning, 28, Palette.Mist));
    }

    /// <param name="empty">Stands where the boxes are when the row has no class, as wide as they are.</param>
    static Node MatchRow(string title, Sprite mark, out UIp_Obj_ClassMatchupListedBox[] boxes, out TavikText empty)
    {
        boxes = [.. Enumerable.Range(0, BoxesPerRow).Select(_ => MatchBox(MoveClass.None))];
        Node note = Label("", 28, Palette.Mist).AlignLeft().AlignMiddle().Sized(BoxesWidth, BoxHeight).Hidden().As(out empty);
        return Row(gap: RowGap, [Icon(mark, MarkSize), Caption(title).Wide(CaptionWidth).AlignLeft(), .. boxes.Select(box => box.Node.Sized(BoxWidth, BoxHeight)), note]);
    }

    /// <param name="markOnly">For a box that stands beside a pony, and has no class of its own.</param>
    static UIp_Obj_ClassMatchupListedBox MatchBox(MoveClass defending, bool markOnly = false)
    {
        Color shade = Palette.Night.WithAlpha(0.55f);
        Node box = Box(Skin.Round, Palette.Night).Named($"{defending} box").Sized(112, 128).With(
            Group("Class",
                ClassIcon(76).PinTop(6).As(out UIp_Img_IcoClass icon),
                Icon(GemIcons.Overlay, 82).Tinted(shade).PinTop(3).As(out Image classCover)).As(out Node classPart),
            Icon(PartSkin.RestingMark, 40).PinBottom(2).As(out Image mark).Hidden(),
            Icon(Skin.Dot, 40).Tinted(shade).PinBottom(2).As(out Image markCover).Hidden());
        if (markOnly)
        {
            classPart.Hidden();
            box.Sized(72);
            mark.Node.Cover(6);
            markCover.Node.Cover(6);
        }
        return box.Add(new UIp_Obj_ClassMatchupListedBox
        {
            MatchClass = defending, ClassIcon = icon, img_icoMatch = mark, img_CoverClass = classCover, img_CoverMatch = markCover,
            spr_ico = markOnly ? PartSkin.NoMark : PartSkin.RestingMark, spr_GoodSprite = PartSkin.GoodMark, spr_BadSprite = PartSkin.BadMark, spr_FailSprite = PartSkin.FailMark,
        });
    }

    static Node ReferencePony()
    {
        UIp_Obj_ClassMatchupListedBox box = MatchBox(MoveClass.None, markOnly: true);
        // Beside a pony the box stands alone, with no legend: a move that fares neither well nor badly says so.
        box.Node.With(Label(EvenWord, 26, Palette.Mist).Heavy().Cover(0).As(out TavikText even).Hidden());
        return Box(Skin.Round, Palette.Dusk).Named("ReferencePony").Sized(240, 104).With(
            PonyPicture(112, player: Player.P2, greysWhenKO: true).PinBottomLeft(16).As(out UIp_Img_Pony pony).Hidden(),
            Icon(PartSkin.EmptyDot).As(out Image dot),
            Icon(GlyphIcons.Question, 56).Tinted(Palette.Mist).As(out Image mystery).Hidden(),
            Icon(GemIcons.Broken, 72).PinRight(18).As(out Image shattered).Hidden(),
            box.Node.PinRight(18).Hidden())
            .With(new ClassMatchupReferencePony
            {
                ponyImg = pony, dotImage = dot, mysteryImage = mystery, shatteredImage = shattered, classMatchupListedBox = box, evenNote = even,
            });
    }

    static UIp_Obj_BuffChange BuffChange() => Row(
        Caption("").FillWidth().AlignLeft().As(out TavikText target),
        Icon(null, 52).As(out Image icon),
        Label("").Heavy().Wide(60).AlignRight().As(out TavikText value)).Named("BuffChange").Padded(24, 0).Sized(340, 64).On(Skin.Round, Palette.Dusk)
        .Add(new UIp_Obj_BuffChange { TargetText = target, ValueText = value, IconImage = icon, StatSprites = StatIcons });

    static UIp_Obj_StateChange StateChange() => Row(gap: 16,
        Caption("").Wide(80).AlignLeft().As(out TavikText target),
        Icon(null, 52).As(out Image orb),
        Column(gap: 0, Label("").Heavy().FillWidth().AlignLeft().As(out TavikText name), Caption("").FillWidth().AlignLeft().As(out TavikText description))
            .FillWidth()).Named("StateChange").Padded(24, 0).Sized(700, 84).On(Skin.Round, Palette.Dusk)
        .Add(new UIp_Obj_StateChange { TargetText = target, NameText = name, DescriptionText = description, OrbImage = orb });
}
