/*
 * Builds a column of elements from a data source and lets a delegate fill each one in.
 * SetupScrollView reuses the content's children, spawns those that are lacking, deactivates the
 * surplus and returns to the top. A click on an element tells the delegate and then moves the
 * highlight.
 */
namespace PonyTamer.Game.Core.UiKit;

/// <summary>A vertical list of equally tall elements, which highlights the one that was clicked and scrolls by the page.</summary>
public sealed class TavikScrollView : Component
{
    public interface TavikScrollViewDataSource
    {
        Template? ElementTemplate();

        int NumberOfElements();
    }

    public interface TavikScrollViewDelegate
    {
        void DidSelectElement(Node element);

        void ConfigureElement(Node element, int atIndex);
    }

    /// <summary>
    /// Elements that already have their click handler; they outlive a rebuild, so this does too.
    /// </summary>
    readonly HashSet<Node> wired = [];

    /// <summary>Without one, the data source supplies it.</summary>
    public Template? elementTemplate { get; init; }

    /// <summary>Its content holds the elements, in a column without gaps.</summary>
    public required ScrollView scrollRect { get; init; }

    public Color selectedColor { get; init; } = Color.White;
    public Node? CurrentlySelectedObject { get; private set; }
    public TavikScrollViewDelegate? tavikScrollViewDelegate { get; set; }

    /// <summary>Setting it builds the list.</summary>
    public TavikScrollViewDataSource? tavikScrollViewDataSource
    {
        get;
        // Set the delegate before this, because building the list already calls ConfigureElement.
        set
        {
            field = value;
            SetupScrollView();
        }
    }

    public Node viewPort => scrollRect.Viewport;
    public Node contentView => scrollRect.Content;

    public void LayoutScrollView() => SetupScrollView();

    public void SetupScrollView()
    {
        // Configure clears the highlights, so the selection must be forgotten with them.
        CurrentlySelectedObject = null;
        int count = tavikScrollViewDataSource?.NumberOfElements() ?? 0;
        IReadOnlyList<Node> elements = contentView.Children;
        for (int index = 0; index < count; index++) Configure(index < elements.Count ? elements[index] : NewElement(), index);
        for (int index = count; index < elements.Count; index++) elements[index].Active = false;
        // The first element's height stands for all: 20 elements of height 50 make 1000.
        if (count > 0) contentView.Height = elements[0].Height * count;
        ScrollToTop();
    }

    public void ScrollToTop() => scrollRect.Position = 1;

    [Kept]
    public void ScrollToBottom() => scrollRect.Position = 0;

    public void OnScrollUp() => TurnPages(1);

    public void OnScrollDown() => TurnPages(-1);

    /// <summary>
    /// Moves the highlight only; calling it from code does not notify the delegate.
    /// </summary>
    public void DidSelectElement(Node element)
    {
        // The earlier element may be gone by now, hence the check.
        if (CurrentlySelectedObject.Exists()) CurrentlySelectedObject.Require<Image>().Color = Color.Clear;
        CurrentlySelectedObject = element;
        element.Require<Image>().Color = selectedColor;
    }

    Node NewElement()
    {
        Template template = elementTemplate ?? tavikScrollViewDataSource?.ElementTemplate()
            ?? throw new InvalidOperationException($"{this} has no template for its elements.");
        return template.Spawn(contentView);
    }

    void Configure(Node element, int index)
    {
        element.Active = true;
        tavikScrollViewDelegate?.ConfigureElement(element, index);
        element.Width = contentView.Width;
        Image highlight = element.Get<Image>() ?? element.Add(new Image { Sprite = Sprite.Solid });
        highlight.Color = Color.Clear;
        Button button = element.Get<Button>() ?? element.Add(new Button());
        button.Face = highlight;
        // A reused element stops here, as a second handler would report each click twice.
        if (!wired.Add(element)) return;
        button.Clicked += () =>
        {
            // The delegate goes first, so if it rebuilds the list, the highlight is set after the
            // reset and survives.
            tavikScrollViewDelegate?.DidSelectElement(element);
            DidSelectElement(element);
        };
    }

    void TurnPages(int upwards)
    {
        // Position 1 is the top. With a viewport of 200 and an overflow of 600, a page down goes
        // from 1 to about 0.67, and the clamp stops it at the ends.
        if (scrollRect.CanScroll) scrollRect.Position = Maths.Clamp01(scrollRect.Position + upwards * viewPort.Height / scrollRect.Overflow);
    }
}
