/*
 * Eight static Kind values describe how to build, address and log one sort of record, and three
 * shared routines, Publish, Remove and Read, do the work for whichever Kind they are given. The
 * public methods come in pairs: the Async one returns the bare routine, and its partner starts
 * that routine on this component. Run reaches the same methods by menu name, while SetAll and
 * ClearAll chain the kinds in dependency order. Each shared routine checks the route first, then
 * waits on APIClient, whose callbacks report the outcome before the wait ends.
 */
using System.Globalization;

namespace PonyTamer.Game.DevTools.Export;

/// <summary>
/// Publishes the game-data catalogue to the web API as plain records, reads it back into the log, or removes it. Each operation starts
/// a routine and returns at once; a routine sends one request at a time. A kind is said to be created or deleted only when none of
/// its requests failed.
/// </summary>
public sealed class GenerationManager : Component
{
    /// <summary>
    /// The client takes a copy of this when it is made, whereas HasRoute tests the field itself.
    /// Set it before the component starts.
    /// </summary>
    public string APIRoute = "";
    public required DataManager DataManager;
    public APIClient? APIClient;

    /// <summary>
    /// Makes a client on demand, so an operation run before OnStarted still has one.
    /// </summary>
    APIClient Client => APIClient ??= new(APIRoute);

    /// <summary>
    /// Replaces a client made earlier, so that the route set by now is the one used.
    /// </summary>
    protected override void OnStarted() => APIClient = new(APIRoute);

    /// <summary>One kind of record: its controller, its records and its log lines.</summary>
    sealed record Kind(string Controller, string Noun, Func<DataManager, IEnumerable<object>> Build, Func<object, string> Line);

    /// <summary>
    /// Turns identifier-style text into display text: "Move_A" becomes "Move A".
    /// </summary>
    static string Spaced(string text) => text.Replace('_', ' ');

    /// <summary>
    /// Builds records from an enum alone. Enum.GetValues sorts by value, so Skip(1) drops the
    /// lowest member, normally the one at 0: members 0, 1 and 2 give records with ids 1 and 2. An
    /// enum whose first real member has the lowest value would lose it.
    /// </summary>
    static IEnumerable<object> Named<TEnum, TRecord>(Func<int, string, TRecord> make) where TEnum : struct, Enum where TRecord : notnull =>
        Enum.GetValues<TEnum>().Skip(1).Select(value => (object)make(Convert.ToInt32(value), Spaced(value.ToString())));

    /// <summary>
    /// Throws InvalidCastException for a record that is not INamed, which is why ClassMatchups and
    /// PonyStats bring their own line functions.
    /// </summary>
    static string NameOf(object record) => ((API.INamed)record).Name;

