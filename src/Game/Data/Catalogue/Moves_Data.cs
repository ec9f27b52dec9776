/*
 * Holds one move's battle values together with the texts and icons that present it, and doubles as
 * the bag or shop row of its tutor. The consumable flag switches icon, name and AlternateItem to
 * the single-use form, while Index and RawType stay the same for both. Display getters prefer the
 * UI override strings and fall back to the real values. What the move does lives in Effects, which
 * the query methods at the end filter by effect type.
 */
namespace PonyTamer.Game.Data.Catalogue;

/// <summary>A move. It also stands for the move's tutor in the bag and in shops.</summary>
public sealed class Moves_Data : IUIItemDisplayable
{
    /// <summary>Marks a display field as holding no override.</summary>
    [Kept]
    public const string EmptyValue = "_";

    public string ID = "";
    public Moves Move;
    public string Name = "";
    public MoveClass PrimaryClass, SecondaryClass;
    public MoveGroup MoveGroup;
    public int GP, POW, ACC;
    /// <summary>The move never misses.</summary>
    public bool ACC_WillNeverMess;
    public MoveHit Hit;
    public MoveTarget Target;
    public int Priority, Critical;
    public string Description = "";

    /// <summary>The table's notes on the move: what its effects change, when they apply, and the keywords its effects were written from.</summary>
    [Kept]
    public string AlteredStats_User = "", AlteredStats_Target = "", Malady = "", Extra = "", Extra2 = "", Conditional = "", EffectKeyword = "";

    [Kept]
    public string DebugConditionData = "", DebugEffectData = "";
    public bool POWVaries;
    /// <summary>Shown in place of the real value, for moves whose effects change it.</summary>
    public string UIPow = "", UIAcc = "", UIHit = "", UITarget = "", UIPriority = "", UICritical = "";
    public HitType MoveHitType;
    public int minimumNumberOfHits = 1, maximumNumberOfHits = 1;
    public bool IsMoveTutor;
    public int MoveTutor_BuyWorth, MoveTUtor_SellWorht;
    public int MoveTutorMini_BuyWorth, MoveTUtorMini_SellWorht;
    public IReadOnlyList<PonySelection> PonysThatSupportMove = [];
    /// <summary>This copy stands for a single-use ("Mini") tutor.</summary>
    public bool consumable;
    public Template? MoveAnimation;
    public List<MoveEffect_Data> Effects = [];
    public Battle_ActionAnimation.AnimationContext AnimationContext = [];

    public enum HitType { Single, MultiFixed, MultiRandom }

    public Sprite? Icon => consumable ? GetAlternateIcon() : GetMainIcon();
    public string DisplayText => consumable ? Name + " Mini" : Name;
    public string ItemDescription => Description;
    public object Data => this;
    public int Index => (int)Move;
    public string RawType => Move.ToString();
    public bool AlternateItem => consumable;

    /// <summary>
    /// One pony in player 1's pool that lists the move, as a tutor move or a learned one, is
    /// enough. The entry's level is not compared, and species without a record are passed over.
    /// </summary>
    public bool Usable => Globals.player1.GetAllPoniesFromPool().Any(species =>
        DataManager.shared.GetPonyData(species) is { } pony
        && pony.PossibleMoveTutors.Concat(pony.PossibleLearnedMoves).Any(entry => entry.Move == Move));

    ClassMatch_Data? Class => DataManager.shared.GetClassData(PrimaryClass);

    /// <summary>The effects and animations themselves stay shared with the catalogue.</summary>
    public Moves_Data Copy()
    {
        var copy = (Moves_Data)MemberwiseClone();
        // MemberwiseClone copies only the reference to the list, so without this line adding or
        // removing an effect on the copy would also change the source record.
        copy.Effects = [.. Effects];
        return copy;
    }

