/*
 * Builds the small world that the rule tests share: blank records, loaded dice and two sides ready
 * to fight. The constructor resets the globals, puts the dice behind Rng and stages the catalogue
 * before it makes the sides, because making a side reads all of that. The helpers then edit the
 * catalogue's records in place or act on a side. A record should be edited before it is selected,
 * applied or copied, so that the side sees the change. xUnit constructs the class anew for each
 * test case, so edits reach no other case through the catalogue.
 */
using PonyTamer.Content.Settings;
using PonyTamer.Tests.Game.Core;

namespace PonyTamer.Tests.Game.Battle.Rules;

/// <summary>
/// Two sides at level 50 with 75 HP, over a catalogue of blank records that a test fills in as it needs: every class is neutral,
/// every move a Basic contact move of power 42. A stat is then twice the species' value plus 5.
/// </summary>
public abstract class RulesFixture : EngineTest
{
    /// <param name="withServices">The scene switcher, input, story, animation and sound that a presented effect calls on.</param>
    protected RulesFixture(bool withServices)
    {
        // Presented effects need these services, and plain formulas run without them.
        if (withServices) Stage.AddChild(ServicesTest.Director().Node);
        Globals.Reset();
        Rng.Use(Dice);
        // Pony and the other lookups read DataManager.shared, so the catalogue must be staged
        // before a side is made.
        Stage.With(BlankCatalogue());
        if (withServices)
        {
            Stage.With(new TavikInputManager(), new AchievementManager(), new ShellAnimationManager(), new AnimationManager());
            Stage.AddChild(SoundSetup.Build());
        }
        // The first species named is the pony in play. Mauss gives player 1 someone to swap to,
        // and player 2 has no reserve.
        P1 = Side(Player.P1, PonySelection.Simber, PonySelection.Mauss);
        P2 = Side(Player.P2, PonySelection.Orscina);
    }

    /// <summary>Simber, Fire and Basic, with Mauss, all Basic, in reserve.</summary>
    protected Battle_PlayerData P1 { get; }

    /// <summary>Orscina, Plant and Aqua.</summary>
    protected Battle_PlayerData P2 { get; }

    /// <summary>
    /// Initialised before the constructor body runs, so Rng.Use already has it.
    /// </summary>
    protected LoadedDice Dice { get; } = new();

    /// <summary>
    /// Throws for a species without a record, and the catalogue holds three.
    /// </summary>
    protected static Pony_Data Pony(PonySelection species) => DataManager.shared.PonyDataArray.Single(pony => pony.PonySelection == species);

    /// <summary>
    /// Uses the enum value as the index. This holds while the enum's values run from 0 without
    /// gaps, as Each lays the records out in value order. The lookups below rest on the same rule.
    /// </summary>
    protected static Moves_Data Move(Moves move) => DataManager.shared.MovesDataArray[(int)move];

    protected static BattlePonyStateData State(PonyStates state) => DataManager.shared.StateDataArray[(int)state];

    protected static Malady_Data Malady(Maladies malady) => DataManager.shared.MaladiesDataArray[(int)malady];

    protected static Weather_Data WeatherRecord(Weather weather) => DataManager.shared.WeatherDataArray[(int)weather];

    /// <summary>
    /// Sets one direction only: Fire against Aqua says nothing of Aqua against Fire.
    /// </summary>
    protected static void Chart(MoveClass attacking, MoveClass defending, float modifier) =>
        DataManager.shared.ClassMatchDataArray[(int)attacking].ClassMatches[(int)defending] = new(defending, modifier);

    /// <summary>
    /// Rewrites the shared Buck record, so the other side's Buck changes class too. The classes are
    /// set before the move is selected.
    /// </summary>
    protected static void Choose(Battle_PlayerData side, MoveClass primary, MoveClass secondary = MoveClass.Basic)
    {
        (Move(Moves.Buck).PrimaryClass, Move(Moves.Buck).SecondaryClass) = (primary, secondary);
        side.SelectMove(Moves.Buck);
    }

    /// <summary>
    /// Replaces the ability's effects in the catalogue, so calling it with none clears them, and a
    /// side that already has this ability is affected as well.
    /// </summary>
    protected static void GiveAbility(Battle_PlayerData side, BattleAbilities ability, params MoveEffect_Data[] effects)
    {
        side.PlayerCache.SetBattleAbility(ability, side.Species);
        DataManager.shared.AbilitiesDataArray[(int)ability].Effects = [.. effects];
    }

    /// <summary>
    /// Adds a copy, so the catalogue's record stays a clean template. The stacks are written after
    /// AddState and so overrule what it set. If the side already has the state it may keep its
    /// earlier object, and the returned copy is then not the one in force.
    /// </summary>
    protected static BattlePonyStateData GiveState(Battle_PlayerData side, PonyStates state, int stacks = 0)
    {
        var copy = State(state).Copy();
        side.AddState(copy);
        copy.currentStackValue = stacks;
        return copy;
    }

    protected static void SetHP(Battle_PlayerData side, int hp) => side.PlayerCache.SetPonyHP(side.Species, hp);

