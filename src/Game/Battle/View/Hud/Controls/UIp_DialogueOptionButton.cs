namespace PonyTamer.Game.Battle.View.Hud.Controls;

/// <summary>One answer to a line, in battle and in the overworld.</summary>
public sealed class UIp_DialogueOptionButton : Component
{
    public delegate void DidHoverOption(UIp_DialogueOptionButton optionButton);

    public required TavikText TitleText;
    public Node? Arrow;

    /// <summary>Set by a box that moves the arrow itself.</summary>
    public DidHoverOption? OnHoverOption;

    Dialogue? Option;

    public void SetOption(Dialogue option)
    {
        Option = option;
        TitleText.Text = option.GetText();
        SetArrowActive(false);
    }

    public Dialogue? GetOption() => Option;

    public void SetArrowActive(bool isActive) => Arrow?.Active = isActive;

    public void OnHoverEnter()
    {
        if (OnHoverOption is null) SetArrowActive(true);
        else OnHoverOption(this);
    }

    public void OnHoverExit()
    {
        if (OnHoverOption is null) SetArrowActive(false);
    }

    protected override void OnCreated() => SetArrowActive(false);
}