    public string GetName() => $"{ID}_{Name}";
    [Kept]
    public int GetPow() => POW;
    /// <summary>
    /// Writes to this instance, so each holder of the same record sees the new power; take a Copy
    /// first when the change should stay local.
    /// </summary>
    public void SetPow(int power) => POW = power;
    public int GetGP() => GP;
    [Kept]
    public int GetACC() => ACC;
    [Kept]
    public MoveHit GetHitType() => Hit;
    [Kept]
    public MoveHit GetHIT() => Hit;
    [Kept]
    public MoveTarget GetTarget() => Target;
    public int GetPriority() => Priority;
    [Kept]
    public int GetCritical() => Critical;
    [Kept]
    public HitType GetMoveHitType() => MoveHitType;

    /// <summary>
    /// TryParse reports failure for null, empty or non-numeric text, including EmptyValue, and the
    /// default is returned in its place.
    /// </summary>
    public static int ParseInt(string value, int defaultValue) => int.TryParse(value, out int parsed) ? parsed : defaultValue;
    public static T ParseEnum<T>(string value, T defaultValue) where T : struct, Enum => EnumNames.ParseOr(value, defaultValue);

    /// <summary>
    /// With POW 40, an empty UIPow gives 40 and a UIPow of "60" gives 60. POWVaries plays no part
    /// here, so the result is a number even for moves whose power is displayed as dashes.
    /// </summary>
    public int GetVariantPow() => ParseInt(UIPow, POW);
    public MoveHit GetVariantHitType() => ParseEnum(UIHit, Hit);
    public MoveHit GetDisplayHitType() => GetVariantHitType();
    /// <summary>
    /// POWVaries is tested first and wins over a numeric UIPow.
    /// </summary>
    public string GetDisplayPow() => POWVaries ? "--" : GetVariantPow().ToString();
    public string GetDisplayACC() => ParseInt(UIAcc, ACC).ToString();
    public string GetDisplayPriority() => ParseInt(UIPriority, Priority).ToString();
    public string GetDisplayCritical() => ParseInt(UICritical, Critical).ToString();
    [Kept]
    public string GetDisplayHIT() => GetDisplayHitType().ToString();
    public string GetDisplayTarget() => ParseEnum(UITarget, Target).ToString();

    /// <summary>
    /// The three icon getters look up the primary class only, and return null when that class has
    /// no record.
    /// </summary>
    public Sprite? GetMainIcon() => Class?.spr_Icon;
    public Sprite? GetAlternateIcon() => Class?.spr_Icon_alternate;
    public Sprite? GetMoveButtonIcon() => Class?.spr_MoveButton;

    /// <summary>
    /// MultiRandom passes the maximum plus one as the upper argument, so that the maximum itself
    /// can be rolled. MultiFixed reads only the minimum, and a Single move gives 1 whatever the two
    /// fields hold.
    /// </summary>
    public int GetNumberOfHits() => MoveHitType switch
    {
        HitType.MultiRandom => Rng.Range(minimumNumberOfHits, maximumNumberOfHits + 1),
        HitType.MultiFixed => minimumNumberOfHits,
        _ => 1,
    };

    /// <summary>
    /// Takes the first effect of the type in list order, or null when there is none, so the order
    /// of Effects matters for a move that has several.
    /// </summary>
    public T? GetMoveEffect<T>() where T : MoveEffect_Data => Effects.OfType<T>().FirstOrDefault();

    public List<T> GetMoveEffects<T>() where T : MoveEffect_Data => [.. Effects.OfType<T>()];

    /// <summary>
    /// Flattens the stage changes of all such effects into one new list, in effect order; two
    /// effects with two and one stages give three entries.
    /// </summary>
    public List<MoveEffect_ModifyStatStage_Data.StatStageEffect> GetStatStageChanges() =>
        [.. Effects.OfType<MoveEffect_ModifyStatStage_Data>().SelectMany(effect => effect.StagesToAffect)];

    /// <summary>
    /// Reports only the first malady effect, unlike GetStates, which collects the state of each
    /// matching effect.
    /// </summary>
    public Maladies GetMalady() => GetMoveEffect<MoveEffect_ApplyMalady_Data>()?.ApplyMalady ?? Maladies.None;

    public Weather GetWeather() => GetMoveEffect<MoveEffect_ApplyWeather_Data>()?.Weather ?? Weather.None;

    public List<PonyStates> GetStates() => [.. Effects.OfType<MoveEffect_ApplyState_Data>().Select(effect => effect.StateToApply)];
}
