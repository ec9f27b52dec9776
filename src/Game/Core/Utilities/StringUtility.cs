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
        if (char.IsLetterOrDigit(input)) return Typefaces.Draw(input) ? input : '\0';

        bool fits = IsSeparator(input) && text != "" && charIndex > 0 && !IsSeparator(text[0]) && !IsSeparator(text[^1]);
        return fits ? input : '\0';
    }

    public static string StripInvalidCharacters(string input) => input.Trim(' ', '-');

    static bool IsSeparator(char character) => character is ' ' or '-';
}
