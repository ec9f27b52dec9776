/*
 * Holds the records a bot run is planned and tracked with. A profile crosses the lists of two
 * configurations into queued turns, each with one record per side. When a turn is played, its
 * queries compare the side's current record with the planned one to decide what to change in the
 * battle, and only then does Update copy the plan over the current record. Updated first, the two
 * would be equal and no change would be seen.
 */
namespace PonyTamer.Game.DevTools.Bot;

/// <summary>One side's planned or current level, pony and move.</summary>
public sealed class BattleBotPlayerData(Player player)
{
    public int Level { get; set; }
    public Moves Move { get; set; } = Moves.None;
    public Player Player { get; set; } = player;
    public PonySelection Pony { get; set; } = PonySelection.None;

    public BattleBotPlayerData(Player player, PonySelection pony, int level, Moves move) : this(player) =>
        (Pony, Level, Move) = (pony, level, move);

    /// <summary>
    /// Copies the values, so the current record stays a separate object from the queued one. Player
    /// is copied too: a record of the other side would redirect later queries.
    /// </summary>
    public void Update(BattleBotPlayerData other) => (Level, Move, Player, Pony) = (other.Level, other.Move, other.Player, other.Pony);
}

/// <summary>What one side tries over a run.</summary>
public sealed class BattleBotPlayerConfiguration
{
    public Player Player;
    /// <summary>
    /// The lists are multiplied, so one empty list leaves its whole pass without turns. One level a
    /// side, two ponies against one and three moves against two make 12.
    /// </summary>
    public PonySelection[] PoniesToAttackWith = [], PoniesToDefendWith = [];
    public Moves[] MovesToAttackWith = [], MovesToDefendWith = [];
    public int[] LevelsToAttackWith = [], LevelsToDefendWith = [];
}

/// <summary>One planned turn. Each query compares a side's current record with this turn's record of the same side.</summary>
public sealed class BattleBotActionData(BattleBotPlayerData player1Data, BattleBotPlayerData player2Data)
{
    public BattleBotPlayerData Player1Data { get; } = player1Data;
    public BattleBotPlayerData Player2Data { get; } = player2Data;

    public BattleBotPlayerData Of(Player player) => player == Player.P1 ? Player1Data : Player2Data;

    public bool IsChangingLevel(BattleBotPlayerData current) => current.Level != Of(current.Player).Level;
    public bool IsSwappingPony(BattleBotPlayerData current) => current.Pony != Of(current.Player).Pony;
    /// <summary>
    /// Looks only at the planned move, so a repeated Tackle still counts as used, where
    /// IsSwappingMove would answer false.
    /// </summary>
    public bool IsUsingMove(BattleBotPlayerData current) => Of(current.Player).Move != Moves.None;
    [Kept]
    public bool IsSwappingMove(BattleBotPlayerData current) => current.Move != Of(current.Player).Move;
}
