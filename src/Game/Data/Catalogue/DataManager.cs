/*
 * Keeps the game's records and finds them by key. The arrays are set while the object is being
 * built, and setting one also fills the index behind it, so the getters need no further
 * preparation. Most look-ups go by number, but battle texts have a dictionary keyed by string and
 * travel moves are searched by name. The weakness methods read the match-up chart backwards, from
 * a defending class to the attackers whose rows give it a modifier above 1.
 */
namespace PonyTamer.Game.Data.Catalogue;

/// <summary>
/// The registry of the catalogue. Records are shared and must not be changed, except moves, maladies, weathers and states,
/// which come as copies that the caller owns. A missing record is null; of two with one key the earlier wins.
/// </summary>
public sealed class DataManager : Service<DataManager>
{
    readonly RecordIndex<Pony_Data> ponies = new(pony => (int)pony.PonySelection);
    readonly RecordIndex<Human_Data> humans = new(human => (int)human.HumanSelection);
    /// <summary>
    /// Records keyed by their own Index are still looked up by an enum value cast to int, here
    /// HealthCaps, so a record's Index must equal the number of the value it stands for.
    /// </summary>
    readonly RecordIndex<HealthCaps_Data> healthCaps = new(item => item.Index);
    readonly RecordIndex<BattleEquips_Data> equips = new(item => item.Index);
    readonly RecordIndex<ItemCaps_Data> itemCaps = new(item => item.Index);
    readonly RecordIndex<CaptureGems_Data> gems = new(item => item.Index);
    readonly RecordIndex<Moves_Data> moves = new(move => move.Index);
    /// <summary>
    /// A second index over the same move records, narrowed to those marked as tutor moves; a move
    /// without the mark is not found here although the index above has it.
    /// </summary>
    readonly RecordIndex<Moves_Data> tutors = new(move => move.Index, move => move.IsMoveTutor);
    readonly RecordIndex<ClassMatch_Data> classes = new(match => (int)match.SelectedMoveClass);
    readonly RecordIndex<Malady_Data> maladies = new(malady => (int)malady.Malady);
    readonly RecordIndex<Ability_Data> abilities = new(ability => (int)ability.BattleAbility);
    readonly RecordIndex<BattleScene_Data> arenas = new(arena => (int)arena.Location);
    readonly RecordIndex<Rivarirud_Data> pages = new(page => (int)page.PonySelection);
    readonly RecordIndex<Weather_Data> weathers = new(weather => (int)weather.WeatherEnum);
    readonly RecordIndex<BattlePonyStateData> states = new(state => (int)state.ponyState);
    readonly Dictionary<string, BattleText_Data> texts = [];

    public Pony_Data[] PonyDataArray { get => ponies.All; init => ponies.Fill(value); }
    public Human_Data[] HumanDataArray { get => humans.All; init => humans.Fill(value); }
    public HealthCaps_Data[] HealthCapsDataArray { get => healthCaps.All; init => healthCaps.Fill(value); }
    public BattleEquips_Data[] BattleEquipsDataArray { get => equips.All; init => equips.Fill(value); }
    public ItemCaps_Data[] ItemCapsDataArray { get => itemCaps.All; init => itemCaps.Fill(value); }
    public CaptureGems_Data[] CaptureGemsDataArray { get => gems.All; init => gems.Fill(value); }
    public ClassMatch_Data[] ClassMatchDataArray { get => classes.All; init => classes.Fill(value); }
    public Malady_Data[] MaladiesDataArray { get => maladies.All; init => maladies.Fill(value); }
    /// <summary>
    /// Has no index: GetTravelMoveData walks this array and takes the first record whose name
    /// matches exactly.
    /// </summary>
    public TravelMoves_Data[] TravelMovesDataArray { get; init; } = [];
    public Ability_Data[] AbilitiesDataArray { get => abilities.All; init => abilities.Fill(value); }
    public BattleScene_Data[] BattleSceneDataAray { get => arenas.All; init => arenas.Fill(value); }
    public Rivarirud_Data[] RivarirudDataArray { get => pages.All; init => pages.Fill(value); }
    public Weather_Data[] WeatherDataArray { get => weathers.All; init => weathers.Fill(value); }
    public BattlePonyStateData[] StateDataArray { get => states.All; init => states.Fill(value); }

    /// <summary>
    /// One assignment has to fill both indexes, or tutor look-ups would miss moves that the general
    /// index knows.
    /// </summary>
    public Moves_Data[] MovesDataArray
    {
        get => moves.All;
        init
        {
            moves.Fill(value);
            tutors.Fill(value);
        }
    }

    public BattleText_Data[] BattleTextDataArray
    {
        get;
        init
        {
            field = value;
            // TryAdd leaves an existing entry alone, which keeps the earlier of two texts with one
            // key; the indexer would keep the later one.
            foreach (var text in value) texts.TryAdd(text.BattleTextKey.value, text);
        }
    } = [];

