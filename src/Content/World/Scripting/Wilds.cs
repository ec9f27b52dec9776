using PonyTamer.Art.Effects;
using PonyTamer.Art.Ponies;
using static PonyTamer.Content.World.Scripting.Scripts;
using static PonyTamer.Game.Battle.Presets.PonyPresetFrequency;
using static PonyTamer.Game.Scripting.Events.NPEEvent;

namespace PonyTamer.Content.World.Scripting;

/// <summary>Wild ponies: the tables they are drawn from, the spots where they graze, and the Alphas that rule an area.</summary>
public static class Wilds
{
    /// <summary>One species of a table, met between two levels.</summary>
    public static WildBattleSetup Group(PonySelection species, Rarity rarity, int lowest, int highest, BattleLocations arena) => new()
    {
        Pony = species,
        RarityFrequency = rarity,
        BattleLocation = arena,
        PonyPresets = [new() { MinimumLevel = lowest, MaximumLevel = highest, RarityFrequency = rarity }],
    };

    /// <summary>One species of a table, met over a band of the road.</summary>
    public static WildBattleSetup Group(PonySelection species, Rarity rarity, RoadLevels.Band band, BattleLocations arena) =>
        Group(species, rarity, band.Lowest, band.Highest, arena);

    /// <summary>One species of a table, met in one of the ways given, each as likely as the others.</summary>
    public static WildBattleSetup Group(PonySelection species, Rarity rarity, BattleLocations arena, params PonyPresetFrequency[] ways) => new()
    {
        Pony = species,
        RarityFrequency = rarity,
        BattleLocation = arena,
        PonyPresets = [.. ways],
    };

    /// <summary>
    /// A wild pony of a level that knows the moves given and has the ability given, its HP, BV and GP levels shared out as
    /// for one drawn at that level.
    /// </summary>
    public static PonyPresetFrequency Knowing(int level, BattleAbilities ability, Moves lite, Moves heavy, Moves status) => new()
    {
        Type = PresetType.Specific,
        Level = level,
        HPLevel = level / 3,
        BVLevel = level / 3,
        GPLevel = level - 2 * (level / 3),
        PonyAbility = ability,
        LiteMove = lite,
        HeavyMove = heavy,
        StatusMove = status,
    };

    /// <summary>A table of kinds that are all met between the same two levels, in the same arena.</summary>
    public static WildBattleSetup[] Table(BattleLocations arena, int lowest, int highest, params (PonySelection Species, Rarity Rarity)[] kinds) =>
        [.. kinds.Select(kind => Group(kind.Species, kind.Rarity, lowest, highest, arena))];

    /// <summary>A table of kinds that are all met over the same band of the road, in the same arena.</summary>
    public static WildBattleSetup[] Table(BattleLocations arena, RoadLevels.Band band, params (PonySelection Species, Rarity Rarity)[] kinds) =>
        Table(arena, band.Lowest, band.Highest, kinds);

    /// <summary>
    /// A wild pony that battles whoever walks up to it, drawn from the table; after the story, from the one for then. One that
    /// may turn out to be any of several kinds stands in shadow with the plain shape of no kind, so that neither its colours
    /// nor its wings, claws or horns promise a kind that it may not be.
    /// </summary>
    public static Obj_NPE Spot(PonySelection looks, WildBattleSetup[] table, WildBattleSetup[]? afterStory = null)
    {
        bool anyOfSeveral = table.Concat(afterStory ?? []).Select(group => group.Pony).Distinct().Skip(1).Any();
        Obj_NPE spot = EntityParts.WildPony(looks, $"{looks}", shown: anyOfSeveral ? PonyArt.Stray.Look() : null)
            .Facing(Direction.S).Interacts(Meeting("Meet", table)).Glinting();
        if (anyOfSeveral) spot.npeOverworldSpriteRenderer?.Effect = new ColorEffect { Saturation = 0, Value = UnknownKindValue };
        return afterStory is null ? spot : spot.Interacts(Meeting("Meet later", afterStory).When(NPEEventConditional.IsPostGame).Priority(1));
    }

    /// <summary>How bright a wild pony of no known kind is drawn.</summary>
    const float UnknownKindValue = 0.22f;

    /// <summary>A wild pony drawn from the table, which looks like the table's first kind.</summary>
    public static Obj_NPE Spot(WildBattleSetup[] table, WildBattleSetup[]? afterStory = null) => Spot(table[0].Pony, table, afterStory);

