namespace PonyTamer.Game.Battle.View.Widgets.Gauges;

/// <summary>One stat of a pony as its base and its BV bonus. A stat equal to the pony's average fills half the bar.</summary>
public sealed class UIp_Bar_BV : Component
{
    internal static readonly StatStage[] MainStats = [StatStage.ATK, StatStage.EATK, StatStage.DEF, StatStage.EDEF, StatStage.SPD];

    public required TavikText txt_BaseStat { get; init; }
    public required TavikText txt_BVStat { get; init; }
    public required Image image { get; init; }
    public required Sprite spr_icon { get; init; }

    /// <summary>Its maximum sets the scale of both bars.</summary>
    public required TavikBarSlotted energy_Bar_Bonus { get; init; }
    public required TavikBarSlotted energy_Bar_Base { get; init; }
    public Player player { get; set; }
    public Pony_Data? ponyData { get; private set; }
    public StatStage statStage { get; private set; }

    PlayerCache Owner => Globals.GetPlayerCache(player);

    public void SetPonyData(Pony_Data? shown)
    {
        ponyData = shown;
        UpdateUI();
    }

    public void SetStatStage(StatStage stat)
    {
        statStage = MainStats.Contains(stat) ? stat : StatStage.None;
        UpdateUI();
    }

    public void SetPlayer(Player side)
    {
        player = side;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (ponyData is not { } pony) return;

        float average = AveragePonyStat(pony);
        float baseValue = CalculationsManager.CalculateBaseStat(PonyRawStat(pony), 0, Owner.Level, 0);
        bool inGroup = StatStageIsPartOfBVGroup(pony);
        // The bonus is what the points add to the stat at the tamer's level, as the battle and the stats page count it,
        // so that base and bonus add up to the stat there; the points themselves are a smaller number.
        float total = inGroup ? CalculationsManager.CalculateBaseStat(PonyRawStat(pony), Owner.GetPonyBVMax(), Owner.Level, 0) : 0;
        int bonus = inGroup ? (int)total - (int)baseValue : 0;

        energy_Bar_Base.MaxValue = energy_Bar_Base.TargetValue = Slots(baseValue);
        energy_Bar_Bonus.TargetValue = inGroup ? Slots(total) : 0;
        energy_Bar_Base.UpdateUI();
        energy_Bar_Bonus.UpdateUI();
        txt_BaseStat.Text = $"<yellow>{(int)baseValue}";
        txt_BVStat.Text = $"<blue>{bonus}";
        image.Sprite = spr_icon;

        int Slots(float value) => (int)(value * 0.5f / average * energy_Bar_Bonus.MaxValue);
    }

    int PonyRawStat(Pony_Data pony) => pony.GetStatValue(statStage, Owner.GetUltraIsActive(pony.PonySelection));

    float AveragePonyStat(Pony_Data pony)
    {
        bool[] forms = pony.HasUltraForm() ? [false, true] : [false];
        return forms.SelectMany(ultra => MainStats.Select(stat => CalculationsManager.CalculateBaseStat(stat, pony, Owner, ultra))).Average();
    }

    bool StatStageIsPartOfBVGroup(Pony_Data pony) => Owner.GetPonySelectedBVGroup(pony.PonySelection) switch
    {
        BVGroup.Physical => statStage is StatStage.ATK or StatStage.DEF,
        BVGroup.Energy => statStage is StatStage.EATK or StatStage.EDEF,
        BVGroup.Speed => statStage is StatStage.SPD,
        _ => false,
    };
}
