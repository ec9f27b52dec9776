/*
 * Sets up automated battles for developers: a scene node holding one BattleBot, and the profiles
 * that tell it who fights whom. ProfileName is shared static state, read when the parameterless
 * Build runs, so it has to be set before the scene is opened and stays in force for later
 * openings. The table holds the factory methods and not finished profiles, so each lookup that is
 * invoked makes a new one.
 */
using PonyTamer.Game.DevTools.Bot;

namespace PonyTamer.Content.DevTools;

/// <summary>The scene of the battle bot: one component that plays battles with the chosen profile.</summary>
public static class BattleBotScene
{
    /// <summary>The profiles, by the name a developer picks them with.</summary>
    public static readonly IReadOnlyDictionary<string, Func<BattleBotProfile>> Profiles = new Dictionary<string, Func<BattleBotProfile>>
    {
        ["Moves"] = BotProfiles.Moves,
        ["LearnedMoves"] = BotProfiles.LearnedMoves,
        ["Maladies"] = BotProfiles.Maladies,
        ["States"] = BotProfiles.States,
    };

    /// <summary>The profile that the next opening of the scene plays.</summary>
    public static string ProfileName { get; set; } = "Moves";

    /// <summary>
    /// A name that is not in the table falls back to Moves without an error. The lookup is
    /// case-sensitive, so "states" plays Moves and not States.
    /// </summary>
    public static Node Build() => Build(Profiles.GetValueOrDefault(ProfileName, BotProfiles.Moves)());

    /// <summary>
    /// Takes a ready profile, past the table and ProfileName, so a caller can run one that is not
    /// listed.
    /// </summary>
    public static Node Build(BattleBotProfile profile) => new Node(nameof(Scenes.BattleBotScene)).With(new BattleBot { BattleBotProfile = profile });
}

/// <summary>The authored profiles: short runs that each try one subject.</summary>
public static class BotProfiles
{
    /// <summary>
    /// The only profile here that names its moves and gives both sides attackers and defenders.
    /// Player 1 attacks at two levels, 30 and 40, and everything else has a single entry, which
    /// keeps the run short.
    /// </summary>
    public static BattleBotProfile Moves() => new()
    {
        HealAfterAttack = true,
        RestoreAfterAttack = true,
        Player1Configuration = new()
        {
            Player = Player.P1,
            LevelsToAttackWith = [30, 40], PoniesToAttackWith = [PonySelection.Simber], MovesToAttackWith = [Enums.Moves.Tackle],
            LevelsToDefendWith = [30], PoniesToDefendWith = [PonySelection.Orscina], MovesToDefendWith = [Enums.Moves.Tackle],
        },
        Player2Configuration = new()
        {
            Player = Player.P2,
            LevelsToDefendWith = [30], PoniesToDefendWith = [PonySelection.Mauss], MovesToDefendWith = [Enums.Moves.Tackle],
            LevelsToAttackWith = [30], PoniesToAttackWith = [PonySelection.Mauss], MovesToAttackWith = [Enums.Moves.Tackle],
        },
    };

    /// <summary>
    /// Names no moves, as the profile's type is the one for learned moves. Player 1 has only
    /// attackers and player 2 only defenders, so the configurations are one-sided.
    /// </summary>
    public static BattleBotProfile LearnedMoves() => new BattleBotProfile_LearnedMoves
    {
        HealAfterAttack = true,
        RestoreAfterAttack = true,
        Player1Configuration = new() { Player = Player.P1, LevelsToAttackWith = [10], PoniesToAttackWith = [PonySelection.Simber] },
        Player2Configuration = new() { Player = Player.P2, LevelsToDefendWith = [10], PoniesToDefendWith = [PonySelection.Mauss] },
    };

    /// <summary>
    /// Aims at one malady, Sleep. RestoreAfterAttack is not set here, unlike in the other profiles,
    /// so it keeps the default of its type.
    /// </summary>
    public static BattleBotProfile Maladies() => new BattleBotProfile_Maladies
    {
        HealAfterAttack = true,
        TargetMalady = Enums.Maladies.Sleep,
        Player1Configuration = new() { Player = Player.P1, LevelsToAttackWith = [30], PoniesToAttackWith = [PonySelection.Mothlass] },
        Player2Configuration = new() { Player = Player.P2, LevelsToDefendWith = [30], PoniesToDefendWith = [PonySelection.Mauss] },
    };

    /// <summary>
    /// Names neither a state nor a move; only the ponies, their level 30 and the two after-attack
    /// settings are chosen here.
    /// </summary>
    public static BattleBotProfile States() => new BattleBotProfile_States
    {
        HealAfterAttack = true,
        RestoreAfterAttack = true,
        Player1Configuration = new() { Player = Player.P1, LevelsToAttackWith = [30], PoniesToAttackWith = [PonySelection.Orscina] },
        Player2Configuration = new() { Player = Player.P2, LevelsToDefendWith = [30], PoniesToDefendWith = [PonySelection.Mauss] },
    };
}
