namespace PonyTamer.Game.Core.UiKit;

/// <summary>A row of dots, one for each page, with the present page's lit.</summary>
public sealed class TavikPageIndicator : Component
{
    readonly List<TavikPageIndicatorElement> PageIndicatorElements = [];
    int currentIndex;
    int count;

    public required Template<TavikPageIndicatorElement> PageIndicatorTemplate { get; init; }
    public required Node ChildIndiatorParent { get; init; }

    /// <summary>Reuses the dots that are there, makes the rest, and goes to the first page.</summary>
    public void ConfigurePageCount(int pageCount)
    {
        PageIndicatorElements.Clear();
        count = pageCount;
        // No pages: the dots stay as they were, and none of them answers to Next or Back.
        if (count <= 0) return;
        currentIndex = 0;
        foreach (Node child in ChildIndiatorParent.Children)
        {
            if (PageIndicatorElements.Count < count && child.Get<TavikPageIndicatorElement>() is { } dot) Use(dot);
            else child.Active = false;
        }
        while (PageIndicatorElements.Count < count) Use(PageIndicatorTemplate.Spawn(ChildIndiatorParent));
        PageIndicatorElements[0].SetSelected(true);
    }

    public void Next() => GoTo(currentIndex + 1);

    public void Back() => GoTo(currentIndex - 1);

    public bool GetIsAtFirstPage() => currentIndex == 0;

    public bool GetIsAtLastPage() => count == currentIndex + 1;

    public int GetSelectedIndex() => currentIndex;

    [Kept]
    public void SetTintColor(Color color)
    {
        foreach (TavikPageIndicatorElement dot in PageIndicatorElements) dot.SetTintColor(color);
    }

    void Use(TavikPageIndicatorElement dot)
    {
        dot.Node.Active = true;
        dot.SetSelected(false);
        PageIndicatorElements.Add(dot);
    }

    void GoTo(int index)
    {
        if (index < 0 || index >= count) return;
        PageIndicatorElements[currentIndex].SetSelected(false);
        currentIndex = index;
        PageIndicatorElements[currentIndex].SetSelected(true);
    }
}
