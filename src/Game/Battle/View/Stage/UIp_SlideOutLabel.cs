/*
 * Shows and hides a banner by changing the width of the mask over it, between 0 and maxWidth.
 * OnCreated measures the full width, and OnStarted then anchors mask and content to the right and
 * mirrors them if the label opens the other way. SlideOpen and SlideClose either set the width at
 * once or start AnimateMask, which alone updates isAnimating and isOpen.
 */
namespace PonyTamer.Game.Battle.View.Stage;

/// <summary>The label that slides out beside a pony to name an ability, an item or a state. A widening mask reveals it.</summary>
public sealed class UIp_SlideOutLabel : Component
{
    static readonly Vector2 RightMiddle = new(1, 0.5f);
    static readonly Vector3 Mirror = new(-1, 1, 1);

    public enum SlidOutDirection { leftToRight, rightToLeft }

    public required Node maskTransform, contentTransform;
    public required TavikText text;
    public required Image BannerImage;

    /// <summary>The share of a slide that is covered in a second.</summary>
    public float animationSpeed = 1;

    /// <summary>How it starts; after that it follows finished animated slides only.</summary>
    public bool isOpen;
    public SlidOutDirection slideOutDirection;

    public float maxWidth { get; private set; }

    public bool isAnimating { get; private set; }

    public void SlideOpen(bool animated) => Slide(isOpening: true, animated);

    public void SlideClose(bool animated) => Slide(isOpening: false, animated);

    public IEnumerator AnimateMask(bool isOpening)
    {
        isAnimating = true;
        float destination = isOpening ? maxWidth : 0;
        float distance = destination - maskTransform.Width;
        while (distance != 0)
        {
            // The distance is fixed at the start, so the speed is even: from 0 to 200 at a speed
            // of 1, a frame of 0.25 seconds adds 50. The clamp keeps a long frame from passing the
            // destination. The speed must be above zero, or the loop doesn't end.
            maskTransform.Width += distance * Maths.Clamp01(Clock.Delta * animationSpeed);
            if (isOpening ? maskTransform.Width >= destination : maskTransform.Width <= destination) break;
            yield return null;
        }
        maskTransform.Width = destination;
        isAnimating = false;
        isOpen = isOpening;
    }

    public void SetText(string? newText) => text.Text = newText ?? "";

    public void SetColor(Color color) => BannerImage.Color = color;

    /// <summary>
    /// Has to be read before OnStarted, which may set the mask's width to 0.
    /// </summary>
    protected override void OnCreated() => maxWidth = maskTransform.Width;

    protected override void OnStarted()
    {
        Vector2 contentSize = contentTransform.Size;
        AnchorRight(contentTransform, contentSize);
        AnchorRight(maskTransform, contentSize with { X = isOpen ? maxWidth : 0 });
        if (slideOutDirection != SlidOutDirection.leftToRight) return;

        // Flipping the mask makes it grow the other way; the text inside is flipped as well, so
        // that it still reads forwards.
        maskTransform.LocalScale *= Mirror;
        maskTransform.LocalPosition = maskTransform.LocalPosition with { X = -maxWidth / 2 };
        text.Node.LocalScale *= Mirror;
    }

    static void AnchorRight(Node node, Vector2 size)
    {
        node.AnchorMin = node.AnchorMax = node.Pivot = RightMiddle;
        node.Size = size;
    }

    void Slide(bool isOpening, bool animated)
    {
        if (animated) StartRoutine(AnimateMask(isOpening));
        else maskTransform.Width = isOpening ? maxWidth : 0;
    }
}
