/*
 * Writes a malady's name, dims label and bar to half when there is none, and passes the update on
 * to the orb.
 */
namespace PonyTamer.Game.Battle.View.Widgets.Pictures;

/// <summary>A malady's name beside its orb.</summary>
public sealed class UIp_Img_Malady : Component
{
    public required UIp_Img_MaladyOrb obj_Orb { get; init; }
    public required TavikText txt_Label { get; init; }
    public required Image img_maladyBar { get; init; }

    public static string GetMaladyDisplayString(Maladies malady) => malady == Maladies.BadlyPoisoned ? "Badly Poisoned" : $"{malady}";

    public void UpdateUI(PonySelection ponySelection) => UpdateUI(Globals.player1.Malady, ponySelection);

    public void UpdateUI(Maladies malady, PonySelection ponySelection)
    {
        bool isWell = malady == Maladies.None;
        txt_Label.Text = isWell ? "No Malady" : GetMaladyDisplayString(malady);
        txt_Label.Color = img_maladyBar.Color = Color.White.WithAlpha(isWell ? 0.5f : 1);
        // With a pony given, the orb looks up the malady of its own Player, and the malady passed
        // here reaches only the label and bar.
        if (ponySelection == PonySelection.None) obj_Orb.UpdateUI(malady);
        else obj_Orb.UpdateUI(ponySelection);
    }
}