    /// <summary>
    /// The ids are the enum's numbers, so renumbering the enum changes what is published. The
    /// catalogue argument goes unused because the enum is the whole source.
    /// </summary>
    static readonly Kind Abilities = new("Ability", "Ability",
        _ => Named<BattleAbilities, API.Ability>((id, name) => new() { id = id, name = name }), NameOf);
    static readonly Kind Classes = new("Class", "Class", _ => Named<MoveClass, API.Class>((id, name) => new() { id = id, name = name }), NameOf);
    static readonly Kind MoveGroups = new("MoveGroup", "Move Group",
        _ => Named<MoveGroup, API.MoveGroup>((id, name) => new() { id = id, name = name }), NameOf);
    static readonly Kind MoveTypes = new("MoveType", "Move Type",
        _ => Named<MoveHit, API.MoveType>((id, name) => new() { id = id, name = name }), NameOf);
    /// <summary>
    /// Comes from the catalogue's array, not the enum, so a move without an entry there is not
    /// published, and no entry is skipped. The name is the display text, while the references are
    /// enum numbers that match the ids of the other kinds.
    /// </summary>
    static readonly Kind MovesKind = new("Move", "Move", catalogue => catalogue.MovesDataArray.Select(move => (object)new API.Move
    {
        id = (int)move.Move, name = Spaced(move.DisplayText), primaryClassId = (int)move.PrimaryClass, secondaryClassId = (int)move.SecondaryClass,
        groupId = (int)move.MoveGroup, gp = move.GP, pow = move.POW, acc = move.ACC, typeId = (int)move.Hit, priority = move.Priority,
        critical = move.Critical,
    }), NameOf);
    /// <summary>
    /// Flattens the nested table into one record per pair: two attacking classes with three entries
    /// each give six records.
    /// </summary>
    static readonly Kind ClassMatchups = new("ClassMatchup", "Class Matchup", catalogue =>
        from record in catalogue.ClassMatchDataArray
        from entry in record.ClassMatches
        select (object)new API.ClassMatchup
        {
            // The log line below uses the invariant culture so that the factor keeps its decimal
            // point: 0.5 prints as "1,2,0.5", where a comma culture would give "1,2,0,5".
            attackingClassId = (int)record.SelectedMoveClass, defendingClassId = (int)entry.DefendingClass, value = entry.Modifier,
        },
        record => record is API.ClassMatchup matchup ? string.Join(",", matchup.attackingClassId, matchup.defendingClassId, matchup.value.ToString(CultureInfo.InvariantCulture)) : "");
    /// <summary>
    /// Unlike a move, a pony takes its name from its enum member, with the underscores turned into
    /// spaces.
    /// </summary>
    static readonly Kind Ponies = new("Pony", "Pony", catalogue => catalogue.PonyDataArray.Select(pony => (object)new API.Pony
    {
        id = (int)pony.PonySelection, name = Spaced(pony.PonySelection.ToString()), primaryClassId = (int)pony.PrimaryClass,
        secondaryClassId = (int)pony.SecondaryClass, primaryUltraClassId = (int)pony.PrimaryClassUltra,
        secondaryUltraClassId = (int)pony.SecondaryClassUltra, abilityId = (int)pony.Ability, abilityUltraId = (int)pony.AbilityUltra,
        abilityAlphaId = (int)pony.AbilityAlpha,
    }), NameOf);
    /// <summary>
    /// Reads the same array as Ponies, so there is one row of stats for each pony record.
    /// </summary>
    static readonly Kind PonyStats = new("PonyStat", "PonyStat", catalogue => catalogue.PonyDataArray.Select(pony => (object)new API.PonyStat
    {
        // The id is 0 in all rows; ponyId tells them apart, and is what the log line shows.
        id = 0, ponyId = (int)pony.PonySelection, atk = pony.ATK, eatk = pony.EATK, def = pony.DEF, edef = pony.EDEF, spd = pony.SPD,
        uatk = pony.U_ATK, ueatk = pony.U_EATK, udef = pony.U_DEF, uedef = pony.U_EDEF, uspd = pony.U_SPD,
    }), record => record is API.PonyStat stat ? stat.ponyId.ToString(CultureInfo.InvariantCulture) : "");

