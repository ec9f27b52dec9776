/*
 * Catches the player and the partner, turns them on the spot or round a ring of cells, and throws
 * them out along their last heading. PlayWhirlpoolAnimation drives it all: it takes over input,
 * repeats a spin until Act is pressed and both landing cells are free, then hands over to
 * ThrowOut. OnAct only lowers WaitingForInput, which the spin reads after each quarter turn or
 * leg. The ring is laid out once at the start, and an empty one means a single cell.
 */
namespace PonyTamer.Game.Overworld.Objects;

/// <summary>Spins the player and the partner until Act is pressed, then throws them out the way they are heading.</summary>
public sealed class Obj_Whirlpool : Component, IInputResponder
{
    const float Cell = WorldSceneManager.GRID_SIZE;
    /// <summary>
    /// Ring cells are compared by distance, because positions built up from fractions seldom match
    /// exactly.
    /// </summary>
    const float SameCell = 1e-4f;

    /// <summary>
    /// Four of these make a full turn of about 0.45 seconds, whatever SpinSpeed says.
    /// </summary>
    static readonly Wait QuarterTurn = Wait.Seconds(0.11225f);

    /// <summary>1 is a single cell; 2 and 3 are rings of four and eight, with this node on the bottom right cell.</summary>
    public int Size = 1;
    public required WorldSprite WhirlpoolSpriteRenderer;
    public bool IsClockwise = true;
    /// <summary>Turns a second.</summary>
    public float SpinSpeed = 2;
    public float PlayerSpeed = 1;
    public float MovementLeniency = 8;

    /// <summary>The ring's cells, clockwise.</summary>
    readonly List<Vector2> Paths = [];
    /// <summary>
    /// Set by Head at each new heading; whatever it holds when the spin ends is the way out.
    /// </summary>
    Direction shootingDirection;

    public bool WaitingForInput { get; private set; }

    public Direction SingleWhirlpoolFacingDirection { get; private set; } = Direction.S;

    /// <summary>
    /// The part of a leg covered in one frame, not a distance: 2 * 1 * 1/60 is a thirtieth, so a
    /// whole leg would take half a second.
    /// </summary>
    float ShareOfFrame => SpinSpeed * PlayerSpeed * Clock.Delta;

    public static Vector3 GetTargetGridPosition(Vector3 basePosition, Direction currentDirection, int numberOfTiles) =>
        basePosition + Act_Player.GetDirectionVector(currentDirection) * numberOfTiles;

    public void OnAct() => WaitingForInput = false;

    /// <summary>
    /// Measures what is left along the heading only. An overshoot gives a negative number and still
    /// counts as arrival, so a long frame cannot carry the player past the end for good.
    /// </summary>
    public bool ReachedDestination(Vector3 position, Vector3 destinationPosition, Direction direction) => direction != Direction.None
        && Vector3.Dot(destinationPosition - position, DirectionUtility.GetVector3ForDirection(direction)) <= Cell / MovementLeniency;

    public IEnumerator PlayWhirlpoolAnimation()
    {
        if (WorldSceneManager.shared is not { } world) yield break;
        (Act_Player player, Act_Partner partner) = (world.GetPlayer(), world.GetPartner());
        TavikInputManager.Shared.BecomeFirstResponder(this);
        try
        {
            // Lets a step in progress finish, so that it does not pull against the spin.
            yield return Wait.While(player.GetIsMoving);
            player.SetIsInWhirlpool(true);
            Vector3 partnerLanding, playerLanding;
            do
            {
                // Raised again on each pass: the last press lowered it, and if a landing cell was
                // blocked the pair must spin until another press.
                WaitingForInput = true;
                yield return Paths.Count == 0 ? TurnOnTheSpot(player, partner) : Circle(player, partner);
                // The cells are asked about where the pair will really land, past the ring's own cell when it lies ahead.
                partnerLanding = GetTargetGridPosition(player.GetPosition(), shootingDirection, 1);
                if (IsOnRing(partnerLanding)) partnerLanding = GetTargetGridPosition(partnerLanding, shootingDirection, 1);
                // The player lands one cell beyond the partner. On a ring of eight, heading W at
                // offset (-1, 0), the cell ahead (-2, 0) is on the ring, so the partner gets (-3,
                // 0) and the player (-4, 0).
                playerLanding = GetTargetGridPosition(partnerLanding, shootingDirection, 1);
            }
            while (!world.CanMoveToPosition(partnerLanding, false, null, false) || !world.CanMoveToPosition(playerLanding, false, null, false));
            yield return ThrowOut(world, playerLanding, partnerLanding);
        }
        finally
        {
            TavikInputManager.Shared.ResignFirstResponder(this);
        }
    }

    protected override void OnStarted() => CreateWPath();

    // Not when it starts: hiding its map ends the routine.
    protected override void OnEnabled() => StartRoutine(PlaySpinAnimation());

