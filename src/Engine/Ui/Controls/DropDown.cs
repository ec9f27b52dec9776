namespace PonyTamer.Engine.Ui;

/// <summary>One of a list of texts, picked from a list that a click opens. Only the player's choice raises an event.</summary>
public sealed class DropDown : Control
{
    const float ListGap = 8;

    int index;

    public required Label Caption { get; init; }

    /// <summary>A modal view below this node, whose body is the list's frame.</summary>
    public required View List { get; init; }

    /// <summary>Where the rows go.</summary>
    public required Node Rows { get; init; }

    public required Func<string, Button> MakeRow { get; init; }

    public IReadOnlyList<string> Options { get; set; } = [];

    public int Index
    {
        get => Math.Max(0, Math.Min(index, Options.Count - 1));
        set => index = value;
    }

    /// <summary>Empty while there are no options.</summary>
    public string ChosenText => Options.Count > 0 ? Options[Index] : "";

    public event Action<int>? Changed;

    public void Close()
    {
        if (!List.IsOpen) return;
        List.Hide();
        Focus();
    }

    internal override Color Dress(Color tint)
    {
        Caption.Text = ChosenText;
        return base.Dress(tint);
    }

    private protected override void OnClicked()
    {
        if (List.IsOpen)
        {
            Close();
            return;
        }
        Rows.DestroyChildren();
        for (int i = 0; i < Options.Count; i++) AddRow(i);
        if (List.Body is { } frame) Unfold(frame);
        if (Options.Count > 0) List.Show();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        List.Hide(instantly: true);
    }

    void AddRow(int option)
    {
        Button row = MakeRow(Options[option]);
        row.Clicked += () => Choose(option);
        Rows.AddChild(row.Node);
        if (option == Index) List.FirstFocus = row;
    }

    /// <summary>Hangs the list below the control, or stands it on top where there is no room.</summary>
    void Unfold(Node frame)
    {
        bool fitsBelow = Node.ScreenArea.Min.Y > frame.Height + ListGap;
        float edge = fitsBelow ? 0 : 1;
        frame.AnchorMin = frame.AnchorMin with { Y = edge };
        frame.AnchorMax = frame.AnchorMax with { Y = edge };
        frame.Pivot = frame.Pivot with { Y = 1 - edge };
        frame.AnchoredPosition = new Vector2(0, fitsBelow ? -ListGap : ListGap);
    }

    void Choose(int option)
    {
        bool isNew = option != Index;
        Index = option;
        Close();
        if (isNew) Changed?.Invoke(option);
    }
}
