/*
 * Reads the route left in Globals when the scene starts. A known route shows its view at once and
 * hides this menu; without one, the two portraits slide in from their starting positions. The
 * portraits are drawn at random in both cases, so they are in place if the menu is shown later.
 */
namespace PonyTamer.Game.Front.Versus;

/// <summary>The versus scene's first menu. A player who comes back from a match is sent straight on to the screen they chose.</summary>
public sealed class UI_VSMenu_MainMenu : Component
{
    const int chromaFactor = 400;
    const float initialWaitBeforeAnimation = 0.25f;

    public required Image img_PonyLeft, img_PonyRight;
    public required Vector2 leftPonyStartingPosition, leftPonyFinalPosition, rightPonyStartingPosition, rightPonyFinalPosition;
    public float animationSpeed = 1;
    public required View battleRules, teamSelectView, partySelectView;

    protected override void OnStarted()
    {
        View? onward = Globals.VSMatchNavigationRoute switch
        {
            Globals.VSMatchAutoNavigationRoute.PoolConfiguration => teamSelectView,
            Globals.VSMatchAutoNavigationRoute.BattleRules => battleRules,
            Globals.VSMatchAutoNavigationRoute.PartySelect => partySelectView,
            _ => null,
        };
        // Team Select after a random battle builds a custom match: its teams come from everything unlocked, as after the rules.
        if (onward == teamSelectView && Globals.VSMatchTeamsWereRandom) VSMatchSceneManager.shared?.CustomMatchNext_Click();
        onward?.Show(instantly: true);

        // The numeric order of the enum decides who may appear: everything above None, up to and
        // including Malduin.
        List<PonySelection> candidates = [.. Enum.GetValues<PonySelection>().Where(pony => pony is > PonySelection.None and <= PonySelection.Malduin)];
        List<PonySelection> pair = VSMatchSceneManager.ReturnRandomPonies(2, candidates);
        (img_PonyLeft.Sprite, img_PonyRight.Sprite) = (Portrait(pair[0]), Portrait(pair[1]));

        if (onward is null)
        {
            StartRoutine(SlideIn());
            return;
        }
        Node.Require<View>().Hide(instantly: true);
        // The route is used up here, or the next start would skip the menu again.
        Globals.VSMatchNavigationRoute = Globals.VSMatchAutoNavigationRoute.None;
    }

    // Leaving the menu ends a slide half way.
    protected override void OnDisabled() => Place(1);

    static Sprite? Portrait(PonySelection species)
    {
        Pony_Data? pony = DataManager.shared.GetPonyData(species);
        // Only one value of the draw gives the chroma portrait. A species without data gives a
        // null sprite.
        return Rng.Range(1, chromaFactor + 1) == chromaFactor ? pony?.OutliinedChroma_Portrait : pony?.Outlined_Portrait;
    }

    IEnumerator SlideIn()
    {
        Place(0);
        yield return Wait.Seconds(initialWaitBeforeAnimation);
        // Progress grows by the physics step times animationSpeed, so speed 2 needs half as many
        // steps. The speed must be above zero for the slide to end.
        for (float progress = 0; progress < 1; progress += Clock.PhysicsStep * animationSpeed)
        {
            Place(progress);
            yield return Wait.PhysicsStep;
        }
        // The loop leaves without drawing its last value, so the final position is set exactly.
        Place(1);
    }

    void Place(float progress)
    {
        img_PonyLeft.Node.AnchoredPosition = Vector2.Lerp(leftPonyStartingPosition, leftPonyFinalPosition, progress);
        img_PonyRight.Node.AnchoredPosition = Vector2.Lerp(rightPonyStartingPosition, rightPonyFinalPosition, progress);
    }
}
