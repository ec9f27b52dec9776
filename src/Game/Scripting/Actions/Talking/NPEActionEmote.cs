namespace PonyTamer.Game.Scripting.Actions.Talking;

/// <summary>An emote bubble with particles, and a face clip on the body.</summary>
public sealed class NPEActionEmote : NPEAction
{
    /// <summary>The shortest time that a waited-for emote shows.</summary>
    const float ShortestEmote = 1;

    /// <summary>For whoever authors the script; the particles follow <see cref="m_EmoteDirection"/> in any case.</summary>
    [Kept]
    public bool m_IsDirectionSpecific;

    public Direction m_EmoteDirection;
    public EmoteBubble.ActionEmote m_emoteBubble = EmoteBubble.ActionEmote.None;
    public EmoteBubble.EmoteParticles m_EmoteParticles;
    public SpriteClip? m_EmoteFace;

    public override ActionType GetActionType() => ActionType.Emote;

    /// <summary>Waited for, it plays whole; alongside, it shows and stays until the runner ends it.</summary>
    public override IEnumerator ExecuteCoroutine(Obj_NPE entity)
    {
        if (m_EmoteFace is not null) entity.SpriteAnim?.Play(m_EmoteFace);
        if (entity.ReactionEmoteBubble is not { } bubble)
        {
            yield return Wait.Seconds(Timing == ActionPlayType.Now ? Math.Max(Duration, ShortestEmote) : Duration);
            yield break;
        }
        if (Timing == ActionPlayType.Now)
        {
            yield return bubble.PlayEmote(m_emoteBubble, m_EmoteParticles, m_EmoteDirection, Math.Max(Duration, ShortestEmote));
            yield break;
        }
        bubble.ShowEmote(m_emoteBubble);
        bubble.ShowEmoteParticles(m_EmoteParticles, m_EmoteDirection);
        yield return Wait.Seconds(Duration);
    }
}
