namespace PonyTamer.Game.Battle.View.Widgets.Rows;

/// <summary>What the rows of the item and move lists share: a button with a background, an arrow, and a light under the pointer.</summary>
public abstract class ListedRow : Component
{
    public required Button btn_Button { get; init; }
    public required Image img_Button { get; init; }
    public required UIp_Spr_Cursor spr_Cursor { get; init; }
    public bool isSelected { get; protected set; }
    public bool isHighlighted { get; private set; }

    /// <summary>A row whose button takes the focus from the pointer shows the pointer by the focus, with no light of its own.</summary>
    protected virtual bool FollowsPointer => !btn_Button.HoverFocuses;

    public abstract void UpdateUI();

    protected override void OnCreated()
    {
        btn_Button.Entered += () => Highlight(true);
        btn_Button.Exited += () => Highlight(false);
    }

    void Highlight(bool isOver)
    {
        if (!FollowsPointer || isHighlighted == isOver) return;
        isHighlighted = isOver;
        UpdateUI();
    }
}
