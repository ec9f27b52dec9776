namespace PonyTamer.Game.Battle.View.Hud;

/// <summary>How dangerous a wild pony is: 1 to 5, "?" below that and "!" above.</summary>
public sealed class UIp_Obj_ThreatLevel : Component
{
    const int Highest = 5;

    /// <summary>One clip for each level from 0 to 5.</summary>
    public required IReadOnlyList<SpriteClip> ThreatLevelAnimations;
    public required SpriteClip ThreatLevelUnknownAnimation, ThreatLevelSpecialAnimation;
    public required TavikText ThreatLevelNumberText;
    public required ClipPlayer ThreatLevelSpriteAnim;

    /// <summary>Plays it on the display itself, without waiting.</summary>
    [Kept]
    public void ShowThreatLevel(int threatLevel) => StartRoutine(PlayThreatLevel(threatLevel));

    public IEnumerator PlayThreatLevel(int threatLevel)
    {
        SpriteClip clip = GetAnimationClip(threatLevel);
        ThreatLevelSpriteAnim.Play(clip);
        yield return Wait.Seconds(clip.Length);
        ThreatLevelNumberText.Text = GetText(threatLevel);
    }

    protected override void OnCreated() => ThreatLevelNumberText.ClearText();

    static string GetText(int threatLevel) => threatLevel <= 0 ? "?" : threatLevel > Highest ? "!" : $"{threatLevel}";

    SpriteClip GetAnimationClip(int threatLevel) =>
        threatLevel < 0 ? ThreatLevelUnknownAnimation
        : threatLevel > Highest ? ThreatLevelSpecialAnimation
        : ThreatLevelAnimations[threatLevel];
}
