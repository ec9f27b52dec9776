using System.Text.RegularExpressions;

namespace PonyTamer.Playtest.Driving;

// A control is asked for by its node's name, by the end of its path ("Slot 2/Delete"), or by a label on it.
public sealed partial class Driver
{
    const float ControlLimit = 10;
    const int MaxScrolls = 400;

    // The middle first; the rest finds a corner that a neighbour or a clipping edge has left free.
    static readonly float[] AimShares = [0.5f, 0.25f, 0.75f, 0.1f, 0.9f];

    /// <summary>The usable controls that the pointer can reach now, each with a place where it hits, from front to back.</summary>
    public IEnumerable<(Control Control, Vector2 Place)> Clickables()
    {
        foreach (Control control in CanvasProbe.ReachableControls())
        {
            if (Aim(control) is { } place) yield return (control, place);
        }
    }

    /// <summary>The frontmost usable control of that name or label that lies behind nothing modal.</summary>
    public Control? FindControl(string nameOrLabel)
    {
        List<Control> controls = CanvasProbe.ReachableControls();
        return controls.Find(control => IsNamed(control, nameOrLabel)) ?? controls.Find(control => IsLabelled(control, nameOrLabel));
    }

    public Control UntilControl(string nameOrLabel, float limit = ControlLimit)
    {
        float deadline = Clock.RealTime + limit;
        for (; Clock.RealTime <= deadline; Frames())
        {
            if (FindControl(nameOrLabel) is { } control) return control;
        }
        IEnumerable<string> offered = CanvasProbe.ReachableControls().Select(control => $"{control.Node.Name} [{string.Join('|', TextsOn(control.Node))}]");
        throw Failure($"There is no usable control \"{nameOrLabel}\". There are: {string.Join(", ", offered)}");
    }

    /// <summary>Waits until no screen is sliding or fading in or out.</summary>
    public void UntilScreensSettle(float limit = ControlLimit) =>
        Until(() => !SceneLoader.FindAll<View>().Any(view => view.IsShowing || view.IsHiding), limit, "the screens to settle");

    /// <summary>Waits for the control, scrolls to it if need be, and clicks it with the pointer.</summary>
    public void Click(string nameOrLabel) => Click(UntilControl(nameOrLabel));

    public void Click(Control control)
    {
        Remember($"to {control.Node.Name}");
        Click(Reach(control));
    }

    public void PointAt(string nameOrLabel) => PointAt(Reach(UntilControl(nameOrLabel)));

    public bool IsFocused(string nameOrLabel) =>
        UiEvents.Shared.FocusedControl is { } control && (IsNamed(control, nameOrLabel) || IsLabelled(control, nameOrLabel));

    /// <summary>Presses a direction until the control has the focus, then acts.</summary>
    public void Choose(string nameOrLabel, Key direction = Key.Down)
    {
        UntilControl(nameOrLabel);
        PressUntil(direction, () => IsFocused(nameOrLabel), ControlLimit, what: $"the focus to reach \"{nameOrLabel}\"");
        Press(MappedAction.Act);
    }

    /// <summary>The text of every label that is switched on and not faded out, without markup.</summary>
    public IEnumerable<string> Texts() => SceneLoader.FindAll<Label>().Where(IsVisible).Select(PlainText).Where(text => text != "");

    public bool Sees(string text) => Texts().Any(shown => shown.Contains(text));

    public void UntilSees(string text, float limit = DefaultLimit) => Until(() => Sees(text), limit, $"the text \"{text}\"");

    static bool IsNamed(Control control, string name) => control.Node.Path.EndsWith("/" + name, StringComparison.Ordinal);

    static bool IsLabelled(Control control, string text) => TextsOn(control.Node).Contains(text, StringComparer.OrdinalIgnoreCase);

    static IEnumerable<string> TextsOn(Node node) => node.FindAll<Label>().Select(PlainText);

    static string PlainText(Label label) => Tags().Replace(label.Text.Replace("<br>", " "), "").Trim();

    static bool IsVisible(Label label)
    {
        for (Node? node = label.Node; node is not null; node = node.Parent)
        {
            if (node.Get<UiGroup>() is { Alpha: <= 0 }) return false;
        }
        return label is { IsLive: true, Alpha: > 0 };
    }

    static Vector2? Aim(Control control)
    {
        Rect area = control.Node.ScreenArea;
        foreach (Vector2 share in AimShares.SelectMany(y => AimShares.Select(x => new Vector2(x, y))))
        {
            Vector2 place = area.Min + area.Size * share;
            if (CanvasProbe.HitAt(place)?.FindAbove<Control>() == control) return place;
        }
        return null;
    }

    [GeneratedRegex("<[^<>]*>")]
    private static partial Regex Tags();

    /// <summary>Waits until the control is uncovered and has stopped sliding.</summary>
    Vector2 Reach(Control control)
    {
        const float Still = 4;
        ScrollTo(control);
        float deadline = Clock.RealTime + ControlLimit;
        for (Vector2? before = null; Clock.RealTime <= deadline && control.IsLive; Frames())
        {
            Vector2? place = control.IsUsable ? Aim(control) : null;
            if (place - before is { } moved && moved.Length() < Still) return place.GetValueOrDefault();
            before = place;
        }
        throw Failure($"{control.Node.Path} cannot be clicked; at its middle lies {CanvasProbe.HitAt(control.Node.ScreenArea.Center)?.Path ?? "nothing"}.");
    }

    void ScrollTo(Control control)
    {
        if (control.Node.FindAbove<ScrollView>() is not { } view || !control.Node.IsWithin(view.Content)) return;
        for (int turn = 0; turn < MaxScrolls && view.CanScroll && Aim(control) is null; turn++)
        {
            (Rect window, float y) = (view.Viewport.ScreenArea, control.Node.ScreenArea.Center.Y);
            if (y > window.Min.Y && y < window.Max.Y) return;
            PointAt(window.Center);
            Scroll(MathF.Sign(y - window.Center.Y));
        }
    }
}
