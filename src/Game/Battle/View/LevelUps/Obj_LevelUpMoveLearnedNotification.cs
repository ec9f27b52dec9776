/*
 * Plays one pony's notice as a run of timed phases. PlayShow runs its steps in order: the portrait
 * fades in and the label slides open, the text fades through, then the move name, the label and
 * the portrait go away in turn. The phases are timed by Phase, which hands a share rising from 0
 * to 1 to a drawing callback such as OpenLabel or ShowPortrait. The way out passes 1 minus that
 * share, so it is the way in played backwards.
 */
using static PonyTamer.Game.Battle.View.LevelUps.Obj_LevelUpMoveLearned;

namespace PonyTamer.Game.Battle.View.LevelUps;

/// <summary>One notice: a portrait, and a label that slides open to name the learned move.</summary>
public sealed class Obj_LevelUpMoveLearnedNotification : Component
{
    const float DurationFactor = 10;

    static readonly Color Backing = new(0, 0, 0, 0.3137255f);

    public float SlidOutLabelOpenWidth = 800, SlidOutLabelOpenHeight = 90;
    public required Node SlidOutRect;
    public required Image PonyImage, PonyRimImage, PonyRimBGImage;
    public required TavikText NotificationText, MoveNameText;

    float AnimationSpeed = 1;

    public static Sprite? GetPonyHexSprite(PlayerCache playerCache, Pony_Data ponyData) => ponyData.GetHexPortrait(playerCache.player);

    /// <summary>
    /// Lasts for the running step alone, since PlayShow puts the speed back to 1 before the next
    /// step and at the end.
    /// </summary>
    public void SetAnimationSpeed(float speed) => AnimationSpeed = speed;

    public IEnumerator PlayShow(PlayerCache playerCache, Pony_Data ponyData, LevelUpNotificationContext context)
    {
        // Creating the iterators runs none of their code, so the sprite and the move are looked up
        // when their step is reached.
        foreach (IEnumerator step in (IEnumerator[])[PlaySlideIn(playerCache, ponyData, context), PlayShowMove(playerCache, ponyData, context), PlaySlideOut(context)])
        {
            AnimationSpeed = 1;
            yield return step;
        }
        AnimationSpeed = 1;
    }

    public void Reset()
    {
        NotificationText.Node.Active = MoveNameText.Node.Active = true;
        OpenLabel(0);
        ShowPortrait(0);
        NotificationText.Color = MoveNameText.Color = Color.Clear;
        MoveNameText.Text = "";
    }

    protected override void OnCreated() => Reset();

    /// <summary>
    /// The colour channels fall together with the alpha, so 0.5 gives half of all four and 0 equals
    /// a clear colour.
    /// </summary>
    static Color Faded(float shown) => new(shown, shown, shown, shown);

    IEnumerator PlaySlideIn(PlayerCache player, Pony_Data pony, LevelUpNotificationContext context)
    {
        // Set while the portrait is still clear, so the change of sprite is not seen.
        PonyImage.Sprite = GetPonyHexSprite(player, pony);
        yield return Phase(context.PonyFadeDuration, ShowPortrait);
        yield return Phase(context.SlideOpenDuration, OpenLabel);
    }

    IEnumerator PlayShowMove(PlayerCache player, Pony_Data pony, LevelUpNotificationContext context)
    {
        if (context.ShowMoveLearned)
        {
            yield return Phase(context.PonyFadeDuration, p => NotificationText.Color = Faded(p));
            // With no callback a phase is a plain wait, timed by the same gathering sum as the
            // fades.
            yield return Phase(context.ShowNotificationNameDuration);
            yield return Phase(context.PonyFadeDuration, p => NotificationText.Color = Faded(1 - p));
        }
        // First throws if no move is listed for exactly the player's current level, so play this
        // after the level is raised and for a pony that learns one then. If two moves share the
        // level, the earlier in the list is named.
        MoveNameText.Text = pony.PossibleLearnedMoves.First(learned => learned.Level == player.Level).Move.ToString().Replace('_', ' ');
        yield return Phase(context.PonyFadeDuration, p => MoveNameText.Color = Faded(p));
        yield return Phase(context.ShowMoveNameDuration);
    }

    IEnumerator PlaySlideOut(LevelUpNotificationContext context)
    {
        yield return Phase(context.PonyFadeDuration, p => MoveNameText.Color = Faded(1 - p));
        yield return Phase(context.SlideOpenDuration, p => OpenLabel(1 - p));
        yield return Phase(context.PonyFadeDuration, p => ShowPortrait(1 - p));
    }

    // Each frame adds the whole time since the start, so a phase gathers speed and long ones do not drag.
    IEnumerator Phase(float duration, Action<float>? draw = null)
    {
        float start = Clock.Time;
        for (float progress = 0; progress < 1;)
        {
            // With time in seconds, 60 frames a second, speed 1 and duration 1, the sum after n
            // frames is n(n+1)/1200. It passes 1 at n = 35, after about 0.58 seconds, so the
            // length depends on the frame rate as well as on the duration.
            progress += AnimationSpeed * (Clock.Time - start) / (DurationFactor * duration);
            // The last sum usually overshoots 1, and the clamp makes the final draw land on
            // exactly 1, fully open or fully gone.
            draw?.Invoke(Maths.Clamp01(progress));
            yield return null;
        }
    }

    void OpenLabel(float share) => SlidOutRect.Size = new(SlidOutLabelOpenWidth * share, SlidOutLabelOpenHeight);

    void ShowPortrait(float shown)
    {
        PonyImage.Color = PonyRimImage.Color = Faded(shown);
        PonyRimBGImage.Color = Color.Lerp(Color.Clear, Backing, shown);
    }
}
