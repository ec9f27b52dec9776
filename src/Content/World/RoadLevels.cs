namespace PonyTamer.Content.World;

/// <summary>
/// How strong the road's foes are, area by area, in the order that the story walks it. A tamer sets out at the adventure's
/// first level and, fighting every challenger and Alpha and each wild pony in sight once, keeps step with these: no foe more
/// than a level above or two below. During the story an Alpha stands a level or two below the tamer who reaches it, since it fights
/// in its Ultra form. After the story every area sends out stronger foes, which bring the tamer to the cap in the last of
/// them. Each area lists its wild bands, then its story's tamers and Alphas, then those that wait for the story's end.
/// </summary>
public static class RoadLevels
{
    /// <summary>The levels between which the wild ponies of a patch are met, the everyday kinds over all of it.</summary>
    public readonly record struct Band(int Lowest, int Highest);

    /// <summary>
    /// Pinto Pass: the first battles, against ponies no stronger than a new tamer's. The wild ones graze a level or two below
    /// the level that the tamer sets out at, since a new tamer's ponies have little HP and a foe of their own level hits as
    /// hard with its heavy moves as they do with their light ones.
    /// </summary>
    public static class Pass
    {
        public static readonly Band Wild = new(36, 37), AfterStory = new(45, 47);
        public const int Hiker = 37, Picnicker = 38, Mothlass = 36;
        public const int Mauss = 47, Elysicorn = 47;
    }

    /// <summary>Opal Lake: the shore, the open water, and the lake bed.</summary>
    public static class Lake
    {
        public static readonly Band Shore = new(37, 39), Water = new(38, 40), Depths = new(39, 40);
        public static readonly Band AfterShore = new(45, 47), AfterWater = new(46, 48), AfterDepths = new(46, 48);
        public const int Coral = 39, Pearl = 40, Shorral = 39, Rainbryte = 39, Brook = 41;
        public const int Orscina = 48, Shyshock = 48, Makojaw = 49;
    }

    /// <summary>Crystal Cave: the miners' cavern, Glimmer Hollow, and the Deep Vault at the bottom.</summary>
    public static class Cave
    {
        public static readonly Band Cavern = new(40, 42), Hollow = new(41, 43), Vault = new(42, 43), AfterStory = new(48, 50);
        public const int Tamsin = 41, Selene = 41, Verrow = 41, Flint = 43, PoniBot = 42;
        public const int Garnet = 49, Simber = 49, Petrifus = 50;
    }

    /// <summary>Bijou Bog: the boardwalks and the willow hollow, with the strongest grazers furthest from the town.</summary>
    public static class Bog
    {
        public static readonly Band Wild = new(43, 44), Deep = new(43, 45), AfterStory = new(46, 48);
        public const int Angler = 43, Lamplighter = 45, Vinerva = 44;
        public const int Alphas = 48, Mystic = 50;
    }

    /// <summary>The town hall's two battles, which end the story.</summary>
    public static class Hall
    {
        public const int Grunt = 45, Aster = 46;
    }
}