    /// <summary>
    /// Starting the routine here lets a caller without a routine of its own use it; code already
    /// inside a routine can yield the Async form instead.
    /// </summary>
    public Routine GetAbilities() => StartRoutine(GetAbilitiesAsync());
    public Routine SetAbilities() => StartRoutine(SetAbilitiesAsync());
    public Routine DeleteAbilities() => StartRoutine(DeleteAbilitiesAsync());
    public Routine GetClasses() => StartRoutine(GetClassesAsync());
    public Routine SetClasses() => StartRoutine(SetClassesAsync());
    public Routine DeleteClasses() => StartRoutine(DeleteClassesAsync());
    public Routine GetClassMatchup() => StartRoutine(GetClassMatchupAsync());
    public Routine SetClassMatchup() => StartRoutine(SetClassMatchupAsync());
    public Routine DeleteClassMatchup() => StartRoutine(DeleteClassMatchupAsync());
    public Routine GetMoveGroup() => StartRoutine(GetMoveGroupAsync());
    public Routine SetMoveGroup() => StartRoutine(SetMoveGroupAsync());
    public Routine DeleteMoveGroup() => StartRoutine(DeleteMoveGroupAsync());
    public Routine GetMoveType() => StartRoutine(GetMoveTypeAsync());
    public Routine SetMoveType() => StartRoutine(SetMoveTypeAsync());
    public Routine DeleteMoveType() => StartRoutine(DeleteMoveTypeAsync());
    public Routine GetMove() => StartRoutine(GetMoveAsync());
    public Routine SetMove() => StartRoutine(SetMoveAsync());
    public Routine DeleteMove() => StartRoutine(DeleteMoveAsync());
    public Routine GetPony() => StartRoutine(GetPonyAsync());
    public Routine SetPony() => StartRoutine(SetPonyAsync());
    public Routine DeletePony() => StartRoutine(DeletePonyAsync());
    public Routine GetPonyStat() => StartRoutine(GetPonyStatAsync());
    public Routine SetPonyStat() => StartRoutine(SetPonyStatAsync());
    public Routine DeletePonyStat() => StartRoutine(DeletePonyStatAsync());
    /// <summary>The kinds by the names that the developer's menu offers, each with its read, publish and remove.</summary>
    [OutlivesGames("A table that is never written after it is made")]
    static readonly Dictionary<string, Func<GenerationManager, Func<Routine>[]>> Operations = new()
    {
        ["Abilities"] = export => [export.GetAbilities, export.SetAbilities, export.DeleteAbilities],
        ["Classes"] = export => [export.GetClasses, export.SetClasses, export.DeleteClasses],
        ["ClassMatchup"] = export => [export.GetClassMatchup, export.SetClassMatchup, export.DeleteClassMatchup],
        ["MoveGroup"] = export => [export.GetMoveGroup, export.SetMoveGroup, export.DeleteMoveGroup],
        ["MoveType"] = export => [export.GetMoveType, export.SetMoveType, export.DeleteMoveType],
        ["Move"] = export => [export.GetMove, export.SetMove, export.DeleteMove],
        ["Pony"] = export => [export.GetPony, export.SetPony, export.DeletePony],
        ["PonyStat"] = export => [export.GetPonyStat, export.SetPonyStat, export.DeletePonyStat],
    };

    /// <summary>
    /// These are the keys Run accepts, matched exactly and with case. They differ from the
    /// controller names in places: "Abilities" here, "Ability" in the address.
    /// </summary>
    public static IEnumerable<string> KindNames => Operations.Keys;

    /// <summary>Reads, publishes or removes the kind of that name; a name of no kind does nothing.</summary>
    public Routine? Run(string kindName, ExportAction action) =>
        Operations.TryGetValue(kindName, out var operations) ? operations(this)[(int)action]() : null;

    /// <summary>
    /// The numbers index the arrays in Operations: Read is 0, Publish 1 and Remove 2. Reordering
    /// either side alone would make Run perform the wrong operation, such as a removal in place of
    /// a read.
    /// </summary>
    public enum ExportAction { Read, Publish, Remove }

    public Routine SetAll() => StartRoutine(SetAllAsync());
    public Routine ClearAll() => StartRoutine(DeleteAllAsync());

