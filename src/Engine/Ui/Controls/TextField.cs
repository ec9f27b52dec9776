namespace PonyTamer.Engine.Ui;

/// <summary>Gives the character to insert in place of the typed one, or '\0' to refuse it.</summary>
public delegate char CharacterFilter(string text, int index, char typed);

/// <summary>
/// One line of typed text. Editing begins with the focus or a click, and meanwhile no key is a game action.
/// Enter and Down end it and go on to the control below, Up to the one above; Escape only ends it.
/// </summary>
public sealed class TextField : Control, IFrame
{
    const float BlinkSeconds = 0.5f;
    const float SuggestionAlpha = 0.6f;

    readonly TextBlock ruler = new() { Wraps = false };
    string text = "";
    int caret;
    float blinkStart;
    (string Text, int Caret, float Size) caretPlacedFor;
    float quietUntil;
    bool hasBegunTyping;
    bool isSuggestion;
    Color? typedColor;

    /// <summary>Shows the text; it should be aligned to the left.</summary>
    public required Label Label { get; init; }

    /// <summary>A child of the label's node, anchored at its left edge.</summary>
    public required Image Caret { get; init; }

    /// <summary>Shown while the text is empty.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>Setting it raises no event and passes no filter.</summary>
    public string Text
    {
        get => text;
        set => Show(value, value.Length);
    }

    /// <summary>
    /// Offers a name to take as it is: Enter keeps it, while the first letter typed or Backspace replaces it whole, as a
    /// grey placeholder would be replaced, however the field got the focus. It is drawn dimmed until the player types or
    /// moves the caret.
    /// </summary>
    public void Suggest(string value)
    {
        Text = value;
        isSuggestion = value.Length > 0;
        typedColor ??= Label.Color;
        Label.Color = isSuggestion ? typedColor.Value with { A = typedColor.Value.A * SuggestionAlpha } : typedColor.Value;
    }

    /// <summary>Shown as a suggestion, which the first letter typed replaces.</summary>
    public bool IsSuggestion => isSuggestion;

    /// <summary>The most characters that can be typed; 0 is no limit.</summary>
    public int CharacterLimit { get; set; }

    public CharacterFilter? Filter { get; set; }

    /// <summary>
    /// Once editing begins, no key counts until the keys have rested this long: the presses of whoever was still paging
    /// through something else when the field came up must not type into it. Each key held meanwhile starts the rest again.
    /// </summary>
    public float QuietOnBegin { get; set; }

    /// <summary>
    /// The letters that the game's other keys type unshifted (Z to go on, X to go back, Space). While the field is quiet
    /// only these keep it quiet; and however long the player waits, they type nothing until the player has begun to type:
    /// any other letter (kept with all after it, a capital Z among them), Backspace or a click in the field.
    /// </summary>
    public string QuietLetters { get; set; } = "";

    /// <summary>Editing has begun and no key counts yet.</summary>
    public bool IsQuiet => IsEditing && Clock.RealTime < quietUntil;

    public bool IsEditing { get; private set; }

    public event Action<string>? Changed;

    /// <summary>The player pressed Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>By whatever means.</summary>
    public event Action<string>? EditingEnded;

    public void BeginEditing()
    {
        if (IsEditing || !IsUsable) return;
        IsEditing = true;
        hasBegunTyping = false;
        quietUntil = Clock.RealTime + QuietOnBegin;
        Focus();
        Keyboard.IsTyping = true;
        Show(text, text.Length);
    }

    public void EndEditing()
    {
        if (!IsEditing) return;
        IsEditing = Keyboard.IsTyping = false;
        EditingEnded?.Invoke(text);
    }

