/*
 * Links a species' artwork to the record the game reads. Dress takes a record, finds its PonyArt
 * through Of, and fills in the clip lookup, hover flag, gradient, portraits and anchor points,
 * changing the record in place and returning it. Clips are found by name: Clip splits a
 * PonyAnimations key into words, picks the plain, Chroma or Ultra look, then chooses a pose
 * through Acts or a small walking figure through GaitOf and Named. A new key therefore works only
 * if its words fit those rules.
 */
using PonyTamer.Art.Ponies;

namespace PonyTamer.Content.Catalogue.Species;

/// <summary>Gives a species record its pictures and the points that go with them. Nothing is drawn until it is shown.</summary>
public static class SpeciesArt
{
    /// <summary>
    /// Keyed by the last word of a clip name that has no Mini in it. Such a name ending in another
    /// word makes Clip throw KeyNotFoundException, so a new pose needs a row here.
    /// </summary>
    static readonly Dictionary<string, BattleAct> Acts = new()
    {
        [nameof(PonyAnimations.ATK)] = BattleAct.Strike,
        [nameof(PonyAnimations.Blink)] = BattleAct.Blink,
        [nameof(PonyAnimations.DEF)] = BattleAct.Flinch,
        [nameof(PonyAnimations.EATK)] = BattleAct.Cast,
        [nameof(PonyAnimations.FRZ)] = BattleAct.Frozen,
        [nameof(PonyAnimations.Idle)] = BattleAct.Idle,
        [nameof(PonyAnimations.Intro)] = BattleAct.Intro,
        [nameof(PonyAnimations.KO)] = BattleAct.Faint,
        [nameof(PonyAnimations.MAL)] = BattleAct.Ailing,
        [nameof(PonyAnimations.SLP)] = BattleAct.Sleep,
        [nameof(PonyAnimations.Taunt)] = BattleAct.Taunt,
        [nameof(PonyAnimations.Whoa)] = BattleAct.Startle,
    };

    /// <summary>Also sets <see cref="Pony_Data.DoesHover"/>, because a hovering pony is drawn off the ground.</summary>
    public static Pony_Data Dress(Pony_Data pony)
    {
        // Comes first so that a species Of rejects throws before the record has been changed.
        PonyArt art = Of(pony.PonySelection);
        // Passes a function, not finished clips. It holds on to art, so a later lookup does not go
        // through Of again.
        pony.PonyAnimations = new(key => Clip(art, key));
        pony.DoesHover = art.Hovers;
        pony.UltraGradient = art.UltraGradient;
        GivePortraits(pony, art);
        // Anchors are read from the two looks without chroma; a chroma pony has no points of its
        // own.
        GiveAnchors(pony, art.Look().Anchors);
        GiveUltraAnchors(pony, art.Look(ultra: true).Anchors);
        return pony;
    }

    /// <summary>The face that marks the species on the world map.</summary>
    public static Sprite MapFace(PonySelection species) => Of(species).Look().MapFace;

