namespace PonyTamer.Game.Data.Items;

/// <summary>A gem for catching wild ponies.</summary>
public sealed class CaptureGems_Data() : ItemRecord(isUnique: false)
{
    public CaptureGems CaptureGem;
    /// <summary>The arena tag that the gem's bonus looks for.</summary>
    public string BattleTag = "None";

    public override int Index => (int)CaptureGem;
    public override string RawType => CaptureGem.ToString();

    public const string TamersPonyText = "A tamer's pony cannot be caught. Gems are for wild ponies.";
    public const string OnlyInBattleText = "Gems are thrown in battle, at wild ponies.";

    /// <summary>Why no gem can be thrown in this place, when the place is the reason; none in a wild battle.</summary>
    public static string? WhyNotUsable => Globals.battleAdventureCache switch
    {
        null => OnlyInBattleText,
        { IsChallenger: true } => TamersPonyText,
        _ => null,
    };

    public override bool Usable
    {
        get
        {
            if (Globals.battleAdventureCache is not { IsChallenger: false } || BattleContext.Current is not { } battle) return false;
            if (!battle.GetBattlePlayerData(Player.P2).GetIsVisible() || battle.GetBattlePlayerData(Player.P1).ShouldCatchPony) return false;

            int fullRadiance = Globals.Settings.Adventure.RadianceLevels.LastOrDefault();
            return Globals.player1.GetRadiance(Globals.GetPonyFromPartyInBattle(Player.P2)) != fullRadiance;
        }
    }
}
