/*
 * Chooses the partner's line for the moment, offers it on the action button and plays it. The
 * movement, zone and facing callbacks record the situation, and ResetPonySpeak turns it into
 * ActivePonySpeach, which OnAct hands to PlayPonySpeak. Lines come from the area first, then the
 * global list, then the default, and must pass the filters in Fits. Speaking moves the talk count
 * on, so the choice is made again afterwards.
 */
using static PonyTamer.Game.Overworld.PonySpeech;

namespace PonyTamer.Game.Overworld;

// What the partner has to say.
public sealed partial class WorldSceneManager
{
    /// <summary>
    /// The present situation, which Fits compares with the filters of each line.
    /// </summary>
    string TriggerKey = None, TileTag = None, CurrentTravelMove = None;
    Obj_NPE? ZoneNPE;
    int CurrentPonyTalkCount;
    bool IsIdle, IsFacingPartner;

    public required PonySpeech PonySpeachDefault { get; init; }

    /// <summary>Tried in order, after the area's own.</summary>
    public required List<PonySpeech> GlobalPonySpeaches { get; init; }

    /// <summary>The line that the action button offers.</summary>
    public PonySpeech? ActivePonySpeach { get; private set; }

    /// <summary>
    /// A direction of None gives a key such as X_Idle_None, and any other gives one such as
    /// X_Pet_N.
    /// </summary>
    public static string GetAnimationKey(HumanSelection humanSelection, Direction direction) =>
        direction == Direction.None ? $"{humanSelection}_Idle_{direction}" : $"{humanSelection}_Pet_{direction}";

    public bool GetIsIdle() => IsIdle;

    public string GetCurrentTrigger() => TriggerKey;

    [Kept]
    public void SetTileTag(string tileTag) => TileTag = tileTag;

    /// <summary>
    /// Falls back to the default whatever the category, so callers get a line even when nothing
    /// fits.
    /// </summary>
    public PonySpeech GetPonySpeach(SpeachCategory category) =>
        FirstFitting(CurrentAreaManager?.PonySpeaches, category) ?? FirstFitting(GlobalPonySpeaches, category) ?? PonySpeachDefault;

    public void OnPlayerIdleStateChanged(bool isIdled)
    {
        // Recorded even during an interaction, so that ResetPonySpeak can use it once the
        // interaction is over.
        IsIdle = isIdled;
        if (PlayerIsInteracting) return;
        if (!isIdled)
        {
            // Moving again starts the count over, but a zone's line stays on offer while the
            // player is in the zone.
            CurrentPonyTalkCount = 0;
            if (!ZoneNPE.Exists()) ResetPonySpeak();
        }
        else if (ActivePonySpeach is null || ActivePonySpeach.GetPriority() <= GetPriority(SpeachCategory.Idle))
        {
            ActivePonySpeach = GetPonySpeach(SpeachCategory.Idle);
            SetActionEnabled(true, ActivePonySpeach, force: false);
        }
    }

    public void ResetPonySpeak()
    {
        // A zone comes before facing the partner, which comes before idling. With none of them
        // there is no line, and the button is cleared.
        PonySpeech? line = ZoneNPE.Exists() ? GetPonySpeach(SpeachCategory.Triggers)
            : IsFacingPartner ? GetPonySpeach(SpeachCategory.Pet)
            : IsIdle ? GetPonySpeach(SpeachCategory.Idle)
            : null;
        if (line == ActivePonySpeach) return;
        ActivePonySpeach = line;
        SetActionEnabled(line is not null, line, force: line is not null || !GetWalkPadActive());
    }

    public void OnFacePartner(bool isFacingPartner)
    {
        // While the partner is riding, the last recorded facing is kept.
        if (!Act_Partner.IsRiding) IsFacingPartner = isFacingPartner;
    }

    public void UpdateActionButtonCanInteractWithPartner()
    {
        if (ActivePonySpeach?.Category == SpeachCategory.Triggers) return;
        if (!IsFacingPartner)
        {
            ResetPonySpeak();
            return;
        }
        ActivePonySpeach = GetPonySpeach(SpeachCategory.Pet);
        SetActionEnabled(true, ActivePonySpeach, force: true);
    }

