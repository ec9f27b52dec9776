/*
 * Builds the rules page of a custom match and the UI_VSMenu_BattleRules that keeps its choices.
 * Parity, Difficulty and PoolGem each make one choice, pairing a value with the parts that show
 * it; Build sets these out through Line, gives the same objects to the component and sends every
 * click back to it with the value. Each showing of the view loads the rules again, and the caller
 * receives Back, Next and the group over the controls.
 */
using PonyTamer.Art.Icons;
using PonyTamer.Content.Screens.Theme;
using PonyTamer.Content.Settings;
using static PonyTamer.Content.Screens.Front.MenuParts;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Versus;

/// <summary>The rules of a custom match: parity, the computer's level, the pool size and what may be carried.</summary>
static class RulesScreen
{
    /// <summary>
    /// All five difficulties get a button, but only 1 to 3 are marked enabled; 4 and 5 are made
    /// with IsEnabled false.
    /// </summary>
    const int HighestAIOffered = 3;
    const float ChoiceWidth = 180, ChoiceHeight = 96, GemSize = 104;

    static readonly int[] Difficulties = [1, 2, 3, 4, 5];

    public static UI_VSMenu_BattleRules Build(out Button back, out Button next, out UiGroup locked)
    {
        // These three lists are arrays because each is read several times: for the layout, for the
        // component and, below, for the clicks. Left as lazy queries they would make new buttons
        // each time, and the clicks would be attached to ones not on the page.
        UI_VSMenu_BattleRules.ParityObject[] parities = [.. VersusTuning.Parities.Select(Parity)];
        UI_VSMenu_BattleRules.AIDifficultyObject[] difficulties = [.. Difficulties.Select(Difficulty)];
        UI_VSMenu_BattleRules.PoolSizeObject[] gems = [.. Enumerable.Range(1, Globals.MAX_POOL_SIZE).Select(PoolGem)];

        // The group given out as locked sits on the panel, so it covers the choices and toggles
        // but not Next or Back, which stand outside. The pool size line discards its hint text
        // because the component takes only the parity and computer hints.
        Node panel = Panel(
            Line("Parity", "Both teams fight at this level.", parities.Select(choice => choice.ButtonRef.Node), out TavikText parityHint),
            Divider(),
            Line("Computer", "How cleverly the other side plays.", difficulties.Select(choice => choice.ButtonRef.Node), out TavikText computerHint),
            Divider(),
            Line("Pool Size", "How many ponies each team may bring.", gems.Select(gem => gem.ImageRef.Node), out _),
            Divider(),
            Row(gap: 80,
                Toggle("Battle Equips", isOn: true).As(out Toggle equips),
                Toggle("Health Items", isOn: true).As(out Toggle items),
                Toggle("Ultras", isOn: true).As(out Toggle ultras))).Gap(28).Padded(64, 44).Wide(1700).With(locked = new UiGroup());

        Node page = Page("BattleRules",
            Body(Column(gap: 36, panel, HexButton("Next", Palette.Confirm).Named("Next").Sized(440, 112).As(out next))),
            Header("Battle Rules", BackButton().As(out back)),
            KeyHints());
        page.LeftBy(back);

        var rules = page.Add(new UI_VSMenu_BattleRules
        {
            ParityObjects = parities, AIDifficultyObjects = difficulties, PoolSizeObjects = gems,
            EquipToggle = equips, ItemToggle = items, UltrasToggle = ultras, ParityHint = parityHint, ComputerHint = computerHint, BackRef = back,
            SelectedSprite = Skin.KeyIn(Palette.Violet), UnSelectedSprite = Skin.KeyIn(Palette.Dusk), DisabledSprite = Skin.KeyIn(Palette.Night),
            highlightedSprite = GemIcons.Plain(Palette.Rose), disabledSpite = GemIcons.Empty,
        });
        foreach (UI_VSMenu_BattleRules.ParityObject choice in parities) choice.ButtonRef.Clicked += () => rules.Parity_Clicked(choice.Level);
        foreach (UI_VSMenu_BattleRules.AIDifficultyObject choice in difficulties)
            choice.ButtonRef.Clicked += () => rules.AIDifficulty_Clicked(choice.Difficulty);
        // A gem is an icon made clickable and its record has no button, so the click is attached
        // to the node itself.
        foreach (UI_VSMenu_BattleRules.PoolSizeObject gem in gems) gem.ImageRef.Node.OnClick(() => rules.PoolSize_Clicked(gem.Count));
        // Handlers run in the order they are added, so the rules are loaded before the focus goes
        // to the chosen parity. Swapped, the focus would be set from the choice held before
        // loading.
        page.Part<View>().Showing += rules.LoadBattleRules;
        page.Part<View>().Showing += rules.FocusChosenParity;
        return rules;
    }

    /// <summary>The arrows keep to a line's choices: past its last open one they go nowhere, rather than to the next line.</summary>
    static Node Line(string name, string hint, IEnumerable<Node> choices, out TavikText hintText) => Row(gap: 40,
        Column(gap: 4, Label(name, TypeSize.Large).Heavy().AlignLeft().FillWidth(), Paragraph(hint, TypeSize.Small, Palette.Mist).As(out hintText)).Wide(460),
        Row(gap: 20, choices).LinkedAcross(wraps: false)).Named(name).AlignLeft().FillWidth();

    static UI_VSMenu_BattleRules.ParityObject Parity(int level)
    {
        Node choice = TextButton($"Lv {level}", Color.White).Named($"Lv {level}").Sized(ChoiceWidth, ChoiceHeight);
        return new(level, choice.Part<Button>(), choice.Part<Image>(), choice.Part<TavikText>());
    }

    static UI_VSMenu_BattleRules.AIDifficultyObject Difficulty(int level)
    {
        Node choice = TextButton($"{level}", Color.White).Named($"AI {level}").Sized(ChoiceHeight * 1.3f, ChoiceHeight);
        return new(level, choice.Part<Button>(), choice.Part<Image>(), choice.Part<TavikText>(), IsEnabled: level <= HighestAIOffered);
    }

    static UI_VSMenu_BattleRules.PoolSizeObject PoolGem(int count)
    {
        Node gem = Icon(GemIcons.Plain(Palette.Rose), GemSize).Named($"Pool size {count}")
            .With(Label($"{count}", 40).Heavy().Outlined().PinCenter(0, 4)).Clickable();
        // The text found here is the number label placed inside the gem.
        return new(count, gem.Part<Image>(), gem.Part<TavikText>());
    }
}
