namespace PonyTamer.Game.Battle.Rules.Effects.Numbers;

/// <summary>Lengthens or shortens a weather. Belongs in the ModifyWeather phase, where a new weather asks for it.</summary>
public sealed class MoveEffect_ModifyCoolDown_Data : OneFrameEffect
{
    public enum CooldownTarget { Weather }

    public CooldownTarget ObjectType;
    public Weather AffectedWeather;
    public ModifyType CooldownModifyType = ModifyType.StaticValue;
    public int ModifiedCoolDownValue;

    public bool Affects(Weather weather) => ObjectType == CooldownTarget.Weather && AffectedWeather == weather;

    public int Modify(int turnLimit) => CooldownModifyType == ModifyType.Divide && ModifiedCoolDownValue == 0
        ? 0
        : (int)CooldownModifyType.Apply(turnLimit, ModifiedCoolDownValue);
}
