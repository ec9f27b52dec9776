/*
 * Names states by the exact text that a StateAnimator is asked for. ShellAnimationManager logs an
 * error and plays nothing if the layer lacks the name, so a value here must change together with
 * the animator's state.
 */
namespace PonyTamer.Game.Core.Shells;

/// <summary>The states that the game itself asks of a shell animator.</summary>
public static class ShellStates
{
    public const string Float = "Float";
    public const string MoveHop = "MoveHop";
    public const string FadeIN = "FadeIN";
    public const string FadeIN_Slow = "FadeIN_Slow";
    public const string Blink_Flash = "Blink_Flash";
    public const string FadeOUT = "FadeOUT";
    public const string FadeOUT_Slow = "FadeOUT_Slow";
    public const string Blink_Out = "Blink_Out";
    public const string Flash_Damage = "Flash_Damage";
    public const string Flash_KO = "Flash_KO";
    public const string Flash_KO_Hover = "Flash_KO_Hover";
    public const string Flash_KOFinal = "Flash_KOFinal";
    /// <summary>
    /// ShellAnimationManager asks for this state whenever it stops another.
    /// </summary>
    public const string TintOFF = "TintOFF";
    public const string TintPulse_White = "TintPulse_White";
    public const string TintPulse_Poison = "TintPulse_Poison";
}
