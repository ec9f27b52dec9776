/*
 * Builds the game's trailer as a Video of timed shots set to one piece of music. Cut lists the
 * shots in playing order, gives the last one the time the music has left, and wraps each as a
 * frame that is drawn on demand. A shot is made of an arena name, a length and cues; small helpers
 * make the cues, and callers adjust them using with expressions. Cue times count from the start of
 * their own shot, not of the film.
 */
using PonyTamer.Art.Brand;
using PonyTamer.Art.Drawing;
using PonyTamer.Art.Effects;
using PonyTamer.Art.People;
using PonyTamer.Art.Ponies;
using PonyTamer.Art.Sound;
using static PonyTamer.Art.Ponies.PonyArt;

namespace PonyTamer.Art.Trailer;

/// <summary>The trailer: the game's own figures and places, cut to the bars of its music.</summary>
public static class TrailerFilm
{
    /// <summary>
    /// Seconds in one bar of four beats at 126 beats a minute: 240 / 126, about 1.905. Every shot
    /// before the finale lasts whole bars, so the cuts stay on the beat only while this matches the
    /// music's tempo.
    /// </summary>
    const float Bar = 4 * 60 / 126f;
    const float Floor = -0.45f, MiniSize = 3.6f;

    static readonly Vector2 West = new(-1.1f, Floor), East = new(1.1f, Floor), Centre = new(0, -1.05f);

    public static Video Cut()
    {
        Shot[] story = [SettingOut(), Herd("Woods_Spinel", "Befriend", Mothlass, Vinerva, Lushroom, Frufang),
            Herd("Cave_Quartz", "60 ponies", Thestra, Verrow, Poni_Bot, Joyance), AtSea(), Duel(), Ultra()];
        // The story takes 2 + 1 + 1 + 1 + 2 + 2 = 9 bars, about 17.14 seconds, and the finale
        // fills the rest. Lengthening an earlier shot shortens the finale, so the music must
        // outlast the story.
        Shot[] shots = [.. story, Finale(Music.Trailer.Length - story.Sum(shot => shot.Duration))];

        // Each shot is painted while the one before it plays.
        int warmed = 0;
        shots[0].Warm();
        return new(Music.Trailer, [.. shots.Select((shot, index) => new VideoFrame(shot.Duration, (list, time) =>
        {
            // A shot is drawn many times, but the counter equals its index only at the first
            // drawing: shot 0 moves it from 0 to 1 and warms shot 1. On the last shot the bound
            // check prevents a read past the array.
            if (warmed == index && ++warmed < shots.Length) shots[warmed].Warm();
            shot.Draw(list, time);
        }))]);
    }

    static Shot SettingOut() => new("Meadow_Farm", 2 * Bar,
        Runner(Townsfolk.Kari.Clip(Stance.Run, Heading.East, Expression.Happy), -3.3f, -0.95f),
        Runner(Townsfolk.Niko.Clip(Stance.Run, Heading.East), -2.4f, -1.05f),
        Runner(Zuzarora.Look().Mini(Facing.Side, Gait.Run, Mood.Happy), -1.4f, -1.05f),
        Title("A bright world is waiting", 0.4f));

    /// <summary>
    /// The order of species sets the places: west, east, then the lower pair from left to right.
    /// Fewer than four throws, and extra ones are ignored.
    /// </summary>
    static Shot Herd(string arena, string title, params PonyArt[] species) => new(arena, Bar,
    [
        Idler(species[0].Look(), BattleAct.Idle, West - new Vector2(0.15f, 0)),
        Idler(species[1].Look(), BattleAct.Taunt, East + new Vector2(0.15f, 0)),
        Idler(species[2].Look(), BattleAct.Taunt, new(-0.5f, -1.15f)),
        Idler(species[3].Look(), BattleAct.Idle, new(0.5f, -1.15f)),
        Title(title, 0.1f),
    ]);

    static Shot AtSea() => new("Ocean_Sunrise", Bar,
        Traveller(Rainbryte.Look().Mini(Facing.Side, Gait.FlyDash, Mood.Happy), -1.9f, -0.05f) with
        {
            Speed = new(1.9f, 0.06f),
            Size = 2.8f
        },
        Traveller(Townsfolk.Kari.Clip(Stance.Surf, Heading.East, Expression.Happy), -1.7f, -1.1f),
        Traveller(Orscina.Look().Mini(Facing.Side, Gait.SurfDash, Mood.Happy), -0.6f, -1.1f),
        Title("Ride, surf and fly", 0.1f));

