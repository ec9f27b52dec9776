using PonyTamer.Art.Places;
using static PonyTamer.Art.Places.Ground;
using static PonyTamer.Art.Places.Nature;

namespace PonyTamer.Content.World.Authoring;

/// <summary>What the characters of a map's rows stand for. A character means much the same in every legend.</summary>
public sealed class Legend
{
    public const char Floor = '.', Wall = '#';

    /// <summary>
    /// Ground like its neighbours' that nobody walks on: the cells behind a roof or a pillar that would hide whoever stood there.
    /// </summary>
    public const char Screened = '\'';

    public static readonly Legend Meadow = Outdoors(new(Grass), new(LushGrass), Hill, Water)
        .Grove('T', Tree).Grove('Y', Pine).Plant('&', Bush, Bush, BerryBush).Plant('*', RedFlowers, YellowFlowers, BlueFlowers)
        .Set('^', Pebbles).Thicket(TallGrass, Underfoot.Grass);

    public static readonly Legend Highland = Outdoors(new(DryGrass), new(Grass), Mesa, Water)
        .Grove('T', AutumnTree).Grove('Y', Pine).Plant('&', Bush).Plant('*', YellowFlowers)
        .Set('^', Pebbles).Thicket(TallGrass, Underfoot.Grass);

    /// <summary>Birch shores, pebble beaches and milky green-blue water.</summary>
    public static readonly Legend Lake = Outdoors(new(Grass), new(Shingle, Effect: TileEffect.Prints), Bluff, OpalWater)
        .Grove('T', Birch).Grove('Y', Pine).Plant('&', Bush, BerryBush).Plant('*', BlueFlowers, YellowFlowers)
        .Set('^', Pebbles).Thicket(TallGrass, Underfoot.Grass);

    public static readonly Legend Bog = Outdoors(new(BogGrass), new(Mud, Effect: TileEffect.Puddle), BogBank, BogWater)
        .Grove('T', Willow).Plant('Y', DeadTree).Plant('&', BogBush).Plant('*', BlueFlowers)
        .Set('^', Toadstools).Thicket(BogTallGrass, Underfoot.BogGrass).With(':', new(Soil, Effect: TileEffect.Prints));

    public static readonly Legend Cave = Outdoors(new(CaveFloor, Effect: TileEffect.Dust), new(CaveMoss), CaveWall, CavePool)
        .Plant('T', Stalagmite).Plant('Y', GiantMushroom).Plant('&', BlueCrystal, PinkCrystal, GoldCrystal).Plant('*', Toadstools)
        .Set('^', Pebbles).Thicket(CaveFerns, Underfoot.Ferns).With(':', new(Gravel, Effect: TileEffect.Dust));

    /// <summary>Whoever dives goes on surfing, so all of this counts as land: there is no coast to stop them.</summary>
    public static readonly Legend Underwater = new Legend(new()
    {
        [Floor] = new(LakeBed, Effect: TileEffect.Swell),
        [','] = new(LakeWeed, Effect: TileEffect.Swell),
        [Wall] = new(Reef, Footing.Wall),
    }).Plant('T', Kelp).Plant('&', Coral).Set('@', Rock).Plant('*', Seashell).Set('^', Pebbles);

    public static readonly Legend Home = Room(WoodFloor, RedCarpet, WarmWall);

    public static readonly Legend Hall = Room(TiledFloor, BlueCarpet, CoolWall);

    readonly Dictionary<char, Terrain> terrains;

    Legend(Dictionary<char, Terrain> terrains, Terrain? beyond = null) => (this.terrains, Beyond) = (terrains, beyond);

    /// <summary>What lies round the map. With none, its outermost cells run on out of sight.</summary>
    public Terrain? Beyond { get; }

    public Terrain this[char character] => terrains[character];

    public Terrain? Find(char character) => terrains.GetValueOrDefault(character);

    /// <summary>A copy in which the character stands for this.</summary>
    public Legend With(char character, Terrain terrain) => new(new(terrains) { [character] = terrain }, Beyond);

    /// <summary>A copy in which the character stands for one of these props on the plain floor.</summary>
    public Legend Plant(char character, params Prop[] props) => With(character, this[Floor].With(props));

    /// <summary>
    /// A copy in which the character stands for one of these trees, whose crowns fill the cell behind them: whoever stood there
    /// would be lost from sight, so nobody walks there either, and a wall of trees is a wall.
    /// </summary>
    public Legend Grove(char character, params Prop[] trees) => With(character, this[Floor].With(trees) with { Overhangs = true });

    /// <summary>A copy in which the character stands for one of these props on the ground of its neighbours.</summary>
    public Legend Set(char character, params Prop[] props) => With(character, this[Floor].With(props) with { Blends = true });

    static Legend Outdoors(Terrain floor, Terrain patch, Ground cliff, Ground water)
    {
        var open = new Terrain(water, Footing.Water, TileEffect.Swell);
        return new Legend(new()
        {
            [Floor] = floor,
            [','] = patch,
            [':'] = new(Ground.Path, Effect: TileEffect.Dust),
            ['_'] = new(Sand, Effect: TileEffect.Prints),
            ['+'] = new(Cobbles),
            ['='] = new(Boardwalk),
            ['?'] = floor with { Effect = TileEffect.Twinkle },
            [Wall] = new(cliff, Footing.Wall),
            ['~'] = open,
            ['%'] = open with { Ground = DeepWater },
            ['$'] = open with { Effect = TileEffect.Fish },
            ['('] = open.With(LilyPad),
            [Screened] = Screen(floor),
        }).Set('@', Rock).Set('!', Reeds).Set('-', Street.Fence).Set('|', Street.SideFence);
    }

    static Legend Room(Ground floor, Ground carpet, Ground wall)
    {
        var dark = new Terrain(Ground.Void, Footing.Wall);
        return new Legend(new()
        {
            [Floor] = new(floor),
            [','] = new(carpet),
            ['='] = new(Ground.Stage),
            [Wall] = new(wall, Footing.Wall),
            ['/'] = dark,
            [Screened] = Screen(new(floor)),
        }, beyond: dark).Set('-', Furniture.Counter).Set('&', Furniture.PottedPlant).Set('@', Furniture.Stool).Set('|', Furniture.Pillar);
    }

    static Terrain Screen(Terrain floor) => floor with { Footing = Footing.Wall, Blends = true };

    Legend Thicket(Prop blades, SpriteClip roundFeet) => With(';', this[Floor].With(blades) with { Effect = TileEffect.Rustle(roundFeet) });
}