    public void EnablePonySpeachForTrigger(string triggerKey)
    {
        // The key must be set before the search, because Fits reads it.
        TriggerKey = triggerKey;
        ActivePonySpeach = GetPonySpeach(SpeachCategory.Triggers);
    }

    public void SetPlayerOnZone(Obj_NPE npe, bool isOnTrigger)
    {
        if (isOnTrigger) ZoneNPE = npe;
        else if (npe == ZoneNPE)
        {
            ZoneNPE = null;
            ResetPonySpeak();
        }
    }

    [Kept]
    public void SpeakPony(SpeachCategory category) => StartRoutine(PlayPonySpeak(GetPonySpeach(category)));

    public IEnumerator PlayPonySpeak(PonySpeech? ponySpeach)
    {
        if (IsPaused || ponySpeach is null) yield break;
        CurrentAreaManager?.SetWaiting(true);
        yield return Holding(Speak(ponySpeach));
        UpdateActionButtonCanInteractWithPartner();
        CurrentAreaManager?.SetWaiting(false);
        // Comes last, when the talk count has moved on and the player is released, so the next
        // fitting line can be offered.
        ResetPonySpeak();
    }

    public SpriteClip? GetAnimationClip(PonySpeech ponySpeech) => ponySpeech.Category != SpeachCategory.Pet ? null
        : DataManager.shared.GetHumanData(Tamer.HumanSelection)?.GetAnimationForKey(GetAnimationKey(Tamer.HumanSelection, GetPlayerDirection()));

    static bool Allows(string filter, string actual) => filter == None || filter == actual;

    PonySpeech? FirstFitting(List<PonySpeech>? lines, SpeachCategory category)
    {
        // The first match wins, so a narrow line must stand before a general one. For a null list
        // the comparison is false and the loop never runs.
        for (int i = 0; i < lines?.Count; i++)
        {
            if (lines[i].Category == category && Fits(lines[i])) return lines[i];
        }
        return null;
    }

    /// <summary>
    /// None lets any value through in the text filters, but the malady must match exactly. An
    /// injured line needs half health or less: with a maximum of 15, 7 fits and 8 does not.
    /// </summary>
    bool Fits(PonySpeech line) =>
        Allows(line.Area, CurrentScene) && Allows(line.SubArea, CurrentSubArea) && Allows(line.TriggerKey, TriggerKey)
        && Allows(line.TileTag, TileTag) && Allows(line.TravelMove, CurrentTravelMove)
        && (line.TalkCount == AnyTalkCount || line.TalkCount == CurrentPonyTalkCount)
        && line.Malady == Globals.GetPonyMalady(Player.P1)
        && !(line.IsInjured && Tamer.GetPonyHP(Lead) > Tamer.GetPonyHPMax() / 2f);

    IEnumerator Speak(PonySpeech line)
    {
        Direction faced = GetPlayerDirection();
        bool emotes = line.Emote != EmoteBubble.ActionEmote.None;
        if (!Act_Player.IsRiding) Act_Player.SetDirection(DirectionUtility.GetOppositeDirection(Act_Partner.GetDirection()), true);
        // Without a reset, a count of 0 becomes 1, so lines with a TalkCount of 1 fit next. A
        // reset jumps to ResetToIndex instead.
        CurrentPonyTalkCount = line.ResetTalkCount ? line.ResetToIndex : CurrentPonyTalkCount + 1;
        if (emotes) Act_Partner.ShowEmote(line.Emote);
        if (line.PlayPonyCry) WorldAudioSource.PlayOneShot(LeadData?.DefaultAudio);
        // Asked for after the turn toward the partner, as the key depends on the player's
        // direction. Lines outside the Pet category give null.
        Act_Player.PlayAnimationOverride(GetAnimationClip(line));
        yield return ShowDialogue(line.GetConversation().dialogue);
        Act_Player.ClearAnimationOverride();
        if (emotes) Act_Partner.HideEmote();
        if (!Act_Player.IsRiding) Act_Player.SetDirection(faced, true);
    }
}