    /// <summary>
    /// Both sides count down before either one's turn data is cleared, so a countdown can still
    /// read what happened this turn. Without a battle or weather the first step is skipped.
    /// </summary>
    protected void EndTurn()
    {
        BattleContext.Current?.GetWeather()?.DecrementEndOfTurn();
        P1.DecrementEndOfTurn();
        P2.DecrementEndOfTurn();
        P1.ResetTurnData();
        P2.ResetTurnData();
    }

    /// <summary>
    /// HP level 10 is what gives 75 HP. A species goes into the pool before the party, and at least
    /// one must be named, as the first becomes the pony in play.
    /// </summary>
    static Battle_PlayerData Side(Player player, params PonySelection[] party)
    {
        var record = Globals.GetPlayerCache(player);
        record.ResetData();
        (record.Level, record.HPLevel) = (50, 10);
        foreach (var species in party)
        {
            record.AddPonyToPool(species);
            record.AddPonyToParty(species);
        }
        return new(player, null, null, Pony(party[0]));
    }

    /// <summary>
    /// Builds new records at each call. Values left out stay at their defaults, so a test sees only
    /// the effects it adds itself.
    /// </summary>
    static DataManager BlankCatalogue() => new()
    {
        PonyDataArray =
        [
            new()
            {
                // At level 50 ATK 80 becomes 165 and EATK 60 becomes 125. Orscina's DEF 50 and
                // EDEF 25 become 105 and 55, far enough apart to show which one a hit met.
                PonySelection = PonySelection.Simber, PrimaryClass = MoveClass.Fire, SecondaryClass = MoveClass.Basic,
                PrimaryClassUltra = MoveClass.Fire, SecondaryClassUltra = MoveClass.Draco,
                ATK = 80, EATK = 60, DEF = 40, EDEF = 45, SPD = 70, U_ATK = 100, U_SPD = 90,
            },
            new()
            {
                PonySelection = PonySelection.Orscina, PrimaryClass = MoveClass.Plant, SecondaryClass = MoveClass.Aqua,
                ATK = 55, EATK = 65, DEF = 50, EDEF = 25, SPD = 70, CatchRate = 45,
            },
            new() { PonySelection = PonySelection.Mauss, PrimaryClass = MoveClass.Basic, SecondaryClass = MoveClass.Basic, ATK = 20 },
        ],
        MovesDataArray = Each<Moves, Moves_Data>(move => new()
        {
            Move = move, PrimaryClass = MoveClass.Basic, SecondaryClass = MoveClass.Basic,
            POW = 42, ACC = 90, GP = 5, Priority = 1, Hit = MoveHit.Contact, Target = MoveTarget.Foe,
        }),
        ClassMatchDataArray = Each<MoveClass, ClassMatch_Data>(attacking => new()
        {
            SelectedMoveClass = attacking, ClassMatches = [.. Each<MoveClass, ClassMatchStruct>(defending => new(defending, 1))],
        }),
        StateDataArray = Each<PonyStates, BattlePonyStateData>(state => new() { ponyState = state }),
        MaladiesDataArray = Each<Maladies, Malady_Data>(malady => new() { Malady = malady }),
        WeatherDataArray = Each<Weather, Weather_Data>(weather => new() { WeatherEnum = weather, WeatherEffect = () => new("Weather") }),
        AbilitiesDataArray = Each<BattleAbilities, Ability_Data>(ability => new() { BattleAbility = ability }),
    };

    /// <summary>
    /// Enum.GetValues sorts by value, which gives the arrays the order that the index lookups need.
    /// </summary>
    static TRecord[] Each<TKey, TRecord>(Converter<TKey, TRecord> make) where TKey : struct, Enum =>
        Array.ConvertAll(Enum.GetValues<TKey>(), make);

    /// <summary>Gives the draws it was loaded with, and after them always the highest.</summary>
    protected sealed class LoadedDice : Random
    {
        /// <summary>
        /// Holds functions, not numbers, because a share can be turned into a draw only once the
        /// range is known.
        /// </summary>
        readonly Queue<Func<int, int, int>> loaded = [];

        /// <summary>
        /// Counts unloaded draws too, so a test can prove that no roll was made.
        /// </summary>
        public int Draws { get; private set; }

        /// <summary>
        /// The number is returned as it stands, whatever range is asked for.
        /// </summary>
        public void Load(int draw) => loaded.Enqueue((_, _) => draw);

        /// <summary>For a draw of a real number: how far along its range it falls.</summary>
        public void LoadShare(double share) => loaded.Enqueue((min, max) => min + (int)((max - 1 - min) * share));

        /// <summary>
        /// The upper bound is exclusive, so the fallback for Next(1, 101) is 100. A share of 0.5 on
        /// Next(1, 6) gives 1 + (int)(4 x 0.5) = 3. Loaded draws are used up in the order they were
        /// loaded.
        /// </summary>
        public override int Next(int minValue, int maxValue)
        {
            Draws++;
            return loaded.TryDequeue(out var draw) ? draw(minValue, maxValue) : maxValue - 1;
        }
    }
}
