namespace PonyTamer.Game.Overworld.Actors;

/// <summary>The pony that walks one cell behind the player, who gives it every step.</summary>
public sealed class Act_Partner : Act_Player
{
    public new const string NodeName = "Spr_Partner", Tag = "Partner";

    /// <summary>The way from the partner's cell at a spawn point to the player's.</summary>
    public static Direction FacingAt(Obj_SpawnPoint spawnPoint) =>
        spawnPoint.PartnerPosition == Direction.None ? Direction.N : DirectionUtility.GetOppositeDirection(spawnPoint.PartnerPosition);

    public override void OnPhysicsStep()
    {
        MovePlayer();
        if (World.GetAreaLoaded()) UpdateTileEffects();
    }

    public override void SetPosition(Vector3 position)
    {
        base.SetPosition(position);
        IsMoving = false;

        // Wherever a script puts a mount, it stays under its rider.
        if (IsRiding) SlideUnderRider(Vector3.Zero);
    }

    public override void Spawn(Obj_SpawnPoint spawnPoint)
    {
        SetPosition(spawnPoint.Node.Position - GetDirectionVector(FacingAt(spawnPoint)));
        SetDirection(FacingAt(spawnPoint), true);
    }

    public override IReadOnlyList<string> GetTravelMoves() => GetShouldFlipHumanAndPony() ? [] : LeadMoves;

    /// <summary>Aims its next step at the player, if they are on neighbouring cells. The clip stays as it is.</summary>
    public void DetermineDirection(Vector3 playerPosition)
    {
        foreach (Direction direction in DirectionUtility.Compass)
        {
            if (VectorsAreEqual(playerPosition - TruePosition, GetDirectionVector(direction))) CurrentPlayerDirection = direction;
        }
    }

    protected override void MovePlayer()
    {
        if (!IsRiding && !VectorsAreEqual(TruePosition, TargetPlayerPosition)) Place(GetNextPosition());
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        IsHuman = false;
        ActionEmote = EmoteBubble.ActionEmote.Idle;
    }
}
