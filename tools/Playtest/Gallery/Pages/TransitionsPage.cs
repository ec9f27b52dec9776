/*
 * Plays the looks through one transition over a small map, in motion while the page is shown and
 * held still for photographs. Build shares that transition with the Showreel, which sets and plays
 * it without end. Photograph takes it over, so Build must have run first.
 */
using PonyTamer.Art.Drawing;

namespace PonyTamer.Playtest.Gallery.Pages;

/// <summary>Each look of the screen transition in turn, over a map.</summary>
public sealed class TransitionsPage : GalleryPage
{
    static readonly Sprite Stars = new("Stars", 320, 180, canvas =>
    {
        canvas.Clear(Color.White);
        // Largest first, since each star covers the middle of the one before: step 64 is white,
        // step 1 nearly black at 1/64.
        for (int step = 64; step > 0; step--)
            canvas.Fill(Shape.Star(160, 90, step * 6, step * 3.2f, 5), Color.Lerp(Color.Black, Color.White, step / 64f));
    });

    static IEnumerable<TransitionHalf> Halves =>
        Enum.GetValues<TransitionLook>().Select(look => new TransitionHalf(look) { Duration = 1, Color = Ink.Indigo, Texture = Stars, TextureSmoothing = 0.08f });

    // The page's own: a game part shown earlier may have left the master scene, whose overlay has a transition too.
    ScreenTransition? transition;

    public override Node Build()
    {
        transition = new ScreenTransition(drawOrder: 0);
        return ScrollingMap.Build(side: 60, critters: 40).With(transition, new Showreel(transition));
    }

    protected override void Photograph(Driver driver)
    {
        // The reel would otherwise go on playing the same transition that is held below.
        driver.Until<Showreel>().Destroy();
        foreach (TransitionHalf half in Halves)
        {
            transition!.Hold(half, 0.5f);
            driver.Screenshot($"{Name}-{half.Look}".ToLowerInvariant());
        }
    }

    sealed class Showreel(ScreenTransition transition) : Component
    {
        protected override void OnStarted() => StartRoutine(PlayAll());

        IEnumerator PlayAll()
        {
            while (true)
            {
                foreach (TransitionHalf half in Halves)
                {
                    // One half serves both ways, so a look closes and then opens the view before
                    // the next has its turn.
                    transition.Exit = transition.Enter = half;
                    yield return transition.PlayExit();
                    yield return transition.PlayEnter();
                }
            }
        }
    }
}