    void IFrame.OnFrame()
    {
        if (!IsUsable) EndEditing();
        if (!IsEditing) return;
        if (IsQuiet && !BeginsTyping(Keyboard.TypedText))
        {
            if (Keyboard.AnyHeld || Keyboard.TypedText != "") quietUntil = Clock.RealTime + QuietOnBegin;
            return;
        }
        quietUntil = 0;
        string before = text;
        if (Keyboard.WasStruck(Key.Backspace)) hasBegunTyping = true;
        foreach (char typed in Keyboard.TypedText)
        {
            hasBegunTyping |= !QuietLetters.Contains(typed);
            if (!hasBegunTyping) continue;
            if (isSuggestion) Show("", 0);
            Insert(typed);
        }
        if (isSuggestion && Keyboard.WasStruck(Key.Backspace)) Show("", 0);
        else ApplyEditingKeys();
        if (text != before) Changed?.Invoke(text);

        if (Keyboard.WasStruck(Key.Enter)) Submit();
        else if (Keyboard.WasStruck(Key.Escape)) EndEditing();
        else if (Keyboard.WasStruck(Key.Down) || Keyboard.WasStruck(Key.Tab)) UiEvents.Shared.Move(MappedAction.Down);
        else if (Keyboard.WasStruck(Key.Up)) UiEvents.Shared.Move(MappedAction.Up);
    }

    bool BeginsTyping(string typed)
    {
        foreach (char letter in typed)
        {
            if (!QuietLetters.Contains(letter)) return true;
        }
        return false;
    }

    internal override void GainFocus()
    {
        base.GainFocus();
        BeginEditing();
    }

    internal override void LoseFocus()
    {
        EndEditing();
        base.LoseFocus();
    }

    internal override Color Dress(Color tint)
    {
        Caret.StateAlpha = IsEditing && Maths.Repeat(Clock.RealTime - blinkStart, BlinkSeconds * 2) < BlinkSeconds ? 1 : 0;
        if (IsEditing) PlaceCaret();
        return base.Dress(tint);
    }

    private protected override void OnClicked()
    {
        BeginEditing();
        hasBegunTyping = true;
    }

    // The suggestion becomes the player's own text, to edit like any other.
    void Adopt()
    {
        if (!isSuggestion) return;
        isSuggestion = false;
        if (typedColor is { } color) Label.Color = color;
    }

    void Submit()
    {
        EndEditing();
        Submitted?.Invoke(text);
        if (IsFocused) UiEvents.Shared.Move(MappedAction.Down);
    }

    void Insert(char typed)
    {
        if (CharacterLimit > 0 && text.Length >= CharacterLimit) return;
        char accepted = Filter?.Invoke(text, caret, typed) ?? typed;

        // The label would read an angle bracket as the start of a tag.
        if (char.IsControl(accepted) || char.IsSurrogate(accepted) || accepted == '<') return;
        Show(text.Insert(caret, accepted.ToString()), caret + 1);
    }

    void ApplyEditingKeys()
    {
        if (Keyboard.WasStruck(Key.Left) || Keyboard.WasStruck(Key.Right) || Keyboard.WasStruck(Key.Home) || Keyboard.WasStruck(Key.End)) Adopt();
        if (Keyboard.WasStruck(Key.Backspace) && caret > 0) Show(text.Remove(caret - 1, 1), caret - 1);
        if (Keyboard.WasStruck(Key.Delete) && caret < text.Length) Show(text.Remove(caret, 1), caret);
        if (Keyboard.WasStruck(Key.Left)) Show(text, caret - 1);
        if (Keyboard.WasStruck(Key.Right)) Show(text, caret + 1);
        if (Keyboard.WasStruck(Key.Home)) Show(text, 0);
        if (Keyboard.WasStruck(Key.End)) Show(text, text.Length);
    }

    void Show(string newText, int newCaret)
    {
        if (newText != text) Adopt();
        (text, caret, blinkStart) = (newText, Math.Clamp(newCaret, 0, newText.Length), Clock.RealTime);
        Label.Text = text;
        Placeholder?.Active = text.Length == 0;
    }

    void PlaceCaret()
    {
        (string, int, float Size) wanted = (text, caret, Label.Block.SizeIn(Label.Node.Size));
        if (caretPlacedFor == wanted) return;
        caretPlacedFor = wanted;
        (ruler.Font, ruler.Size) = (Label.Block.Font, wanted.Size);

        // Trailing spaces take no room in a measure, so a stop is put after them.
        Caret.Node.AnchoredPosition = new Vector2(WidthOf(text[..caret] + "|") - WidthOf("|"), 0);
    }

    float WidthOf(string sample)
    {
        ruler.Text = sample;
        return ruler.Measure().X;
    }
}