    void CreateWPath()
    {
        Vector2[] cells = Size switch
        {
            2 => [new(0, 0), new(-1, 0), new(-1, 1), new(0, 1)],
            3 => [new(0, 0), new(-1, 0), new(-2, 0), new(-2, 1), new(-2, 2), new(-1, 2), new(0, 2), new(0, 1)],
            _ => [],
        };
        // The offsets count cells from this node's place at the start. The list is added to, not
        // replaced, so a second call would double the ring.
        Paths.AddRange(cells.Select(cell => Node.Position.XY() + cell * Cell));
    }

    bool IsOnRing(Vector3 position) => Paths.Exists(cell => Vector2.Distance(cell, position.XY()) < SameCell);

    /// <summary>
    /// Takes an index that has run past either end: with four cells, 5 gives cell 1 and -1 gives
    /// cell 3.
    /// </summary>
    Vector3 RingCell(int index) => Paths[(index % Paths.Count + Paths.Count) % Paths.Count].WithZ();

    IEnumerator PlaySpinAnimation()
    {
        Node graphic = WhirlpoolSpriteRenderer.Node;
        while (true)
        {
            graphic.Rotation = (Maths.Repeat(graphic.Rotation, 360) + SpinSpeed * 360 * Clock.Delta * (IsClockwise ? -1 : 1)) % 360;
            yield return null;
        }
    }

    /// <summary>
    /// Turns before it looks at the input, so there is at least one quarter turn: a player facing S
    /// is first turned to W.
    /// </summary>
    IEnumerator TurnOnTheSpot(Act_Player player, Act_Partner partner)
    {
        SingleWhirlpoolFacingDirection = player.GetDirection();
        do
        {
            yield return QuarterTurn;
            SingleWhirlpoolFacingDirection = DirectionUtility.GetClockwiseDirection(SingleWhirlpoolFacingDirection);
            Head(SingleWhirlpoolFacingDirection, player, partner);
            player.HoldSpin(SingleWhirlpoolFacingDirection);
            partner.HoldSpin(SingleWhirlpoolFacingDirection);
        }
        while (WaitingForInput);
    }

    IEnumerator Circle(Act_Player player, Act_Partner partner)
    {
        // Whoever is not on the ring is drawn in at its nearest cell.
        int index = Paths.IndexOf(Paths.MinBy(cell => Vector2.DistanceSquared(cell, player.GetPosition().XY())));
        player.SetPosition(RingCell(index));
        do
        {
            Vector3 from = RingCell(index);
            index += IsClockwise ? 1 : -1;
            Head(DirectionUtility.GetDirection(from, RingCell(index)), player, partner);
            // The player covers the leg while the partner covers the way to the cell the player is
            // leaving, and so trails behind.
            yield return Carry(player, RingCell(index) - from, partner, from - partner.GetPosition(), RingCell(index));
        }
        while (WaitingForInput);
        // Carry ends near the cell, not on it, and the landings are counted in whole cells from
        // the player's position.
        player.SetPosition(RingCell(index));
        partner.SetPosition(RingCell(index - 1));
    }

    void Head(Direction direction, Act_Player player, Act_Partner partner)
    {
        shootingDirection = direction;
        player.SetAnimation(direction);
        partner.SetAnimation(direction);
    }

    // The pair need no depth of their own over the water: every actor's depth follows its height on the screen.
    IEnumerator Carry(Act_Player player, Vector3 playerWay, Act_Partner partner, Vector3 partnerWay, Vector3 destination)
    {
        // Each way is the full journey, so both take the same share of it per frame however far
        // they have to go. The player's arrival alone ends the loop.
        do
        {
            yield return null;
            player.SetPosition(player.GetPosition() + playerWay * ShareOfFrame);
            partner.SetPosition(partner.GetPosition() + partnerWay * ShareOfFrame);
        }
        while (!ReachedDestination(player.GetPosition(), destination, shootingDirection));
    }

    IEnumerator ThrowOut(WorldSceneManager world, Vector3 playerLanding, Vector3 partnerLanding)
    {
        (Act_Player player, Act_Partner partner) = (world.GetPlayer(), world.GetPartner());
        // A heading with no boost animation gives null, and the throw goes on without one.
        Node? boost = world.GetAdventureSettings().SurfBoostAnimations.GetValueOrDefault(shootingDirection)?.Spawn(world.GetPlayerRoot());
        boost?.Position = player.Node.Position;

        yield return Carry(player, playerLanding - player.GetPosition(), partner, partnerLanding - partner.GetPosition(), playerLanding);
        player.SetPosition(playerLanding);
        partner.SetPosition(partnerLanding);
        player.SetIsInWhirlpool(false);
        player.SetDirection(shootingDirection, true);
        partner.SetDirection(shootingDirection, true);
        boost?.Destroy();
    }
}
