namespace PonyTamer.Game.Overworld.Actors;

/// <summary>Feels what lies on one cell, and offers whatever can be interacted with there to the action button.</summary>
public sealed class Act_Probe : Component, IContactListener
{
    public const string NodeName = "PlayerProbe", Tag = "Probe", SpecialNodeName = "SpecialProbe";

    const float ButtonDelay = 0.1f;
    const float SamePlaceSquared = 1e-10f;

    /// <summary>Notices only entities, and alone reaches those that require it.</summary>
    public bool IsSpecialProbe;

    public readonly List<TileType> ObstructionTiles =
    [
        TileType.Collectable, TileType.Interactive, TileType.Item, TileType.NPC_Challenger, TileType.NPC_Human, TileType.NPC_Pony,
        TileType.Wall, TileType.Wall_Coast, TileType.Wall_Surf,
    ];

    /// <summary>In the order in which they are offered.</summary>
    public readonly List<TileType> ActionTiles =
    [
        TileType.Collectable, TileType.Interactive, TileType.Item, TileType.NPC_Challenger, TileType.NPC_Human, TileType.NPC_Pony,
        TileType.Wall_Coast, TileType.Wall_Surf,
    ];

    readonly Dictionary<TileType, List<IOverworldInteractable>> InteractableObjects =
        Enum.GetValues<TileType>().ToDictionary(kind => kind, _ => new List<IOverworldInteractable>());

    Vector2 LastProbePosition;
    Routine DelayEnableActionButton = Routine.Done, DelayDisableActionButton = Routine.Done;

    public TileType ObstructionTile { get; private set; }

    public bool IsSurfing { get; private set; }

    static WorldSceneManager? World => WorldSceneManager.shared;

    public static TileType KindOf(ContactBox box) => EnumNames.ParseOr<TileType>(box.Tag);

    public static Obj_NPE? GetNPE(ContactBox collision) =>
        collision.Node.Get<Obj_NPE>() ?? collision.Node.Get<NPEHitBox>()?.GetNPE();

    /// <summary>Forgets what it knew and looks again at what it touches.</summary>
    public void ForceReset()
    {
        foreach (List<IOverworldInteractable> found in InteractableObjects.Values) found.Clear();
        ObstructionTile = TileType.None;
        LastProbePosition = Node.Position.XY();
        IReadOnlyList<ContactBox> touching = Node.Require<ContactBox>().Touching;
        for (int i = 0; i < touching.Count; i++) Notice(touching[i]);
    }

    /// <summary>True also when every list is empty: the special probe may have found something, so callers go on to ask.</summary>
    public bool IsOverInteractable() => InteractableObjects.Count > 0;

    public IOverworldInteractable? GetInteractableObject()
    {
        foreach (TileType kind in ActionTiles)
        {
            if (!IsPassable(kind) && InteractableObjects[kind] is [var first, ..]) return first;
        }
        return null;
    }

    public void SetSurfing(bool isSurfing)
    {
        IsSurfing = isSurfing;
        if (ObstructionTile is TileType.Wall_Coast or TileType.Wall_Surf) ObstructionTile = TileType.None;
    }

    public void SetActionEnabled()
    {
        if (GetInteractableObject() is { } ahead) Offer(ahead);
    }

    public void SetActionDisabled() => World?.SetActionEnabled(false, null, false);

    public void ResetActionEnabledState() => DelayDisableActionButton.Stop();

    [Kept]
    public void DelaySetActionEnabled()
    {
        ResetActionEnabledState();
        DelayEnableActionButton = After(ButtonDelay, SetActionEnabled);
    }

    [Kept]
    public void DelaySetActionDisabled()
    {
        if (DelayEnableActionButton.IsDone) DelayDisableActionButton = After(ButtonDelay, SetActionDisabled);
    }

    public void OnContactBegan(ContactBox other)
    {
        if (IsPlayersOwn(other)) return;
        if (Vector2.DistanceSquared(Node.Position.XY(), LastProbePosition) >= SamePlaceSquared) ForceReset();
        else Notice(other);
    }

    public void OnContactEnded(ContactBox other)
    {
        if (IsPlayersOwn(other)) return;
        TileType kind = KindOf(other);
        if (ObstructionTile == kind) ObstructionTile = TileType.None;
        if (other.Tag == Act_Partner.Tag)
        {
            // Only the probe ahead ever says that the partner is faced, so only it says that the partner no longer is: the
            // probe on the player's own cell would otherwise take the partner's prompt away while the player still faces it.
            if (!IsSpecialProbe) LookAwayFromPartner();
            return;
        }
        if (GetNPE(other) is { } entity) Forget(entity, kind);
        LastProbePosition = Node.Position.XY();
    }

    static bool IsPlayersOwn(ContactBox box) => box.Node.Name is SpecialNodeName or Act_Player.NodeName;

    static void Offer(IOverworldInteractable interactable) =>
        World?.SetActionEnabled(interactable.CanInteract(NPEEvent.NPEEventTrigger.Any), interactable, true);

    static void LookAwayFromPartner()
    {
        World?.OnFacePartner(false);
        if (World?.GetPlayer().ShouldTriggerIdled == true) World.UpdateActionButtonCanInteractWithPartner();
    }

    /// <summary>Water is nothing to a surfer, and the coast nothing to a walker.</summary>
    bool IsPassable(TileType kind) => kind == (IsSurfing ? TileType.Wall_Surf : TileType.Wall_Coast);

    void Notice(ContactBox other)
    {
        TileType kind = KindOf(other);
        Obj_NPE? entity = GetNPE(other);
        if (IsPlayersOwn(other) || (IsSpecialProbe ? entity is null : entity is { RequiresSpecialProbe: true })) return;

        if (ObstructionTiles.Contains(kind) && entity is not { IsSolid: false }) ObstructionTile = kind;
        if (IsPassable(ObstructionTile)) ObstructionTile = TileType.None;
        if (other.Tag == Act_Partner.Tag && !IsSpecialProbe) World?.OnFacePartner(true);
        if (entity is null || !ActionTiles.Contains(kind)) return;

        if (entity.CanInteract(NPEEvent.NPEEventTrigger.Any)) InteractableObjects[kind].Add(entity);
        if (!entity.ShouldShowActionButton() || !DelayEnableActionButton.IsDone) return;
        if (IsSpecialProbe && entity.RequiresSpecialProbe) Offer(entity);
        else SetActionEnabled();
    }

    void Forget(Obj_NPE entity, TileType kind)
    {
        InteractableObjects[kind].Remove(entity);
        if (entity.RequiresSpecialProbe != IsSpecialProbe) return;
        if (InteractableObjects[kind].Count == 0 && DelayDisableActionButton.IsDone) SetActionDisabled();
        if (GetInteractableObject() is null) World?.ResetNPEInteractable();
    }
}