    public Pony_Data? GetPonyData(PonySelection species) => ponies[(int)species];
    public Rivarirud_Data? GetRivarirudData(PonySelection species) => pages[(int)species];
    public Human_Data? GetHumanData(HumanSelection human) => humans[(int)human];
    public BattleEquips_Data? GetBattleEquipsData(BattleEquips equip) => equips[(int)equip];
    public HealthCaps_Data? GetHealthCapsData(HealthCaps capsule) => healthCaps[(int)capsule];
    public ItemCaps_Data? GetItemCapsData(ItemCapsules item) => itemCaps[(int)item];
    public CaptureGems_Data? GetCaptureGemData(CaptureGems gem) => gems[(int)gem];
    public ClassMatch_Data? GetClassData(MoveClass moveClass) => classes[(int)moveClass];
    public Ability_Data? GetAbilityMoveData(BattleAbilities ability) => abilities[(int)ability];

    /// <summary>The name that the ability's record gives it, which reads as words where its value's name runs them together.</summary>
    public string GetAbilityName(BattleAbilities ability) => GetAbilityMoveData(ability)?.Name ?? $"{ability}".Replace('_', ' ');
    public BattleScene_Data? GetBattleSceneData(BattleLocations location) => arenas[(int)location];
    public TravelMoves_Data? GetTravelMoveData(string name) => Array.Find(TravelMovesDataArray, move => move.TravelMove == name);
    public BattleText_Data? GetBattleTextData(BattleText key) => texts.GetValueOrDefault(key.value);
    /// <summary>
    /// Treats a null key and the empty key as "no text" before looking, whereas GetBattleTextData
    /// expects a key that is not null.
    /// </summary>
    public BattleText_Data? GetBattleText(BattleText? key) => key == null || key.value == "" ? null : GetBattleTextData(key);

    public Moves_Data? GetMoveData(Moves move) => moves[(int)move]?.Copy();
    /// <summary>
    /// Finds a move only if its record is marked as a tutor move, unlike the overload that takes a
    /// MoveTutors value, which goes through the general index.
    /// </summary>
    public Moves_Data? GetMoveTutorData(Moves move) => tutors[(int)move]?.Copy();
    /// <summary>
    /// A tutor whose move comes out as None gives null without a look-up.
    /// </summary>
    public Moves_Data? GetMoveTutorData(MoveTutors tutor) => tutor.ToMove() is not Moves.None and var move ? GetMoveData(move) : null;
    public Malady_Data? GetMaladyData(Maladies malady) => maladies[(int)malady]?.Copy();
    public Weather_Data? GetWeatherData(Weather weather) => weathers[(int)weather]?.Copy();
    public BattlePonyStateData? GetStateData(PonyStates state) => states[(int)state]?.Copy();

    /// <summary>The catalogue's own record, for readers that have no use for a copy.</summary>
    public Moves_Data? PeekMoveData(Moves move) => moves[(int)move];

    [Kept]
    public List<ClassMatch_Data> GetWeaknessesClassMatchData(ClassMatch_Data defending) => WeaknessesOf(defending.SelectedMoveClass);

    /// <summary>The attacking classes that hurt the species' two base classes taken together.</summary>
    public List<ClassMatch_Data> GetWeaknessesClassMatchData(Pony_Data species)
    {
        // The union gathers attackers that are strong against at least one of the classes, without
        // repeats, and the product then weighs both. An attacker with 2 against one and 0.5
        // against the other comes to 1 and drops out; 2 and 1 come to 2 and stay; an immunity
        // makes the product 0.
        return [.. WeaknessesOf(species.PrimaryClass).Union(WeaknessesOf(species.SecondaryClass))
            .Where(attacker => Against(attacker, species.PrimaryClass) * Against(attacker, species.SecondaryClass) > 1)];

        // An absent class must count as 1, so that a species with a single class is judged by that
        // one alone. A real class that the attacker's row does not list gets the empty match's 0
        // and so counts as immune.
        static float Against(ClassMatch_Data attacker, MoveClass defending) =>
            defending == MoveClass.None ? 1 : attacker.GetClassMatchStruct(defending).Modifier;
    }

    [Kept]
    public PonySelection GetRandomPonySelection(params PonySelection[] poniesToIgnore)
    {
        // With fewer than two records this logs an error and gives None, whatever the caller
        // wanted ignored.
        if (PonyDataArray.Length < 2)
        {
            Log.Error("Not Enough Ponies Configured");
            return PonySelection.None;
        }
        var candidates = PonyDataArray.Select(pony => pony.PonySelection).ToList();
        // Works on a fresh list, so the catalogue keeps its records. Remove takes out one entry
        // per ignored species and does nothing for a species that is not there.
        foreach (var ignored in poniesToIgnore) candidates.Remove(ignored);
        return candidates.RandomOrDefault();
    }

    /// <summary>
    /// The modifier must be strictly above 1, so a neutral match of exactly 1 is no weakness. An
    /// attacker appears once however many of its entries qualify.
    /// </summary>
    List<ClassMatch_Data> WeaknessesOf(MoveClass defending) =>
        [.. ClassMatchDataArray.Where(attacker => attacker.ClassMatches.Any(m => m.DefendingClass == defending && m.Modifier > 1))];
}
