namespace PonyTamer.Playtest.Story;

/// <summary>One step of the route, as data: the story player knows how to reach each kind.</summary>
public abstract record Goal
{
    public abstract string Name { get; }
}

/// <summary>A new adventure from the title: the professor's questions and the arrival by train.</summary>
public sealed record NewGame : Goal
{
    public override string Name => "a new adventure";
}

/// <summary>Walk into the area.</summary>
public sealed record Enter(string Scene) : Goal
{
    public override string Name => $"enter {Scene}";
}

/// <summary>Walk up to someone or something, by name or id, and speak to them; a battle that starts is fought to win.</summary>
public sealed record Meet(string Scene, string Who) : Goal
{
    public override string Name => $"meet {Who}";
}

/// <summary>Buy gems at a shop.</summary>
public sealed record Shop(string Scene, string Keeper, int Gems) : Goal
{
    public override string Name => $"buy {Gems} gems from {Keeper}";
}

/// <summary>Every item that lies in the area and can be got to now.</summary>
public sealed record EveryItem(string Scene) : Goal
{
    public override string Name => $"every item in {Scene}";
}

/// <summary>Every challenger of the area that has not yet been beaten.</summary>
public sealed record EveryChallenger(string Scene) : Goal
{
    public override string Name => $"every challenger in {Scene}";
}

/// <summary>Every Alpha of the area that is out and not yet caught.</summary>
public sealed record EveryAlpha(string Scene) : Goal
{
    public override string Name => $"every Alpha in {Scene}";
}

/// <summary>
/// Whoever hands over a key find, then every item, each wild pony on the map once, and every challenger and Alpha of the area,
/// over and over while each round finds more: a find or a win may open the way to the next. The wild ponies bring the tamer up
/// to the level that the road's foes are set for.
/// </summary>
public sealed record Clear(string Scene) : Goal
{
    public override string Name => $"clear {Scene}";
}

/// <summary>Catch a pony of the species, or of any species not yet caught, from a wild pony on the map or in the tall grass.</summary>
public sealed record Catch(string Scene, PonySelection Species = PonySelection.None) : Goal
{
    public override string Name => Species == PonySelection.None ? $"catch a new pony in {Scene}" : $"catch {Species} in {Scene}";
}

/// <summary>Lose to the challenger once, be healed, come back and win.</summary>
public sealed record LoseThenWin(string Scene, string Who) : Goal
{
    public override string Name => $"lose to {Who}, then win";
}

/// <summary>
/// Step onto the entity, a host that plays its battles one after another, and lose each of the battles named, counted from 1,
/// once: every run but the last wins the battles before the one it loses, and the last wins them all.
/// </summary>
public sealed record HostBattles(string Scene, string Host, int Battles, int[] Losing) : Goal
{
    public override string Name => Losing.Length == 0 ? $"win the {Battles} battles of {Host}"
        : $"lose battle {string.Join(" and ", Losing)} of {Host} once, then win all {Battles}";
}

/// <summary>From the title, take the adventure up again from its card.</summary>
public sealed record ComeBack : Goal
{
    public override string Name => "take the adventure up again";
}

/// <summary>Wait, reading on, until the story has reached the event: a cutscene, the credits.</summary>
public sealed record Await(string Event, string What) : Goal
{
    public override string Name => What;
}

/// <summary>Save, quit, start again and load the slot: the story must go on from where it was.</summary>
public sealed record SavePoint : Goal
{
    public override string Name => "save, quit and reload";
}
