/*
 * Checks that the arrow keys and Act still work a screen that opens with no button focused. The
 * test shows a canvas with two buttons over the title, presses keys through the Driver, and reads
 * the clicks back from clicked, where each button writes its own name.
 */
using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Driving;

namespace PonyTamer.Tests.Game.Core;

public sealed class MenuScreenKeyTests : IDisposable
{
    readonly Driver driver = new Driver().StartGame();
    readonly List<string> clicked = [];

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_screen_opened_with_nothing_selected_is_still_worked_by_the_keys()
    {
        driver.UntilSettled();
        Node canvas = new Node("Bare Menu").With(new Canvas());
        Node column = canvas.AddChild("Buttons").With(new ColumnLayout { Gap = 20 });
        column.FitsWidth = column.FitsHeight = true;
        foreach (string name in (string[])["First", "Second"]) AddButton(column, name);
        canvas.Add(new BareScreen());
        SceneLoader.Show("Bare Menu", canvas);
        driver.Frames(2);
        // Makes sure that any focus found below comes from the arrow key.
        Assert.Null(UiEvents.Shared.Focused);

        // An arrow finds a button although the screen named none to start on, and Act then clicks it.
        driver.Press(Key.Down);
        // Either button will do; what matters is that Act then clicks the same one.
        string first = Assert.IsType<string>(UiEvents.Shared.Focused?.Name);
        Assert.Contains(first, (string[])["First", "Second"]);
        driver.Press(Key.Z);
        Assert.Equal([first], clicked);
    }

    void AddButton(Node parent, string name)
    {
        Node node = parent.AddChild(name).With(new Image { Sprite = Sprite.Solid }).With(new Node("Caption").With(new Label { Text = name }));
        node.Size = new(300, 80);
        node.Add(new Button()).Clicked += () => clicked.Add(name);
    }

    sealed class BareScreen : InputResponderBehaviour;
}