    /// <summary>Every species, so that one added without its art fails the build.</summary>
#pragma warning disable CS8524 // A number outside the list is no species, and fails as one would.
    public static PonyArt Of(PonySelection species) => species switch
    {
        PonySelection.None => throw new ArgumentException("None is no species and has no pictures.", nameof(species)),
        PonySelection.Zuzarora => PonyArt.Zuzarora,
        PonySelection.Burnatina => PonyArt.Burnatina,
        PonySelection.Aquatina => PonyArt.Aquatina,
        PonySelection.Electina => PonyArt.Electina,
        PonySelection.Floratina => PonyArt.Floratina,
        PonySelection.Frostina => PonyArt.Frostina,
        PonySelection.Bucktina => PonyArt.Bucktina,
        PonySelection.Venotina => PonyArt.Venotina,
        PonySelection.Granitina => PonyArt.Granitina,
        PonySelection.Aerotina => PonyArt.Aerotina,
        PonySelection.Teletina => PonyArt.Teletina,
        PonySelection.Sectina => PonyArt.Sectina,
        PonySelection.Phantina => PonyArt.Phantina,
        PonySelection.Dractina => PonyArt.Dractina,
        PonySelection.Metatina => PonyArt.Metatina,
        PonySelection.Luxotina => PonyArt.Luxotina,
        PonySelection.Shadotina => PonyArt.Shadotina,
        PonySelection.Pixitina => PonyArt.Pixitina,
        PonySelection.Havoctina => PonyArt.Havoctina,
        PonySelection.Simber => PonyArt.Simber,
        PonySelection.Orscina => PonyArt.Orscina,
        PonySelection.Mauss => PonyArt.Mauss,
        PonySelection.Shyshock => PonyArt.Shyshock,
        PonySelection.Mothlass => PonyArt.Mothlass,
        PonySelection.Vinerva => PonyArt.Vinerva,
        PonySelection.Chryssect => PonyArt.Chryssect,
        PonySelection.Vamparas => PonyArt.Vamparas,
        PonySelection.Verrow => PonyArt.Verrow,
        PonySelection.Lushroom => PonyArt.Lushroom,
        PonySelection.Frufang => PonyArt.Frufang,
        PonySelection.Drexaroc => PonyArt.Drexaroc,
        PonySelection.Anzuari => PonyArt.Anzuari,
        PonySelection.Jacklus => PonyArt.Jacklus,
        PonySelection.Colossic => PonyArt.Colossic,
        PonySelection.Manticorn => PonyArt.Manticorn,
        PonySelection.Skullna => PonyArt.Skullna,
        PonySelection.Petrifus => PonyArt.Petrifus,
        PonySelection.Posmask => PonyArt.Posmask,
        PonySelection.Nimbula => PonyArt.Nimbula,
        PonySelection.Crabcer => PonyArt.Crabcer,
        PonySelection.Shorral => PonyArt.Shorral,
        PonySelection.Makojaw => PonyArt.Makojaw,
        PonySelection.Rainbryte => PonyArt.Rainbryte,
        PonySelection.Mighthorn => PonyArt.Mighthorn,
        PonySelection.Poni_Bot => PonyArt.Poni_Bot,
        PonySelection.Primcess => PonyArt.Primcess,
        PonySelection.Thestra => PonyArt.Thestra,
        PonySelection.Joyance => PonyArt.Joyance,
        PonySelection.Ditzapp => PonyArt.Ditzapp,
        PonySelection.Furum => PonyArt.Furum,
        PonySelection.Mimicoh => PonyArt.Mimicoh,
        PonySelection.Galloop => PonyArt.Galloop,
        PonySelection.Gaiza => PonyArt.Gaiza,
        PonySelection.Puffus => PonyArt.Puffus,
        PonySelection.Xenoir => PonyArt.Xenoir,
        PonySelection.Malduin => PonyArt.Malduin,
        PonySelection.Demistar => PonyArt.Demistar,
        PonySelection.Solira => PonyArt.Solira,
        PonySelection.Lumani => PonyArt.Lumani,
        PonySelection.Elysicorn => PonyArt.Elysicorn,
    };
#pragma warning restore CS8524

    /// <summary>A clip's name is a list of words, such as UI, Chroma, Mini, Happy, Front and Run, that together describe it.</summary>
    static SpriteClip Clip(PonyArt art, PonyAnimations key)
    {
        // Whole words are compared, so their order matters only for the last one, which names the
        // pose. ATK alone gives the plain look's battle clip for BattleAct.Strike; adding the
        // words UI and Chroma in front gives the chroma look's menu clip for the same act.
        string[] words = key.ToString().Split('_');
        PonyLook look = art.Look(words.Contains("Chroma"), words.Contains("Ultra"));
        bool inMenu = words.Contains("UI");
        if (!words.Contains("Mini")) return inMenu ? look.Menu(Acts[words[^1]]) : look.Battle(Acts[words[^1]]);
        // Must come before facing, gait and mood are read, since an orb has none of them. It is
        // the same in the menu and out of it.
        if (words.Contains("Orb")) return look.Orb;

        // A name without a facing or mood word gets the enum's zero value, so reordering Facing or
        // Mood can change which clip such names show.
        Facing facing = Named<Facing>(words);
        Mood mood = Named<Mood>(words);
        return inMenu ? look.MenuMini(facing, GaitOf(words), mood) : look.Mini(facing, GaitOf(words), mood);
    }

