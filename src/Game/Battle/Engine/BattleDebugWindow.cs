/*
 * Declares a toggle and, while it is open, buttons that call straight into the battle. The choices
 * are the battle's own fields, which Pick changes by reference, so the panel itself keeps only
 * whether it is open.
 */
namespace PonyTamer.Game.Battle.Engine;

/// <summary>The developer's buttons for a running battle. A button that shows a value steps to the next one.</summary>
public sealed class BattleDebugWindow(BattleManager battle) : DebugPanel
{
    bool isOpen;

    protected override void Declare()
    {
        // Leaving here does not touch isOpen, so an opened panel comes back open at the next wait
        // for the player.
        if (!battle.WaitingForPlayerAction) return;
        if (Button("Debug")) isOpen = !isOpen;
        if (!isOpen) return;

        Pick("Side", ref battle.AddToPlayer);
        Pick("State", ref battle.AddPonyState);
        if (Button("Add state")) battle.AddState();
        if (Button("Cure states")) battle.CureState();
        Pick("Malady", ref battle.AddMalady);
        if (Button("Apply malady")) battle.ApplyMalady();
        if (Button("Remove malady")) battle.RemoveMalady();
        Pick("Weather", ref battle.ForceWeather);
        if (Button("Activate weather")) battle.ActivateWeather();
        Pick("P1 ability", ref battle.P1_Custom_Ability);
        Pick("P2 ability", ref battle.P2_Custom_Ability);
        // The flag is tested before the button is declared, so just one of the two shows.
        if (!battle.AbilityIsOverridden && Button("Override abilities")) battle.UpdateBattleAbilities();
        else if (battle.AbilityIsOverridden && Button("Reset abilities")) battle.ResetBattleAbilities();
        if (Button("P2 goes Ultra")) battle.GoUltrayPlayer2();
        if (Button("Fell P1's pony")) battle.KillCurrentPlayer1();
        if (Button("Fell P2's pony")) battle.KillCurrentPlayer2();
        if (Button("Fell P1's party")) battle.KillAllPlayer1();
        if (Button("Fell P2's party")) battle.KillAllPlayer2();
    }

    void Pick<T>(string name, ref T value) where T : struct, Enum
    {
        if (!Button($"{name}: {value}")) return;
        T[] all = Enum.GetValues<T>();
        // Wraps at the end: of three values, index 2 gives (2 + 1) % 3 = 0. An undeclared value
        // has index -1 and also goes to the first.
        value = all[(Array.IndexOf(all, value) + 1) % all.Length];
    }
}
