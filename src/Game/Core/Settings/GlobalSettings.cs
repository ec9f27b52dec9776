/*
 * Holds defaults shared between modes as plain public fields, so code that reaches the settings
 * object reads and writes them directly. AudioManager gets it through
 * GameManager.shared.gameSettings.Global and sweeps the music's low-pass filter between the two
 * cut-offs here. The nested types are rows of the font and unlock tables, and two small methods
 * look up a font family and copy the species list.
 */
namespace PonyTamer.Game.Core.Settings;

/// <summary>The tuning that every mode shares.</summary>
public sealed partial class GlobalSettings
{
    public int LevelCap = 50;
    public int BaseXP = 500;
    public int LevelRange = 15;

    /// <summary>The music's low-pass cut-off in Hz, while a stats page is open in battle and otherwise.</summary>
    public float MinAudioCutOff = 800, MaxAudioCutOff = 22000;
    /// <summary>
    /// Time for a full sweep between the cut-offs. A sweep that joins part-way takes only the share
    /// left: from 11400 Hz up to 22000 Hz is half the range, so 1 of the 2 seconds.
    /// </summary>
    public float AudioCutoffTransitionDuration = 2;

    public List<FontFamily> FontFamilies = [];

    public string DefaultTransitionKey = "";
    public string DefaultDoorTransitionKey = "";
    public string DefaultBattleStartTransitionKey = "";
    public string DefaultBattleEndTransitionKey = "";
    public string DefaultTitleTransitionKey = "";
    public string DefaultStartOfGameTransitionKey = "";
    public string DefaultTrailerTransitionKey = "";
    public string FadeToWhiteTransitionKey = "";
    public string VSMatchEnterTransitionKey = "";
    public string VSMatchExitTransitionKey = "";
    public TransitionEffect[] TransitionEffects = [];

    [Kept]
    public List<Flags> FlagsTable = [];
    public List<UnlockDialog> unlockDialogs = [];

    /// <summary>The species that parade across the title screen.</summary>
    public List<PonySelection> Ponies =
    [
        PonySelection.Zuzarora, PonySelection.Simber, PonySelection.Orscina, PonySelection.Mauss, PonySelection.Mothlass,
        PonySelection.Shyshock, PonySelection.Vinerva, PonySelection.Verrow, PonySelection.Petrifus, PonySelection.Thestra,
        PonySelection.Rainbryte, PonySelection.Furum, PonySelection.Poni_Bot, PonySelection.Xenoir, PonySelection.Joyance,
        PonySelection.Shorral, PonySelection.Burnatina, PonySelection.Aquatina, PonySelection.Floratina, PonySelection.Bucktina,
        PonySelection.Aerotina,
    ];

    public sealed class FontFamily
    {
        public string key = "";
        public required Font Font, ShadowedFont;
    }

    /// <summary>How the title screen announces one versus unlock of a kind, or several.</summary>
    public sealed class UnlockDialog
    {
        public UniversalCache.UnlockType unlockType;
        public required Dialogue unlockDialogSingular, unlockDialogPlural;
    }

    /// <summary>
    /// Exact, case-sensitive match. The first family with the key wins, and an unknown key gives
    /// null.
    /// </summary>
    public FontFamily? GetFontFaily(string key) => FontFamilies.Find(family => family.key == key);

    /// <summary>
    /// Builds a new list on each call, so a caller can reorder or trim the result without changing
    /// Ponies.
    /// </summary>
    public List<PonySelection> GetPonies() => [.. Ponies];
}
