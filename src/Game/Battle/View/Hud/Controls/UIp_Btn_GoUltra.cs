namespace PonyTamer.Game.Battle.View.Hud.Controls;

/// <summary>Asks for the Ultra form with the next move. It is two buttons, of which the selected one has a rainbow rim.</summary>
public sealed class UIp_Btn_GoUltra : Component
{
    public sealed record GoUltraButtonConfig(Button MainButton, TavikText GoUltraText, Image RimImage);

    public string GoUltraSelectedText = "Go <litebow>ULTRA", GoUltraUnselectedText = "Go <litebow_slow>ULTRA";
    public float RainbowDuration = 0.5f, RainbowSaturation = 0.5f, RainbowValue = 1;
    public required GoUltraButtonConfig InactiveButton, ActiveButton;

    bool IsSelected;
    Routine? RimColorRoutine;

    public bool GetSelected() => IsSelected;

    /// <summary>Also shows the button.</summary>
    public void SetSelected(bool isSelected)
    {
        IsSelected = isSelected;
        InactiveButton.GoUltraText.Text = GoUltraUnselectedText;
        ActiveButton.GoUltraText.Text = GoUltraSelectedText;

        (Button shown, Button other) = isSelected
            ? (ActiveButton.MainButton, InactiveButton.MainButton)
            : (InactiveButton.MainButton, ActiveButton.MainButton);
        shown.Node.Active = true;
        if (other.IsFocused) shown.Focus();
        other.Node.Active = false;
        UpdateRim();
    }

    /// <summary>Unselects it as well: a button that cannot be seen must not add its cost to every move.</summary>
    public void Hide()
    {
        IsSelected = InactiveButton.MainButton.Node.Active = ActiveButton.MainButton.Node.Active = false;
        UpdateRim();
    }

    protected override void OnEnabled() => UpdateRim();

    void UpdateRim()
    {
        if (IsSelected && RimColorRoutine is not { IsDone: false })
        {
            RimColorRoutine = StartRoutine(CoroutineUtility.PlayRouletteColors(RainbowSaturation, RainbowValue, RainbowDuration, PaintRim));
        }
        else if (!IsSelected)
        {
            RimColorRoutine?.Stop();
            ActiveButton.RimImage.Color = InactiveButton.RimImage.Color;
        }
    }

    bool PaintRim(Color color)
    {
        ActiveButton.RimImage.Color = color;
        return true;
    }
}
