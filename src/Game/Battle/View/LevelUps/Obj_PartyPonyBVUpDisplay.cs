/*
 * Shows a pony's portrait and BV group, and counts the gain in one row for each stat that the
 * group raises. PlayLevelUp looks up the group, pairs its stats with the rows and waits until the
 * rows are done. Call SetConfiguration first, because the rows take their opening pause from it.
 */
namespace PonyTamer.Game.Battle.View.LevelUps;

/// <summary>One party pony's gain from a BV level.</summary>
public sealed class Obj_PartyPonyBVUpDisplay : Component
{
    public required Sprite PhysicalBVsSprite, EnergyBVsSprite, SpeedBVsSprite;
    public required UIp_Obj_LevelUpStat FirstStat, SecondStat;
    public required Image PonyHex, BVImage;

    Obj_LevelUpChoice.LevelUpStatConfiguration Configuration;

    public void SetConfiguration(Obj_LevelUpChoice.LevelUpStatConfiguration configuration) => Configuration = configuration;

    /// <summary>
    /// A pony with no group falls to the speed sprite, in step with the SPD row it is given.
    /// </summary>
    public Sprite GetImageForBV(BVGroup bvGroup) => bvGroup switch
    {
        BVGroup.Energy => EnergyBVsSprite,
        BVGroup.Physical => PhysicalBVsSprite,
        _ => SpeedBVsSprite,
    };

    public static Sprite? GetPonyHexPortrait(PlayerCache playerCache, Pony_Data ponyData) => ponyData.GetHexPortrait(playerCache.player);

    public static BV GetFirstStatForBVGroup(BVGroup bvGroup) => bvGroup switch
    {
        BVGroup.Physical => BV.ATK,
        BVGroup.Energy => BV.EATK,
        _ => BV.SPD,
    };

    /// <summary>None where the group raises one stat alone.</summary>
    public static BV GetSecondStatForBVGroup(BVGroup bvGroup) => bvGroup switch
    {
        BVGroup.Physical => BV.DEF,
        BVGroup.Energy => BV.EDEF,
        _ => BV.None,
    };

    /// <summary>
    /// The player must already hold the raised BV level, since each row finds its starting number
    /// by taking gain off the current stat.
    /// </summary>
    public IEnumerator PlayLevelUp(PlayerCache playerCache, Pony_Data ponyData, int gain)
    {
        BVGroup group = playerCache.GetPonySelectedBVGroup(ponyData.PonySelection);
        BV[] raised = UIp_Obj_LevelUpStat.BVsOf(group);
        BVImage.Sprite = GetImageForBV(group);
        PonyHex.Sprite = GetPonyHexPortrait(playerCache, ponyData);
        // A pony with BVs switched off has no group: it counts SPD alone, since a second row would stand for no stat.
        SecondStat.Node.Active = raised.Length > 1;
        // Zip stops at the shorter side: Physical gives ATK to FirstStat and DEF to SecondStat,
        // while a group with one stat leaves SecondStat out.
        yield return CoroutineUtility.WaitForCoroutines(raised.Zip([FirstStat, SecondStat]), pair =>
        {
            // Handed over before the row starts, which reads its pause from it.
            pair.Second.SetConfiguration(Configuration);
            return StartRoutine(pair.Second.PlayStatUp(playerCache, ponyData, pair.First, gain));
        });
    }
}
