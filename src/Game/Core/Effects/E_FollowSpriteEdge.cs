/*
 * Pins its node to the left or right side of the beam sprite's bounds in each late frame, so that
 * it keeps up with the width E_Beam sets. Contact on the tip calls E_Beam.EdgeCollision, which
 * starts the hold. When the hold is over, the beam raises BeamIsRetreating on its origin edge, and
 * that edge shows the closing impact and calls EndBeam once it has reached the point of impact.
 */
namespace PonyTamer.Game.Core.Effects;

/// <summary>One end of a beam. It keeps to an edge of the beam's sprite; the tip, which carries a contact box, finds the pony.</summary>
public sealed class E_FollowSpriteEdge : Component, ILateFrame, IContactListener
{
    public enum BoundsToFollow { Min, Max }

    public enum TypeOfEdge { Origin, Tip }

    public const string PonyTag = "Battle_Pony";

    const float Drained = 0.0001f;
    const float FinalImpactSpeed = 2;

    bool hasCollided;
    /// <summary>
    /// Latches the public BeamIsRetreating once it has been acted on, so that the retreat clip is
    /// started a single time.
    /// </summary>
    bool beamIsRetreating;

    /// <summary>The root of the whole effect, which is mirrored when it plays from right to left.</summary>
    public Node? ParentEffect { get; set; }

    /// <summary>Set by the beam.</summary>
    public E_Beam? Beam { get; set; }

    public required WorldSprite SpriteRenderer { get; init; }
    public BoundsToFollow boundsToFollow { get; set; }
    public TypeOfEdge typeOfEdge { get; set; }
    public SpriteClip? retreatingAnimation { get; set; }
    public ClipPlayer? impactClipPlayer { get; set; }
    public SoundClip? impactSound { get; set; }
    public bool BeamIsRetreating { get; set; }

    public Vector3 GetWorldPosition() => Node.Position;

    public void OnLateFrame()
    {
        FollowBound();
        if (BeamIsRetreating && !beamIsRetreating)
        {
            beamIsRetreating = true;
            Node.Get<ClipPlayer>()?.Play(retreatingAnimation);
        }
        // The parent node sits at the point of impact by now, so the origin's local X shrinks to 0
        // as the beam drains. ShowImpact stands last because it moves and activates the impact
        // node.
        if (typeOfEdge == TypeOfEdge.Origin && beamIsRetreating && MathF.Abs(Node.LocalPosition.X) < Drained && ShowImpact() is { } impact)
        {
            impact.Play(impact.DefaultClip, FinalImpactSpeed);
            Beam?.EndBeam();
        }
    }

    public void OnContactBegan(ContactBox other)
    {
        if (typeOfEdge != TypeOfEdge.Tip || Node.Get<ContactBox>() is not { } box) return;
        if (other.Tag != PonyTag)
        {
            box.Ignore(other);
            return;
        }
        if (hasCollided || Beam is null) return;
        box.Enabled = false;
        // ShowImpact and EdgeCollision both read the tip's position before the parent jumps there.
        // The jump carries the tip along, so FollowBound has to pin it again.
        ShowImpact();
        Beam.EdgeCollision();
        hasCollided = true;
        FollowBound();
        if (impactSound is not null) Node.Get<SoundSource>()?.PlayOneShot(impactSound);
    }

    protected override void OnEnabled() => FollowBound();

    protected override void OnStarted()
    {
        // Mirroring swaps left and right in the world, so the origin takes the larger X.
        if (ParentEffect is { Mirrored: true }) boundsToFollow = typeOfEdge == TypeOfEdge.Origin ? BoundsToFollow.Max : BoundsToFollow.Min;
        FollowBound();
    }

    void FollowBound()
    {
        Rect bounds = SpriteRenderer.Bounds;
        float x = boundsToFollow == BoundsToFollow.Min ? bounds.Min.X : bounds.Max.X;
        Node.Position = new Vector3(x, bounds.Center.Y, SpriteRenderer.Node.Position.Z);
    }

    ClipPlayer? ShowImpact()
    {
        if (!impactClipPlayer.Exists()) return null;
        impactClipPlayer.Node.Position = Node.Position;
        impactClipPlayer.Node.Active = true;
        return impactClipPlayer;
    }
}
