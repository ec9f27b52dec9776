using PonyTamer.Content.Screens.Theme;
using PonyTamer.Game.DevTools.TestScenes;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.DevTools;

/// <summary>Scenes that each try one service on its own. They are opened with <c>--scene</c>.</summary>
public static class TestScenes
{
    const int KeysPerColumn = 7;

    /// <summary>A button to play each of the loading overlay's transitions in, and one to play it out.</summary>
    public static Node Transitions()
    {
        var root = new Node(nameof(Scenes.TestTransitionScene));
        var tester = root.Add(new TestTransitionScene());
        Node[] columns = [.. tester.Keys.Chunk(KeysPerColumn).Select(keys => Column(keys.Select(key => Row(
            TextButton("Play In " + key, onClick: () => tester.PlayIn(key)).Wide(330),
            TextButton("Play Out " + key, onClick: () => tester.PlayOut(key)).Wide(330)))))];
        return root.With(Canvas("Transitions", CanvasOrder.Menus, Card(Heading("Transitions"), Row(columns)).PinCenter()));
    }

    /// <summary>Every slot deleted, and a new adventure in slot 0.</summary>
    public static Node CustomGame() => new Node(nameof(Scenes.CustomGameScene)).With(new CustomGameManager())
        .With(Canvas("Notice", CanvasOrder.Menus, Card(Heading("A new game in slot 0"), Caption("Every other slot was deleted.")).PinCenter()));
}