    /// <summary>
    /// Handles first the gaits whose enum names differ from the words in a clip name, and leaves
    /// the rest to Named.
    /// </summary>
    static Gait GaitOf(string[] words)
    {
        // Contains matches a whole word, so KORevive is not caught here and reaches the next test.
        if (words.Contains("KO")) return Gait.Fainted;
        if (words.Contains("KORevive")) return Gait.Revive;
        // Surf and Dash are two words in the name but one value in Gait. Named would compare each
        // word with SurfDash and miss it, so the pair is joined here, as it is for Fly below.
        if (words.Contains("Surf")) return words.Contains("Dash") ? Gait.SurfDash : Gait.Surf;
        if (words.Contains("Fly")) return words.Contains("Dash") ? Gait.FlyDash : Gait.Fly;
        // Walk is given outright so that the fallback does not depend on which Gait is zero.
        return Named(words, otherwise: Gait.Walk);
    }

    /// <summary>
    /// Goes through the enum's values in numeric order and returns the first whose name is among
    /// the words. If two words name values of the same enum, the lower value wins, wherever the
    /// words stand.
    /// </summary>
    static T Named<T>(string[] words, T otherwise = default) where T : struct, Enum =>
        Enum.GetValues<T>().FirstOrDefault(value => words.Contains(value.ToString()), otherwise);

    static void GivePortraits(Pony_Data pony, PonyArt art)
    {
        (pony.Hex_Portrait, pony.Hype_Portrait, pony.Outlined_Portrait) = Portraits(art.Look());
        (pony.HexChroma_Portrait, pony.HypeChroma_Portrait, pony.OutliinedChroma_Portrait) = Portraits(art.Look(chroma: true));
        (pony.HexUltra_Portrait, pony.HypeUltra_Portrait, pony.OutliinedUltra_Portrait) = Portraits(art.Look(ultra: true));
        (pony.HexChromaUltra_Portrait, pony.HypeUltraChroma_Portrait, pony.OutlinedUltraChromaPortrait) = Portraits(art.Look(true, true));
        // There is one silhouette, taken from the plain look, for all forms.
        pony.Hex_Silhouette = art.Look().HexSilhouette;

        // All three are sprites, so the compiler would not notice a swap. The order must match the
        // tuples assigned above.
        static (Sprite, Sprite, Sprite) Portraits(PonyLook look) => (look.HexPortrait, look.HypePortrait, look.OutlinedPortrait);
    }

    static void GiveAnchors(Pony_Data pony, PonyAnchors at)
    {
        (pony.Foot, pony.Emitter, pony.Center) = (at.Foot, at.Emitter, at.Center);
        (pony.Above, pony.Below, pony.InFront, pony.Behind) = (at.Above, at.Below, at.InFront, at.Behind);
        (pony.Shadow, pony.ShadowScale) = (at.Shadow, at.ShadowScale);
        (pony.RideOffsetSide, pony.RideOffsetFront, pony.RideOffsetBack) = Saddles(at);
        (pony.EmoteNorth, pony.EmoteEast, pony.EmoteSouth) = (at.Emote(Facing.Back), at.Emote(Facing.Side), at.Emote(Facing.Front));
        // Side art is drawn facing east, so west is its mirror image: an east point with X 0.3
        // gives -0.3, with the height unchanged. EmoteEast must already be set by the line above.
        pony.EmoteWest = pony.EmoteEast with { X = -pony.EmoteEast.X };
    }

    /// <summary>
    /// Matches GiveAnchors for the ultra form, except that it sets no emote points.
    /// </summary>
    static void GiveUltraAnchors(Pony_Data pony, PonyAnchors at)
    {
        (pony.UltraFoot, pony.UltraEmitter, pony.UltraCenter) = (at.Foot, at.Emitter, at.Center);
        (pony.UltraAbove, pony.UltraBelow, pony.UltraInFront, pony.UltraBehind) = (at.Above, at.Below, at.InFront, at.Behind);
        (pony.UltraShadow, pony.UltraShadowScale) = (at.Shadow, at.ShadowScale);
        (pony.UltraRideOffsetSide, pony.UltraRideOffsetFront, pony.UltraRideOffsetBack) = Saddles(at);
    }

    /// <summary>A tamer in the middle of the back would hide the pony's face.</summary>
    static Vector2 SitsBack => new(0.045f, 0);

    /// <summary>
    /// Only the side view is shifted, because only there does the pony's length run along X. It
    /// faces east, so subtracting moves the rider towards the tail: a saddle at X 0.1 becomes
    /// 0.055.
    /// </summary>
    static (Vector2 Side, Vector2 Front, Vector2 Back) Saddles(PonyAnchors at) =>
        (at.Saddle(Facing.Side) - SitsBack, at.Saddle(Facing.Front), at.Saddle(Facing.Back));
}
