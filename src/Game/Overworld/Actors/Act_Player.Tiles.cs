namespace PonyTamer.Game.Overworld.Actors;

// What the cell under the actor does to it.
public partial class Act_Player
{
    /// <summary>The sorting order of whoever and whatever stands on a map.</summary>
    public const int StandingOrder = 5;

    const int BehindOrder = StandingOrder - 1;
    const float MountDepth = 0.00005f;

    static readonly float[] BobQuarters = [-0.5f, 0, 0.5f, 0];

    Routine bobbing = Routine.Done;

    public TileProperties? CurrentTileProperties { get; private set; }

    public bool IsBobbing => !bobbing.IsDone;

    /// <summary>To be called after the actor was put somewhere by a script.</summary>
    public void UpdateTileInformation()
    {
        bobbing.Stop();
        Rig.CharacterMoveEffect.MoveLocalYTo(0, 0);
        UpdateTileEffects();
    }

    protected void UpdateTileEffects()
    {
        UpdateTileProperties();
        if (CurrentTileProperties is { ShowWhenSurfing: true } && !IsSurfing) return;
        UpdateFloorDecor();
        UpdateMoveEffects();
    }

    void UpdateTileProperties() => CurrentTileProperties = World.GetTileProperties(TargetPlayerPosition.XY());

    void UpdateFloorDecor()
    {
        bool moving = GetMovementKeyDown();
        TileProperties? tile = CurrentTileProperties;
        SpriteClip? clip = tile?.GetFootDecorAnimation(moving, RunKeyDown, FacingAnimationDirection, GetTravelMoves());
        Rig.FootDecorObject.Active = clip is not null;
        if (tile is null || clip is null) return;

        if (!Rig.FootDecorSpriteAnim.IsPlayingClip(clip)) Rig.FootDecorSpriteAnim.Play(clip);
        if (moving) Rig.FootDecorSpriteAnim.Resume();
        else Rig.FootDecorSpriteAnim.Pause();
        Rig.FootDecorSpriteRenderer.FlipX = tile.GetShouldFlipX(FacingAnimationDirection);
    }

    void UpdateMoveEffects()
    {
        if (!IsBobbing && CurrentTileProperties is { ShouldBobCharacter: true } tile) bobbing = StartRoutine(BobCharacter(tile));
    }

    bool ShouldContinueBobbing() => CurrentTileProperties is { ShouldBobCharacter: true } tile && (!tile.ShowWhenSurfing || IsSurfing);

    // The bob rests at the child's local zero, where a hop lands too, rather than wherever the child stands when it starts:
    // a bob begun in mid-hop would otherwise rest in the air.
    IEnumerator BobCharacter(TileProperties tile)
    {
        float quarter = tile.BobSpeed / BobQuarters.Length;
        for (int i = 0; ShouldContinueBobbing(); i = (i + 1) % BobQuarters.Length)
            yield return Rig.CharacterMoveEffect.MoveLocalYTo(tile.BobMovementDelta.Y * BobQuarters[i], quarter);
        if (Rig.CharacterMoveEffect.LocalPosition.Y != 0) yield return Rig.CharacterMoveEffect.MoveLocalYTo(0, quarter);
    }

    void UpdateSpriteRenderLayers()
    {
        if (Partner is null) return;
        Rig.FootDecorSpriteRenderer.SortingOrder =
            CurrentTileProperties?.GetFootDecorIsBehind(FacingAnimationDirection) == true ? BehindOrder : StandingOrder;
        Partner.Rig.FootDecorSpriteRenderer.SortingOrder = IsRiding ? BehindOrder : StandingOrder;

        // By depth, since a lower order would also put the mount behind every wall and tree that it passes in front of. On
        // foot the partner stands a hair behind too, so that on the tamer's own row, beside her or crossing her cell, it is
        // drawn behind her rather than by which of the two was made first; a row nearer, it is still in front.
        bool comesAtUs = IsRiding && Partner.FacingAnimationDirection == Direction.S;
        Vector3 mount = OnFoot with { Y = Partner.Figure.LocalPosition.Y, Z = comesAtUs ? -MountDepth : MountDepth };
        if (Partner.Figure.LocalPosition != mount) Partner.Figure.LocalPosition = mount;
    }
}
