namespace PonyTamer.Game.Battle.View.Stage;

/// <summary>Leaves an effect and a sound wherever a particle of its node's emitter strikes a pony.</summary>
public sealed class Battle_ParticleCollider : Component
{
    public required Node ParentTransform;
    public SoundClip? EffectAudio;
    public List<Template> AnimationObjects = [];

    /// <summary>Shown at the first hit only.</summary>
    public Template[] OneTimePlayAnimationObjects = [];

    bool havePlayedOneTimeAnimations;

    protected override void OnCreated() => Node.Require<ParticleEmitter>().Hit += OnParticleHit;

    void OnParticleHit(ContactBox other, Vector2 point)
    {
        Show(AnimationObjects, point);
        if (!havePlayedOneTimeAnimations) Show(OneTimePlayAnimationObjects, point);
        havePlayedOneTimeAnimations = true;
        other.Node.Parent?.Get<Battle_Pony>()?.AudioSource_EffectHigh.PlayOneShot(EffectAudio);
    }

    void Show(IEnumerable<Template> templates, Vector2 point)
    {
        foreach (Template template in templates)
        {
            Node copy = template.Spawn(ParentTransform);
            copy.Position = point.WithZ();
            copy.Active = true;
        }
    }
}
