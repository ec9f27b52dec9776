namespace PonyTamer.Game.Battle.View.Stage;

/// <summary>The streaks and particles that rise or fall, in a stat's colour, when its stage changes.</summary>
public sealed class Battle_BuffParticles : Component
{
    static readonly Wait Length = Wait.Seconds(1);

    public required Node EmmitOriginTarget;
    public Vector3 EmmitOriginAdjust;
    public required ClipPlayer[] BuffLineAnimators;
    /// <summary>The layers in front of the pony and behind it that hold the lines; the lines themselves are what plays.</summary>
    public Node? foreground, background;

    public required Node[] foregroundLines, backgroundLines;
    public required ParticleEmitter BuffParticleSystem, DeBuffParticleSystem;
    public StatStageAnimationDictionary BuffStatStageAnimations = [], DebuffStatStageAnimations = [];
    public StatStageColorDictionary StatStageColors = [];

    public void Play(StatStage statStage, bool isBuff)
    {
        Node.Position = EmmitOriginTarget.Position + EmmitOriginAdjust;
        StartRoutine(PlayParticleEffect(statStage, isBuff));
    }

    /// <summary>A stat that is not listed gets white particles and no lines.</summary>
    public IEnumerator PlayParticleEffect(StatStage statStage, bool isBuff)
    {
        foreach (Node line in foregroundLines.Concat(backgroundLines)) line.Active = true;

        ParticleEmitter particles = isBuff ? BuffParticleSystem : DeBuffParticleSystem;
        particles.StartColor = StatStageColors.GetValueOrDefault(statStage, Color.White);
        particles.Play();

        SpriteClip? lines = (isBuff ? BuffStatStageAnimations : DebuffStatStageAnimations).GetValueOrDefault(statStage);
        foreach (ClipPlayer animator in BuffLineAnimators) animator.SetAnimToPlay(lines);
        yield return Length;
    }

    public sealed class StatStageAnimationDictionary : SerializedDictionary<StatStage, SpriteClip>;

    public sealed class StatStageColorDictionary : SerializedDictionary<StatStage, Color>;
}
