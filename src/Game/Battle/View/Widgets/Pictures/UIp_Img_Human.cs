/*
 * Shows a human and replays its idle or walk clip from the frame loop. DisplayHuman stores the
 * data, sets the loop count and plays the first clip; OnFrame then starts the next one whenever
 * the player has gone quiet.
 */
namespace PonyTamer.Game.Battle.View.Widgets.Pictures;

/// <summary>A tamer on a canvas, idling or walking on the spot, with a breath every few loops.</summary>
public sealed class UIp_Img_Human : Component, IFrame
{
    int idleAnimCount, idleAnimCountMax;

    public required ClipPlayer spr_Human { get; init; }
    public required Image img_Human { get; init; }
    public bool autoAnimate { get; set; } = true;
    public bool defaultAnimIsWalking { get; set; }
    public Human_Data? humanData { get; private set; }

    public void DisplayHuman(Human_Data? human_Data, bool isUnknown = false)
    {
        img_Human.Enabled = human_Data is not null;
        // A null hides the picture and leaves humanData as it was.
        if (human_Data is null) return;

        img_Human.Color = isUnknown ? Color.Black : Color.White;
        humanData = human_Data;
        CountToPause(from: 1);
        PlayHumanAnimation(playIdle: true);
    }

    public void PlayHumanAnimation(bool playIdle)
    {
        if (playIdle) spr_Human.Play(humanData?.GetAnimationForKey($"UI_{humanData.HumanSelection}_{(defaultAnimIsWalking ? "Walk" : "Idle")}"));
    }

    public void OnFrame()
    {
        if (!autoAnimate) spr_Human.Stop();
        if (!autoAnimate || humanData is null || spr_Human.IsPlaying) return;

        // With a limit of 3, a count from 0 plays at 0, 1 and 2, then skips one start as the
        // breath. DisplayHuman counts from 1 because it has already played one loop itself.
        if (idleAnimCount++ < idleAnimCountMax) PlayHumanAnimation(playIdle: true);
        else CountToPause(from: 0);
    }

    void CountToPause(int from) => (idleAnimCount, idleAnimCountMax) = (from, Rng.Range(3, 5));
}