    /// <summary>
    /// A wild pony of an Alpha's kind, which grazes here only once the player has caught that Alpha. Until then nothing of it
    /// shows or stands in the way; once out, it stands on its cell like any wild pony and battles whoever walks into it.
    /// </summary>
    public static Obj_NPE AfterAlpha(PonySelection species, params WildBattleSetup[] table)
    {
        NPEEvent meeting = Meeting("Meet", table).When(NPEEventConditional.CaughtAlpha)
            .On(NPEEventTrigger.ActionButton, NPEEventTrigger.PlayerCollision);
        meeting.CaughtAlphaSpecies = species;
        NPEEvent notYet = Event("Not yet", new NPEActionModifyWorld { m_ModifyWorld = NPEActionModifyWorld.ModifyWorldType.HideNPE })
            .When(NPEEventConditional.DidNotCatchAlpha);
        notYet.DidNotCatchAlphaSpecies = species;

        // Hidden from the start, so that it neither shows nor roams about unseen.
        Obj_NPE spot = EntityParts.WildPony(species, $"{species}").Facing(Direction.S).Interacts(meeting).StartsUp(notYet).Glinting();
        spot.HideIfCantTrigger = true;
        return spot;
    }

    /// <summary>
    /// A wild pony of another colour than the rest of its kind, as one in a great many is, glints where it stands every few
    /// seconds, and stays put to do it, so that a sharp eye can pick it out across the grass.
    /// </summary>
    static Obj_NPE Glinting(this Obj_NPE spot) => spot.Idles(
        Event("Glint", new NPEActionSpecialEffect { m_SpecielEffectAnimation = TravelEffects.Sparkle }, Pause(GlintQuiet))
            .When(NPEEventConditional.IsSpecialEntity)
            .Priority(1));

    /// <summary>The pause between two glints.</summary>
    public const float GlintQuiet = 2.5f;

    /// <summary>Lets a wild pony roam its patch, calmly, between battles.</summary>
    public static Obj_NPE Roams(this Obj_NPE pony, Node patch) => pony.Idles(Event("Roam", new NPEActionWalk
    {
        m_WalkPatrolType = NPEActionWalk.PatrolType.Wander,
        m_WalkPatrolBehavior = NPEActionWalk.PatrolBehavior.Calm,
        m_PathGroupObject = patch,
    }));

    /// <summary>
    /// An Alpha, glowing in its Ultra form, that battles whoever comes to it until it is caught, and is then gone. One that
    /// rules only after the story stays away until then. It never stands in the way: while it can battle, walking into it
    /// starts the battle, and once it cannot, nothing of it is left on its cell.
    /// </summary>
    /// <param name="meeting">What the player sees as it rises to meet them, if anything is said.</param>
    public static Obj_NPE Alpha(PonySelection species, int level, BattleLocations arena, bool afterStory = false, string? meeting = null)
    {
        Obj_NPE alpha = EntityParts.Pony(species, $"Alpha {species}");
        (alpha.IsUltra, alpha.HideIfCantTrigger, alpha.IsSolid) = (true, true, false);
        NPEEvent challenge = Event("Alpha",
            [
                Emote(EmoteBubble.ActionEmote.Angry, 1.2f, EmoteBubble.EmoteParticles.Angry),
                new NPEActionSound { m_ActionSoundType = NPEActionSound.SoundType.PonyCry, m_PonyCry = NPEActionSound.PonyCryType.Ultra },
                .. meeting is null ? Array.Empty<NPEAction>() : [Talk(Says(Aside(meeting)))],
                new NPEActionBattle
                {
                    m_TypeBattle = NPEActionBattle.BattleType.Alpha,
                    m_AlphaEncounter = new()
                    {
                        Pony = species,
                        RarityFrequency = Rarity.SuperRare,
                        BattleLocation = arena,
                        PonyPresets = [new() { MinimumLevel = level, MaximumLevel = level, RarityFrequency = Rarity.SuperRare, EnterAsUltra = true }],
                    },
                },
            ])
            .On(NPEEventTrigger.ActionButton, NPEEventTrigger.PlayerCollision)
            .When(afterStory ? [NPEEventConditional.DidNotCatchAlpha, NPEEventConditional.IsPostGame] : [NPEEventConditional.DidNotCatchAlpha])
            .Completes(NPECompletionTrigger.None);
        challenge.DidNotCatchAlphaSpecies = species;
        return alpha.Facing(Direction.S).Interacts(challenge);
    }

    static NPEEvent Meeting(string description, WildBattleSetup[] table) =>
        Event(description, new NPEActionBattle { m_TypeBattle = NPEActionBattle.BattleType.WildEncounter, m_PonySpawnGroups = [.. table] });
}
