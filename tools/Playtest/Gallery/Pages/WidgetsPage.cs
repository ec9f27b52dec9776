/*
 * Builds a page of three panels from the theme's functions, with a modal question beside it on the
 * same canvas. Commands, Bag and Options each return a finished panel, which Build joins, while As
 * hands out the controls that code must reach later. The command buttons open the question, and
 * its own buttons close it. Photograph finds controls by strings such as Fight and Treasure 2, so
 * a change to one of those has to be made there too.
 */
using PonyTamer.Art.Icons;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Playtest.Gallery.Pages;

/// <summary>Every word of the theme, and through them every control of the engine.</summary>
public sealed class WidgetsPage : GalleryPage
{
    /// <summary>
    /// The honeycomb takes a picture by index for each of the seven hues, so this must hold at
    /// least as many entries as Hues.
    /// </summary>
    static readonly Sprite[] Goods =
    [
        CapsuleIcons.Jewel_Berry, CapsuleIcons.Stardust, CapsuleIcons.Griffon_Stone, CapsuleIcons.Chroma_Scale, CapsuleIcons.Star_Cupcake,
        CapsuleIcons.Power_Crystal, CapsuleIcons.Ultra_Ring, CapsuleIcons.Red_Meteorite, CapsuleIcons.Heart_Cupcake, CapsuleIcons.Ultra_Stone,
    ];

    static readonly Color[] Hues = [Palette.Flame, Palette.Gold, Palette.Leaf, Palette.Teal, Palette.Blue, Palette.Violet, Palette.Rose];

    public override Node Build()
    {
        // Built first, because the command buttons need its view, yet handed to the canvas last,
        // after the page.
        Node question = Question().As(out View popUp);
        return Canvas("Widgets", CanvasOrder.Menus,
            Page("Page",
                Body(Commands(() => popUp.Show()), Bag(), Options()),
                Header("Widgets", Icon(BagIcons.Bits), Label("1300", TypeSize.Large, Palette.Sun), IconButton("Close", Skin.Cross, Palette.Danger)),
                Footer(Hint("Z", "Select"), Hint("X", "Back"), Hint("Q / E", "Turn the page"))).Open(),
            question);
    }

    protected override void Photograph(Driver driver)
    {
        driver.Click("TextField");
        driver.Type("Simber");
        driver.PointAt("Treasure 2");
        driver.Seconds(0.3f);
        driver.Screenshot(Name);
        // The pop-up has to come last: once open, it keeps the pointer from the page behind, where
        // the text field and the list are.
        driver.Click("Fight");
        driver.Seconds(0.5f);
        driver.Screenshot($"{Name}-pop-up");
    }

    /// <summary>
    /// The same action goes to Fight, Bag and Stats; Run is given none and is disabled.
    /// </summary>
    static Node Commands(Action ask) => Panel(
        Banner("Commands", Palette.Violet),
        Grid(columns: 2, 280, 112,
            HexButton("Fight", Palette.Flame, ask),
            HexButton("Bag", Palette.Gold, ask),
            HexButton("Stats", Palette.Blue, ask),
            HexButton("Run", Palette.Leaf).Disabled()).Gap(16),
        Row(IconButton("Previous", Skin.ArrowLeft), TextButton("Details"), IconButton("Next", Skin.ArrowRight)),
        Divider(),
        Honeycomb(columns: 4, 140, Hues.Select((hue, i) => HexTile(Goods[i], hue, 140))),
        PageDots().Set<TavikPageIndicator>(dots => dots.ConfigurePageCount(4))).Fill().AlignTop();

    /// <summary>
    /// Row texts come from the index in Goods: index 1 reads Treasure 2 and x10, and Photograph
    /// points at that row.
    /// </summary>
    static Node Bag() => Panel(
        Card(
            Row(Label("Simber", TypeSize.Large).Heavy(), Spring(), Badge("FIRE", Palette.Flame)).FillWidth(),
            ValueBar(HealthColors).Set<TavikBarProgress>(bar =>
            {
                (bar.MaxValue, bar.TargetValue) = (97, 80);
                // Called after both values are set, so that the bar shows 80 of 97.
                bar.UpdateUI();
            }),
            Row(Bar(Palette.Sky, 0.45f, 20), Row(gap: 6, Gem(Palette.Rose), Gem(Palette.Rose), Gem(Palette.Faded))).FillWidth()).FillWidth(),
        ScrollList(Goods.Select((icon, i) => ListRow(Icon(icon), Label($"Treasure {i + 1}").FillWidth().AlignLeft(), Caption($"x{i * 7 + 3}")))),
        Well(Paragraph("A text wraps to its width, and whatever holds it grows to fit.", TypeSize.Small, Palette.Mist)).FillWidth()).Fill();

    static Node Options()
    {
        // The text must match the slider's first value, 3, by hand, since the handler below writes
        // it only on a change.
        Node number = Label("3").Wide(60).As(out TavikText value);
        Node options = Panel(
            Title("Options"),
            Entry("Music", Slider(0, 1, 0.7f).Wide(380)),
            Entry("Level", Row(gap: 0, Slider(0, 10, 3, Palette.Sun, wholeNumbers: true).Wide(320).As(out Slider level), number)),
            Entry("Arena", DropDown("Meadow", "Shore", "Cave", "Desert", "Snowfield", "Swamp", "Shrine", "Stadium").Wide(380)),
            Entry("Name", TextField("Your name", 13).Wide(380)),
            Divider(),
            Toggle("Ultras allowed", isOn: true).FillWidth().AlignLeft(),
            Segmented("Text", "Slow", "Fast").Set<TavikSegmentedControl>(speed => speed.SetSelectedIndex(1)),
            Toggle("Locked").FillWidth().AlignLeft().Disabled()).Fill().AlignTop();
        level.Changed += chosen => value.Text = $"{chosen}";
        return options;
    }

    static Node Question()
    {
        Node popUp = Modal("Question", 1100,
            Heading("Leave the meadow?"),
            Paragraph("While this is open, neither the pointer nor the keys reach the page behind it.", color: Palette.Mist).AlignCenter(),
            Row(gap: 40, HexButton("Yes", Palette.Confirm).As(out Button yes), HexButton("No", Palette.Danger).As(out Button no))).As(out View view);
        // Either answer only hides the question, so a command button can bring it up again.
        yes.Clicked += () => view.Hide();
        no.Clicked += () => view.Hide();
        return popUp;
    }
}
