namespace PonyTamer.Game.Data.Catalogue;

/// <summary>One species: its classes, stats, moves and looks.</summary>
public sealed partial class Pony_Data
{
    public PonySelection PonySelection;
    /// <summary>A secondary class of <c>Basic</c> shows as no second class.</summary>
    public MoveClass PrimaryClass, SecondaryClass;
    public MoveClass PrimaryClassUltra, SecondaryClassUltra;
    public BattleAbilities Ability, AbilityAlpha, AbilityUltra;
    public string ChromaName = "";
    public PonyAppeal Appeal;
    public PonyHabitat Habitat;
    public PonyFamily Family;
    public PonySize Size, SizeUltra;
    public Moves SignatureMove;
    public List<string> PossibleTravelMoves = [];
    public List<PonyMovesData> PossibleLearnedMoves = [];
    public List<PonyMovesData> PossibleMoveTutors = [];
    public List<MoveOverride> MoveOverrides = [];
    public List<TravelMoveOverride> TravelMoveOverrides = [];
    public BattleTalkDictionary BattleTalkDictionary = [];
    public int ACC = 100;
    public int EVA;
    public bool DoesHover;
    /// <summary>In percent.</summary>
    public int CatchRate;
    public int HP, ATK, EATK, DEF, EDEF, SPD, Total;
    public int U_HP, U_ATK, U_DEF, U_EATK, U_EDEF, U_SPD, U_Total;
    public PonyAnimationDictionary PonyAnimations = new();
    public SoundClip? DefaultAudio, KOAudio, UltraAudio;
    public Sprite? Hex_Portrait, HexUltra_Portrait, HexChroma_Portrait, HexChromaUltra_Portrait;
    /// <summary>The hexagon portrait without its backdrop, which would turn black with it.</summary>
    public Sprite? Hex_Silhouette;
    public Sprite? Hype_Portrait, HypeUltra_Portrait, HypeChroma_Portrait, HypeUltraChroma_Portrait;
    public Sprite? Outlined_Portrait, OutliinedChroma_Portrait, OutliinedUltra_Portrait, OutlinedUltraChromaPortrait;
    public Gradient? UltraGradient;

    // Where effects land on the battle sprite, and its shadow.
    public Vector2 Foot, Emitter, Center, Above, Below, InFront, Behind, Shadow, ShadowScale;
    public Vector2 UltraFoot, UltraEmitter, UltraCenter, UltraAbove, UltraBelow, UltraInFront, UltraBehind, UltraShadow, UltraShadowScale;

    // Where the emote bubble and the rider sit in the overworld.
    public Vector2 EmoteNorth, EmoteEast, EmoteSouth, EmoteWest;
    public Vector2 RideOffsetSide = new(0, 0.07f), RideOffsetFront = new(0, 0.11f), RideOffsetBack = new(0, 0.07f);
    public Vector2 UltraRideOffsetSide = new(0, 0.07f), UltraRideOffsetFront = new(0, 0.11f), UltraRideOffsetBack = new(0, 0.07f);

    /// <summary>A move and the level from which it can be learned.</summary>
    public sealed record PonyMovesData(Moves Move, int Level);

    public sealed class MoveOverride
    {
        public Moves Move;
        public required Template AnimationTemplate;
    }

    public sealed class TravelMoveOverride
    {
        public string TravelMove = "None";
        public Sprite? InteractIcon;
        public Template? AnimationTemplate;
        public SpriteClip? AnimationClip1, AnimationClip2;
        public bool PlayTranslateAnimation = true;
        public SoundClip? ActionSound;
    }

    public int GetStatValue(StatStage stat, bool isUltra) => stat switch
    {
        StatStage.ATK => isUltra ? U_ATK : ATK,
        StatStage.EATK => isUltra ? U_EATK : EATK,
        StatStage.DEF => isUltra ? U_DEF : DEF,
        StatStage.EDEF => isUltra ? U_EDEF : EDEF,
        StatStage.SPD => isUltra ? U_SPD : SPD,
        _ => 0,
    };

    public string GetName() => PonySelection.ToPrettyString();

    public string GetName(Player player) => Globals.GetPlayerCache(player).GetPonyFormName(PonySelection);

    /// <summary>Stands in a talk line for the pony's name as its own tamer calls it: the partner's chosen name, a nickname.</summary>
    public const string OwnNameKey = "<Pony>";

    public string GetBattleTalk(BattleTalk key) =>
        BattleTalkDictionary.GetValueOrDefault(key, "").Replace("<P1Partner>", Globals.player1.GetPonyName());

    /// <summary>The line as it is said of the pony on that side of the battle, by the name that the HUD shows; player 2's is the foe's.</summary>
    public string GetBattleTalk(BattleTalk key, Player side) => side == Player.P1
        ? GetBattleTalk(key).Replace(OwnNameKey, GetName(side))
        : FoeWording.InThisBattle(FoeWording.Name(GetBattleTalk(key), OwnNameKey, GetName(side)), GetName(side));

    public bool HasUltraForm() => !Globals.IsZuzaroraForm(PonySelection) && PrimaryClass != MoveClass.Basic;

    public bool GetPonyIsClass(MoveClass moveClass) => moveClass == PrimaryClass || moveClass == SecondaryClass;

    public bool GetPonyIsClass(IEnumerable<MoveClass> classes) => classes.Contains(PrimaryClass) || classes.Contains(SecondaryClass);

    public Sprite? GetHexPortrait(bool chroma, bool ultra) => (chroma, ultra) switch
    {
        (true, true) => HexChromaUltra_Portrait,
        (true, false) => HexChroma_Portrait,
        (false, true) => HexUltra_Portrait,
        (false, false) => Hex_Portrait,
    };

    public Sprite? GetHexPortrait(Player player)
    {
        var owner = Globals.GetPlayerCache(player);
        return GetHexPortrait(owner.GetChromaIsActive(PonySelection), owner.GetUltraIsActive(PonySelection));
    }

    [Kept]
    public List<string> GetDisplayTravelMoves() => PossibleTravelMoves.ConvertAll(name => name.Replace('_', ' '));

    [Kept]
    public ItemCapsules GetMeteorite() => Meteorites.OfClass(PrimaryClass);
}