    /// <summary>
    /// Simber holds the west while the east side changes from Mauss to Shorral at Bar. The puff
    /// starts 0.15 seconds earlier, at about 1.76, to cover the change.
    /// </summary>
    static Shot Duel() => new("Stadium_Day", 2 * Bar,
    [
        .. Exchange(0, Simber, West, Mauss, East, EffectFamilies.Fire),
        .. Exchange(Bar, Shorral, East, Simber, West, EffectFamilies.Aqua),
        new(BattleEffects.SwapPuff, East + new Vector2(0, 0.5f), Bar - 0.15f),
        Title("Master every class", 0.1f),
    ]);

    /// <summary>A bar in which one pony fires a beam and the other takes it.</summary>
    static Cue[] Exchange(float start, PonyArt caster, Vector2 from, PonyArt target, Vector2 to, EffectFamily family)
    {
        bool westwards = from.X > to.X;
        (float fired, float landed, float end) = (start + 0.55f, start + 0.75f, start + Bar);
        // The emitter's x is mirrored for a caster who faces west, so that the beam leaves from
        // her front: an x of 0.3 at East gives 1.1 - 0.3 = 0.8.
        Vector2 muzzle = from + caster.Look().Anchors.Emitter * new Vector2(westwards ? -1 : 1, 1);
        return
        [
            Actor(caster.Look(), BattleAct.Cast, from, start, end),
            Actor(target.Look(), BattleAct.Idle, to, start, landed),
            Actor(target.Look(), BattleAct.Flinch, to, landed, end),
            new(family.Beam, muzzle, fired, fired + 0.6f) { FacesWest = westwards },
            new(family.Strike, to + target.Look().Anchors.Center, landed, end) { FacesWest = westwards },
        ];
    }

    static Shot Ultra() => new("Mountain_Astral", 2 * Bar,
        Idler(Malduin.Look(), BattleAct.Idle, Centre) with { End = Bar, Size = 1.3f },
        new(BattleEffects.UltraAura, Centre, Bar) { Size = 1.3f },
        Idler(Malduin.Look(ultra: true), BattleAct.Taunt, Centre) with { Start = Bar, Size = 1.3f },
        new(BattleEffects.UltraOn, Centre + new Vector2(0, 0.7f), 0.25f) { Size = 1.3f },
        Title("Go Ultra!", Bar));

    static Shot Finale(float duration) => new("Alicorn_Elysicorn", duration,
        Idler(Solira.Look(), BattleAct.Idle, new(-1.45f, -1.05f)),
        Idler(Lumani.Look(), BattleAct.Idle, new(1.45f, -1.05f)),
        Idler(Zuzarora.Look(), BattleAct.Taunt, new(0, -1.15f)),
        new(Still(Logo.Title), new(0, 0.52f), 0.15f) { IsTitle = true, Size = 2.5f / Logo.Title.WorldSize.X });


    static Cue Idler(PonyLook pony, BattleAct act, Vector2 place) => Actor(pony, act, place) with { Repeats = true };

    /// <summary>A pony that looks towards the middle.</summary>
    static Cue Actor(PonyLook pony, BattleAct act, Vector2 place, float start = 0, float end = float.PositiveInfinity) =>
        new(pony.Battle(act), place, start, end) { FacesWest = place.X > 0, Shadow = 0.8f * pony.Anchors.ShadowScale.X };

    static Cue Runner(SpriteClip clip, float x, float y) => Traveller(clip, x, y) with { Shadow = 0.55f };

    static Cue Traveller(SpriteClip clip, float x, float y) => new(clip, new(x, y)) { Speed = new(1.15f, 0), Size = MiniSize };

    static Cue Title(string words, float start)
    {
        var picture = new Sprite(words, 1700, 220, canvas => new Sketch(canvas) { OutlineWidth = 0 }
            .Line(Sketch.Letters(words, 850, 110, 120), Ink.Indigo, 24).Text(words, 850, 110, 120, Color.White));
        // Cancels the sprite's own pixel density, so the title comes out 1700 / Ink.PixelsPerUnit
        // units wide whatever that density is.
        return new(Still(picture), new(0, 1.04f), start) { IsTitle = true, Size = picture.PixelsPerUnit / Ink.PixelsPerUnit };
    }

    static SpriteClip Still(Sprite picture) => new(picture.Name, 1, loops: true, [picture]);
}
