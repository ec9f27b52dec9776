using PonyTamer.Content.World;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.Introduction;
using PonyTamer.Game.Scripting.Cutscenes;

namespace PonyTamer.Playtest.Tour;

/// <summary>
/// What the tour must show: every map of every area, and every cutscene. A map is shown by any picture taken while the view is
/// on it; a cutscene by the picture that <see cref="CutscenePictures"/> names for it, taken in its area. The whole tour checks
/// them at its end, so that a map or a cutscene cannot be added without being looked at.
/// </summary>
public sealed class Sights
{
    /// <summary>The scenes that belong to no area, by their names here.</summary>
    public const string Introduction = "the introduction", Arrival = "the arrival by train", Credits = "the credits";

    /// <summary>
    /// The picture, as the tour saves it, that shows each cutscene while it plays: an area's cutscenes by the area's scene and
    /// the name of the cutscene's node.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> CutscenePictures = new Dictionary<string, string>
    {
        [Introduction] = "introduction-crowd",
        [Arrival] = "arrival-doors-open",
        [Credits] = "credits-thanks",
        ["OutpostStationScene: Generic_Healing_Cutscene"] = "town-scenes-station-healing-pen",
        ["OutpostStationScene: Send-off"] = "takeover-send-off",
        ["OutpostStationScene: Return"] = "takeover-return-stepping-down",
        ["PintoTownScene: PintoTown_CrystalStable_FirstHeal_Cutscene"] = "town-scenes-stable-heart-spins",
        ["PintoTownScene: Generic_Healing_Cutscene"] = "town-scenes-stable-healing-again",
        ["PintoTownScene: PintoTown_EdlerBarnie_Alpha_Cutscene"] = "town-scenes-elder-some-left",
        ["PintoTownScene: PintoTown_RadianceResearcher_Cutscene"] = "town-scenes-researcher-review",
        ["PintoTownScene: SpareGemsCutscene"] = "town-scenes-market-on-the-house",
        ["PintoTownScene: AuntiHaze_Chromify_Cutscene"] = "town-scenes-haze-chromify-changed",
        ["PintoTownScene: AuntiHaze_UndoChromify_Cutscene"] = "town-scenes-haze-undo-changed",
        ["PintoTownScene: Suspicious Grunt"] = "takeover-grunt-looks-about",
        ["PintoTownScene: Town Hall Intro"] = "takeover-hall-threat",
        ["PintoTownScene: Grunt Defeated"] = "takeover-grunt-beaten",
        ["PintoTownScene: Executive Defeated"] = "takeover-aster-flees",
        ["PintoTownScene: Executive Defeated Aftermath"] = "takeover-mayor-thanks",
    };

    /// <summary>The introduction's stage and every area of the road.</summary>
    static readonly AreaPlan[] Areas = [IntroductionArea.Plan, .. Atlas.Areas];

    readonly Dictionary<string, IReadOnlyList<MapGrid>> built = [];
    readonly HashSet<string> mapsShown = [];
    readonly Dictionary<string, string?> pictures = [];

    IReadOnlyList<MapGrid> MapsOf(AreaPlan plan) => built.TryGetValue(plan.Scene, out var maps) ? maps : built[plan.Scene] = Built(plan);

    static IReadOnlyList<MapGrid> Built(AreaPlan plan) => [.. plan.Build().Maps.Select(map => map.Grid)];

    /// <summary>Every map, as "scene: map".</summary>
    public static IEnumerable<string> Maps() => Areas.SelectMany(plan => Built(plan).Select(map => $"{plan.Scene}: {map.Name}"));

    /// <summary>Every cutscene: the three of no area, and each area's own, as "scene: node".</summary>
    public static IEnumerable<string> Cutscenes() =>
    [
        Introduction, Arrival, Credits,
        .. Areas.SelectMany(plan => plan.Build().Root.FindAll<CustomCutscene>(includeInactive: true).Select(cutscene => $"{plan.Scene}: {cutscene.Node.Name}")),
    ];

    /// <summary>Remembers the picture just taken, the area that was on, and the map that the view was on.</summary>
    public void Note(string picture)
    {
        string? scene = null;
        if (WorldSceneManager.shared is { IsDestroyed: false } world && !GameManager.shared.GetIsShowingLoading()
            && SceneLoader.FindScene(nameof(Scenes.BattleScene)) is null)
        {
            scene = world.CurrentScene;
            if (Areas.FirstOrDefault(plan => plan.Scene == scene) is { } area
                && MapsOf(area).FirstOrDefault(map => map.Holds(map.SpotAt(world.WorldCamera.Position))) is { } shown)
                mapsShown.Add($"{scene}: {shown.Name}");
        }
        pictures[picture] = scene;
    }

    /// <summary>What no picture has shown, one line each.</summary>
    public IEnumerable<string> Missing()
    {
        foreach (string map in Maps().Where(map => !mapsShown.Contains(map))) yield return $"no picture of the map {map}";
        List<string> cutscenes = [.. Cutscenes()];
        foreach (string gone in CutscenePictures.Keys.Except(cutscenes)) yield return $"a picture is named for {gone}, which is no longer a cutscene";
        foreach (string cutscene in cutscenes)
        {
            if (!CutscenePictures.TryGetValue(cutscene, out string? picture)) yield return $"no picture is named for the cutscene {cutscene}";
            else if (!pictures.TryGetValue(picture, out string? scene)) yield return $"the tour took no picture {picture} of the cutscene {cutscene}";
            else if (cutscene.Contains(": ") && !cutscene.StartsWith($"{scene}: ", StringComparison.Ordinal))
                yield return $"the picture {picture} of the cutscene {cutscene} was taken in {scene ?? "no area"}";
        }
    }
}
