namespace PonyTamer.Game.Core.Utilities;

/// <summary>
/// The rules for typing a name: letters and digits that our type face draws, with single spaces or dashes between them.
/// </summary>
public static class StringUtility
{
    public const int NameLimit = 13;

    public static void ValidateInputField(TextField inputField)
    {
        inputField.Filter = OnValidateInput;
        inputField.CharacterLimit = NameLimit;
    }

    /// <summary>The character to insert, or the null character to refuse it.</summary>
    public static char OnValidateInput(string text, int charIndex, char input)
    {
        // A letter the face lacks would be drawn as a question mark on every card and in every line of speech.
        if (char.IsLetterOrDigit(input)) return Typefaces.Draws(input) ? input : '\0';

        bool fits = IsSeparator(input) && text != "" && charIndex > 0 && !IsSeparator(text[0]) && !IsSeparator(text[^1]);
        return fits ? input : '\0';
    }

    public static string StripInvalidCharacters(string input) => input.Trim(' ', '-');

    /// <summary>A stored name as typing could have given it: letters, digits, spaces and dashes, and no longer than the limit.</summary>
    /// <remarks>Letters that the face lacks are kept, since names typed before it refused them hold them.</remarks>
    public static string KeepToNameRules(string name)
    {
        if (name.Length <= NameLimit && name.All(IsNameCharacter)) return name;
        string kept = string.Concat(name.Where(IsNameCharacter));
        return StripInvalidCharacters(kept[..Math.Min(kept.Length, NameLimit)]);
    }

    // Older nicknames were stored with the species' own underscore, and are shown with a dash.
    static bool IsNameCharacter(char character) => char.IsLetterOrDigit(character) || IsSeparator(character) || character == '_';

    static bool IsSeparator(char character) => character is ' ' or '-';
}
