namespace PonyTamer.Game.Core.Effects;

/// <summary>A beam that grows from the caster until its tip touches a pony, holds, and then drains into that pony.</summary>
/// <remarks>The beam and its two edges are children of one node, which jumps to the point of impact. The sprite's pivot is at its left.</remarks>
public sealed class E_Beam : Component, IFrame
{
    const float FirstWidth = 0.1f;

    Vector2 SpriteSize;
    bool edgeHasCollided;
    float nextTime;

    public required WorldSprite SpriteRenderer { get; init; }
    public required E_FollowSpriteEdge OriginEdge { get; init; }
    public required E_FollowSpriteEdge TipEdge { get; init; }

    /// <summary>Units of width a second; it drains twice as fast.</summary>
    public float Speed { get; set; } = 1.1f;

    public float TimeAfterCollision { get; set; } = 1;

    public void EdgeCollision()
    {
        edgeHasCollided = true;
        ShowWidth(-SpriteSize.X);
        Node.Parent?.Position = TipEdge.GetWorldPosition();
        nextTime = Clock.Time + TimeAfterCollision;
    }

    public void EndBeam() => OriginEdge.Node.Active = TipEdge.Node.Active = Node.Active = false;

    public void OnFrame()
    {
        float growth = Speed * (OriginEdge.BeamIsRetreating ? 2 : 1) * Clock.Delta;
        if (!edgeHasCollided)
        {
            ShowWidth(SpriteSize.X + growth);
        }
        else if (Clock.Time >= nextTime && SpriteSize.X < 0)
        {
            OriginEdge.BeamIsRetreating = true;
            ShowWidth(MathF.Min(0, SpriteSize.X + growth));
        }
    }

    protected override void OnCreated() => OriginEdge.Beam = TipEdge.Beam = this;

    protected override void OnEnabled()
    {
        SpriteSize = SpriteRenderer.Size;
        SpriteRenderer.TiledSize = SpriteSize with { X = FirstWidth };
        OriginEdge.Node.Active = TipEdge.Node.Active = true;
    }

    void ShowWidth(float width)
    {
        SpriteSize.X = width;
        SpriteRenderer.TiledSize = SpriteSize;
    }
}
