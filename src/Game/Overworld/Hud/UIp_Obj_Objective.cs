namespace PonyTamer.Game.Overworld.Hud;

/// <summary>One line of the objectives.</summary>
public sealed class UIp_Obj_Objective : Component
{
    public required TavikText objectiveLabel { get; init; }

    public void SetText(string text) => objectiveLabel.Text = text;
}
