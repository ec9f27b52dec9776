namespace PonyTamer.Game.Battle.View.Hud.Controls;

/// <summary>Asks for the Ultra form with the next move. It is two buttons, of which the selected one has a rainbow rim.</summary>
public sealed class UIp_Btn_GoUltra : Component
{
    public sealed record GoUltraButtonConfig(Button MainButton, Image IconImage, Image BackgroundImage, TavikText GoUltraText, Image RimImage)
    {
        // The art is tinted in the layout, so "enabled" gives the icon and the background their own colours back.
        readonly Color IconColor = IconImage.Color, BackgroundColor = BackgroundImage.Color;

        public void SetEnabled(bool enabled, string enabledText, string disabledText, Color disabledColor)
        {
            GoUltraText.Color = enabled ? Color.White : disabledColor;
            IconImage.Color = enabled ? IconColor : disabledColor;
            BackgroundImage.Color = enabled ? BackgroundColor : disabledColor;
            GoUltraText.Text = enabled ? enabledText : disabledText;
        }
    }

    public Color DisabledColor = new(96 / 255f, 82 / 255f, 100 / 255f, 100 / 255f);
    public string GoUltraSelectedText = "Go <litebow>ULTRA", GoUltraUnselectedText = "Go <litebow_slow>ULTRA", GoUltraDisabledText = "Go ULTRA";
    public float RainbowDuration = 0.5f, RainbowSaturation = 0.5f, RainbowValue = 1;
    public required GoUltraButtonConfig InactiveButton, ActiveButton;

    bool IsDisabled, IsSelected;
    Routine? RimColorRoutine;
    Color DefaultRimColor;

    public bool GetSelected() => IsSelected;

    /// <summary>A side that has gone Ultra this battle sees the button greyed.</summary>
    public void UpdateUI(Battle_PlayerData playerData)
    {
        (IsSelected, IsDisabled) = (playerData.GoUltra, playerData.WentUltra);
        UpdateUI();
    }

    [Kept]
    public void SetDisabled(bool isDisabled = true)
    {
        IsDisabled = isDisabled;
        UpdateUI();
    }

    /// <summary>Also shows the button.</summary>
    public void SetSelected(bool isSelected)
    {
        IsSelected = isSelected;
        UpdateUI();
    }

    [Kept]
    public void Show() => UpdateUI();

    /// <summary>Unselects it as well: a button that cannot be seen must not add its cost to every move.</summary>
    public void Hide()
    {
        IsSelected = false;
        StopRim();
        InactiveButton.MainButton.Node.Active = ActiveButton.MainButton.Node.Active = false;
    }

    protected override void OnCreated() => DefaultRimColor = InactiveButton.RimImage.Color;

    protected override void OnEnabled()
    {
        if (!IsDisabled && IsSelected) StartRim();
    }

    protected override void OnDisabled()
    {
        RimColorRoutine?.Stop();
        RimColorRoutine = null;
    }

    void UpdateUI()
    {
        InactiveButton.SetEnabled(!IsDisabled, GoUltraUnselectedText, GoUltraDisabledText, DisabledColor);
        ActiveButton.SetEnabled(!IsDisabled, GoUltraSelectedText, GoUltraDisabledText, DisabledColor);
        if (IsDisabled) return;

        (Button shown, Button other) = IsSelected
            ? (ActiveButton.MainButton, InactiveButton.MainButton)
            : (InactiveButton.MainButton, ActiveButton.MainButton);
        shown.Node.Active = true;
        if (other.IsFocused) shown.Focus();
        other.Node.Active = false;
        if (IsSelected) StartRim();
        else StopRim();
    }

    void StartRim()
    {
        if (RimColorRoutine is { IsDone: false } || !Node.ActiveInTree) return;
        RimColorRoutine = StartRoutine(CoroutineUtility.PlayRouletteColors(RainbowSaturation, RainbowValue, RainbowDuration, PaintRim));
    }

    void StopRim()
    {
        RimColorRoutine?.Stop();
        RimColorRoutine = null;
        InactiveButton.RimImage.Color = ActiveButton.RimImage.Color = DefaultRimColor;
    }

    bool PaintRim(Color color)
    {
        ActiveButton.RimImage.Color = color;
        return true;
    }
}
