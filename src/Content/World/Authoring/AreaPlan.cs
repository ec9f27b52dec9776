namespace PonyTamer.Content.World.Authoring;

/// <summary>An area as it is authored: the name of its scene, its place in the world, and the function that lays it out afresh.</summary>
/// <param name="Plot">
/// A small number that no other area has. It keeps the areas' coordinates apart, which is how a saved game finds its spawn point:
/// changing it, or the order of an area's maps, sends old saves to the area's first spawn point.
/// </param>
public sealed record AreaPlan(string Scene, int Plot, Action<AreaBuilder> LayOut)
{
    public AreaBuilder Build()
    {
        var area = new AreaBuilder(this);
        LayOut(area);
        area.Finish();
        return area;
    }

    public void Register() => SceneLoader.Register(Scene, () => Build().Root);
}
