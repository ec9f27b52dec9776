namespace PonyTamer.Game.Scripting.Actions.Staging;

/// <summary>A sound effect, a species' cry, or the lead pony's own sound for a travel move; waited for to its end.</summary>
public sealed class NPEActionSound : NPEAction
{
    public enum SoundType { Specific, PonyCry, TravelMove }

    public enum PonyCryType { Base, KO, Ultra, UltraKO }

    public SoundType m_ActionSoundType;
    public SoundClip? m_Sound;
    public PonyCryType m_PonyCry;

    /// <summary>Part of the name of the travel move whose override may bring its own sound.</summary>
    public string m_TravelMoveType = "None";

    public override ActionType GetActionType() => ActionType.Sound;

    /// <summary>None for a cry of an entity that is no pony.</summary>
    public SoundClip? GetAudioClip(Obj_NPE entity)
    {
        switch (m_ActionSoundType)
        {
            case SoundType.PonyCry:
                if (!entity.GetIsPony() || DataManager.shared.GetPonyData(entity.PonySelection) is not { } species) return null;
                return m_PonyCry switch
                {
                    PonyCryType.Base => species.DefaultAudio,
                    PonyCryType.Ultra => species.UltraAudio,
                    _ => species.KOAudio,
                };
            case SoundType.TravelMove:
                Pony_Data? lead = DataManager.shared.GetPonyData(Globals.player1.GetPonyFromParty(0));
                return lead?.TravelMoveOverrides.Find(entry => entry.TravelMove.Contains(m_TravelMoveType, StringComparison.Ordinal))?.ActionSound ?? m_Sound;
            default:
                return m_Sound;
        }
    }

    public override void Execute(Obj_NPE entity) => Play(GetAudioClip(entity));

    public override IEnumerator ExecuteCoroutine(Obj_NPE entity)
    {
        if (GetAudioClip(entity) is not { } clip) yield break;
        Play(clip);
        yield return Wait.Seconds(clip.Length);
    }

    static void Play(SoundClip? clip)
    {
        if (clip is not null) AudioManager.shared.Play(AudioManager.AudioType.EffectsMid, clip, shouldFade: false);
    }
}