    /// <summary>
    /// The type argument must be the record type that the Kind builds, since its line function
    /// casts or tests for that type.
    /// </summary>
    public IEnumerator GetAbilitiesAsync() => Read<API.Ability>(Abilities);
    public IEnumerator SetAbilitiesAsync() => Publish(Abilities);
    public IEnumerator DeleteAbilitiesAsync() => Remove(Abilities);
    public IEnumerator GetClassesAsync() => Read<API.Class>(Classes);
    public IEnumerator SetClassesAsync() => Publish(Classes);
    public IEnumerator DeleteClassesAsync() => Remove(Classes);
    public IEnumerator GetClassMatchupAsync() => Read<API.ClassMatchup>(ClassMatchups);
    public IEnumerator SetClassMatchupAsync() => Publish(ClassMatchups);
    public IEnumerator DeleteClassMatchupAsync() => Remove(ClassMatchups);
    public IEnumerator GetMoveGroupAsync() => Read<API.MoveGroup>(MoveGroups);
    public IEnumerator SetMoveGroupAsync() => Publish(MoveGroups);
    public IEnumerator DeleteMoveGroupAsync() => Remove(MoveGroups);
    public IEnumerator GetMoveTypeAsync() => Read<API.MoveType>(MoveTypes);
    public IEnumerator SetMoveTypeAsync() => Publish(MoveTypes);
    public IEnumerator DeleteMoveTypeAsync() => Remove(MoveTypes);
    public IEnumerator GetMoveAsync() => Read<API.Move>(MovesKind);
    public IEnumerator SetMoveAsync() => Publish(MovesKind);
    public IEnumerator DeleteMoveAsync() => Remove(MovesKind);
    public IEnumerator GetPonyAsync() => Read<API.Pony>(Ponies);
    public IEnumerator SetPonyAsync() => Publish(Ponies);
    public IEnumerator DeletePonyAsync() => Remove(Ponies);
    public IEnumerator GetPonyStatAsync() => Read<API.PonyStat>(PonyStats);
    public IEnumerator SetPonyStatAsync() => Publish(PonyStats);
    public IEnumerator DeletePonyStatAsync() => Remove(PonyStats);

    /// <summary>The kinds that others refer to go first.</summary>
    public IEnumerator SetAllAsync()
    {
        // Moves refer to classes, groups and types, matchups to classes, ponies to classes and
        // abilities, and stats to ponies. Failures in one kind do not stop the next from being
        // sent.
        foreach (Kind kind in (Kind[])[Abilities, Classes, MoveGroups, MoveTypes, MovesKind, ClassMatchups, Ponies, PonyStats])
            yield return Publish(kind);
    }

    /// <summary>The records that refer to others go first.</summary>
    public IEnumerator DeleteAllAsync()
    {
        // Abilities and classes come last because ponies, moves and matchups point at them;
        // neither refers to the other, so their own order is free.
        foreach (Kind kind in (Kind[])[PonyStats, Ponies, ClassMatchups, MovesKind, MoveGroups, MoveTypes, Abilities, Classes])
            yield return Remove(kind);
    }

    /// <summary>Without a route there is nowhere to send to: the routines then do nothing.</summary>
    bool HasRoute()
    {
        // A route of nothing but spaces counts as unset.
        if (!string.IsNullOrWhiteSpace(APIRoute)) return true;
        // Logged once per kind, so SetAll without a route warns eight times.
        Log.Warning("GenerationManager: no export route is set, so nothing was sent.");
        return false;
    }

    IEnumerator Publish(Kind kind)
    {
        if (!HasRoute()) yield break;
        int failures = 0;
        // The list is complete before the first request goes out, so changes to the catalogue's
        // arrays during the waits cannot disturb the loop.
        foreach (object record in kind.Build(DataManager).ToList())
            yield return Client.SendData(kind.Controller, record, sent => failures += sent ? 0 : 1);
        // A refused record does not stop the rest, and those already sent stay on the server. With
        // 40 records and 2 refused, the warning says 2. A kind with no records has no failures and
        // is logged as created.
        if (failures == 0) Log.Info("Created " + kind.Noun);
        else Log.Warning($"{kind.Noun}: {failures} records were not created.");
    }

    IEnumerator Remove(Kind kind)
    {
        if (!HasRoute()) yield break;
        // Stays false unless the client reports success; the client logs the failure itself, so
        // nothing more is said here.
        bool removed = false;
        // Passes no parameters, so the address is just the route and the controller, and one
        // request stands for the whole kind.
        yield return Client.DeleteData(kind.Controller, done => removed = done);
        if (removed) Log.Info("Deleted " + kind.Noun);
    }

    IEnumerator Read<T>(Kind kind) where T : notnull
    {
        if (!HasRoute()) yield break;
        // Starts empty because GetData does not call back on a refusal or unreadable answer. It
        // becomes null when the answer held no array; either way the loop below logs nothing.
        List<T>? records = [];
        yield return Client.GetData<T>(kind.Controller, received => records = received);
        foreach (T record in records ?? []) Log.Info(kind.Line(record));
    }
}
