/*
 * Lays the animator's states out in a grid, nine to a row, and keeps each playing on its own
 * figure. Build gives a state a figure in the world and a caption on a canvas, which line up
 * because both places come from the same feet position. Replayer then starts the state, and
 * restarts it if it does not loop.
 */
using PonyTamer.Content.Templates;
using PonyTamer.Content.Screens.Theme;

namespace PonyTamer.Playtest.Gallery.Pages;

/// <summary>Every state of the shell animator, each on a figure of its own, over and over.</summary>
public sealed class ShellsPage : GalleryPage
{
    const int Columns = 9;
    const float HalfHeight = 0.8f;
    /// <summary>
    /// Canvas units to one world unit, so that a change of HalfHeight moves the captions along with
    /// the figures.
    /// </summary>
    const float Zoom = DrawList.Height / 2 / HalfHeight;

    public override Node Build()
    {
        Node page = new Node("Shells").With(new Camera(HalfHeight) { Background = Color.Hex(0x39704a) });
        Node captions = page.AddChild("Captions").With(new Canvas());
        foreach ((int index, AnimatorState state) in Shell.Animator().Layers.SelectMany(layer => layer.States).Index())
        {
            // Column 4 is the middle: state 10 stands in column 1, row 1, at x -0.93 and y 0.24.
            var feet = new Vector2((index % Columns - Columns / 2) * 0.31f, 0.55f - index / Columns * 0.31f);
            page.AddChild(state.Name).At(feet.X, feet.Y).With(
                new WorldSprite(ScrollingMap.Critter.Frames[0]), Shell.Animator(figureHeight: 0.16f), new Replayer(state));
            var caption = new Label { Text = state.Name };
            caption.Block.Size = TypeSize.Tiny;
            captions.AddChild(new Node("Caption") { Size = new(232, 40) }.At(feet.X * Zoom, feet.Y * Zoom - 36).With(caption));
        }
        return page;
    }

    protected override void Photograph(Driver driver)
    {
        driver.Seconds(0.2f);
        driver.Screenshot($"{Name}-early");
        driver.Seconds(0.6f);
        driver.Screenshot($"{Name}-late");
    }

    sealed class Replayer(AnimatorState state) : Component
    {
        protected override void OnStarted() => Replay();

        void Replay()
        {
            Node.Require<StateAnimator>().Play(state.Name);
            // A looping state needs no restart; one of 0.5 seconds plays anew every 1.5.
            if (!state.Loops) After(state.Length + 1, Replay);
        }
    }
}
