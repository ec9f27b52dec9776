using ItemTypes = PonyTamer.Game.Scripting.Actions.Items.NPEActionItem.ItemTypes;

namespace PonyTamer.Game.Core.Conversations;

public sealed partial class Dialogue
{
    const int ShardsPerScale = 4;

    // In the order of replacement. A keyword that needs the cache stays as written on a line without one.
    static readonly (string Keyword, Func<DialogueCache?, string?> Value)[] Keywords =
    [
        ("<P1Partner>", _ => Globals.player1.GetPonyName()),
        ("<Player1>", _ => Globals.player1.HumanName),
        ("<P1Pony>", _ => Globals.player1.GetPonyFormName(Globals.player1.GetPonyFromParty(0))),
        ("<P2Species>", _ => Globals.player2.GetPonyFromParty(Globals.p2_PartyIndex).ToPrettyString()),
        ("<(s)>", Cached(cache => cache.Quantity > 1 ? PluralEnding(PickupName(cache)) : "")),
        ("<Level>", _ => $"{Globals.player1.Level}"),
        ("<Level_Up>", _ => $"{Globals.player1.Level + 1}"),
        ("<PickupColor>", Cached(cache => ColorStringForItemType(cache.ItemType))),
        ("<PickupName>", Cached(PickupName)),
        ("<PickupBag>", Cached(cache => GetDisplayStringForItemType(cache.ItemType))),
        ("<Quantity>", Cached(cache => $"{cache.Quantity}")),
        ("<q>", Cached(_ => "\"")),
        ("<ShardsRemaining>", Cached(_ => $"{ShardsPerScale - Globals.player1.GetInventoryAmmount(ItemCapsules.Chroma_Shard)}")),
        ("<AreaRadarReward>", Cached(_ => WorldSceneManager.shared?.CurrentAreaManager?.GetCompletedAllObjectivesReward().ToString())),
    ];

    public static string ColorStringForItemType(ItemTypes itemType) => itemType switch
    {
        ItemTypes.BasicCapsule => "<class_plant>",
        ItemTypes.HealthCapsule => "<pink>",
        ItemTypes.BattleEquip => "<red>",
        ItemTypes.CaptureGem => "<gold>",
        ItemTypes.MoveTutor => "<blue>",
        _ => "",
    };

    public static string GetDisplayStringForItemType(ItemTypes itemType) => itemType switch
    {
        ItemTypes.BasicCapsule => "Basic Items",
        ItemTypes.HealthCapsule => "Health Capsules",
        ItemTypes.BattleEquip => "Battle Equips",
        ItemTypes.CaptureGem => "Capture Gems",
        ItemTypes.MoveTutor => "Move Tutors",
        _ => "",
    };

    /// <summary>Replaces the keywords, and leaves the markup tags for the text renderer.</summary>
    public string FilterText(string text)
    {
        string filtered = text;
        foreach ((string keyword, Func<DialogueCache?, string?> valueOf) in Keywords)
        {
            if (text.Contains(keyword) && valueOf(Cache) is { } value) filtered = filtered.Replace(keyword, value);
        }
        foreach (CustomKeyReplacements custom in Cache?.CustomKeys ?? []) filtered = filtered.Replace(custom.Key, custom.Value);
        return filtered;
    }

    static string PickupName(DialogueCache cache) =>
        (cache.ItemType == ItemTypes.MoveTutor ? "MT: " : "") + cache.RawItem?.ToString().Replace('_', ' ');

    /// <summary>
    /// What turns a pickup's name into its plural: nothing for a name that is a plural already (Medic Oats, Cool Shades),
    /// "es" after a hiss (Victory Pass, Herb Pouch, Phoenix Ash), else "s".
    /// </summary>
    static string PluralEnding(string name) =>
        name.EndsWith("ss") || name.EndsWith("sh") || name.EndsWith("ch") || name.EndsWith('x') || name.EndsWith('z') ? "es"
        : name.EndsWith('s') ? ""
        : "s";

    static Func<DialogueCache?, string?> Cached(Func<DialogueCache, string?> valueOf) => cache => cache is null ? null : valueOf(cache);
}
