using Gearhaven.Engine.Device;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Prefs;

namespace Gearhaven.Localization;

/// <summary>
/// Every text the player reads, by key, in the chosen language with English behind it. One instance is
/// shared (<see cref="Instance"/>). The chosen language lives only in the preference "currentLanguageID",
/// read again on every lookup, so a change is seen at once everywhere.
/// </summary>
public sealed partial class LocalizationManager
{
    /// <summary>The preference that holds the chosen language ID; -1 (absent) until one is chosen.</summary>
    public const string CurrentLanguagePref = "currentLanguageID";

    /// <summary>The table's place under the output's Content folder.</summary>
    public const string TableContentPath = "Localization/LanguageTable.tsv";

    /// <summary>A label refresh: no arguments, no result.</summary>
    public delegate void Refresh();

    /// <summary>The language table text this manager was made from.</summary>
    public readonly string languageFile;

    /// <summary>The table's columns, index = language ID.</summary>
    public readonly List<Language> languages;

    /// <summary>
    /// Made by the first manager created; later managers keep working but never replace it, as a second
    /// manager made by a reload of the game scene must not.
    /// </summary>
    public static LocalizationManager? Instance { get; private set; }

    /// <summary>Raised when every label should fill itself again (a language change).</summary>
    public event Refresh? RefreshAllText;

    /// <summary>
    /// What a real language switch does after the choice is stored: the start-up code shows the loading
    /// screen and loads the game scene again, so every screen is built anew in the new language. Without
    /// it (tests, tools) the labels still refresh in place.
    /// </summary>
    public Action? ReloadGameScene;

    /// <summary>Starts a manager: takes the shared instance if free, chooses a first-run language, reads the table.</summary>
    public LocalizationManager(string languageFile, SystemLanguage systemLanguage)
        : this(languageFile ?? "", LanguageTableReader.Read(languageFile ?? ""), systemLanguage)
    {
    }

    private LocalizationManager(string languageFile, List<Language> table, SystemLanguage systemLanguage)
    {
        this.languageFile = languageFile;
        Instance ??= this;
        ChooseFirstRunLanguage(systemLanguage);
        languages = table;
        Log.Info("Languages loaded: " + languages.Count + ", current: " + currentLanguageID);
    }

    private static Task<(string Text, List<Language> Table)>? s_readingAhead;
    private static string? s_readingAheadPath;

    /// <summary>The chosen language ID, read from and written to the preference store every time.</summary>
    public int currentLanguageID
    {
        get => PlayerPrefs.GetInt(CurrentLanguagePref, -1);
        set => PlayerPrefs.SetInt(CurrentLanguagePref, value);
    }

    /// <summary>
    /// Reads the table from Content (next to the game's binaries) and starts a manager with it. A missing
    /// or unreadable table leaves the game with empty texts and a log line, never a crash.
    /// </summary>
    public static LocalizationManager Load(string contentFolder, SystemLanguage systemLanguage)
    {
        var path = Path.Combine(contentFolder, TableContentPath);
        var reading = s_readingAhead;
        s_readingAhead = null;
        if (reading is not null && s_readingAheadPath == path)
        {
            var (text, table) = reading.GetAwaiter().GetResult();
            return new LocalizationManager(text, table, systemLanguage);
        }

        return new LocalizationManager(ReadTable(path), systemLanguage);
    }

    /// <summary>
    /// Starts reading and parsing the table from Content on a worker (the launch does so while the
    /// window opens); the next <see cref="Load"/> of the same folder takes it instead of reading again.
    /// </summary>
    public static void ReadAhead(string contentFolder)
    {
        var path = Path.Combine(contentFolder, TableContentPath);
        s_readingAheadPath = path;
        s_readingAhead = Task.Run(() =>
        {
            var text = ReadTable(path);
            return (text, LanguageTableReader.Read(text));
        });
    }

    private static string ReadTable(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Language table cannot be read from " + path + ": " + e.Message);
            return "";
        }
    }

    /// <summary>
    /// The game's manager: the shared one when it exists (the table is read once per run), otherwise one
    /// made from the engine's content folder and the device's system language. A <c>--language</c> option
    /// (an ID 0..8 or a locale name such as "ja" or "es-419") is taken as the player's choice and stored.
    /// The engine's fonts then follow the language (<see cref="LanguageFonts.FollowLanguage"/>).
    /// </summary>
    public static LocalizationManager StartForGame(string? languageOption = null)
    {
        if (Instance is not null)
        {
            return Instance;
        }

        if (!string.IsNullOrWhiteSpace(languageOption))
        {
            if (GameLanguages.TryParseOption(languageOption, out var chosen))
            {
                PlayerPrefs.SetInt(CurrentLanguagePref, chosen);
            }
            else
            {
                Log.Warn("--language " + languageOption + " is not one of the game's languages (0-8 or a locale such as de, ja, zh-TW); keeping the stored choice.");
            }
        }

        var manager = Load(Application.contentPath, SystemLanguageDetector.FromDevice());

        // Every language reads in its own face: the engine's default font follows the chosen language.
        LanguageFonts.FollowLanguage(manager);
        return manager;
    }

    /// <summary>
    /// The language <see cref="StartForGame"/> will start in, read without changing anything (so the
    /// launch can start on its font before the store is handed to the game): the option when it names
    /// a language, else the stored choice, else the one a first run takes from the system's.
    /// </summary>
    public static int LanguageAtLaunch(IPreferenceStore store, string? languageOption, SystemLanguage systemLanguage)
    {
        ArgumentNullException.ThrowIfNull(store);
        if (!string.IsNullOrWhiteSpace(languageOption) && GameLanguages.TryParseOption(languageOption, out var chosen))
        {
            return chosen;
        }

        var stored = store.GetInt(CurrentLanguagePref, -1);
        return stored != -1 ? stored : GameLanguages.ForSystemLanguage(systemLanguage);
    }

    /// <summary>Forgets the shared instance (tests and a full restart of the game).</summary>
    internal static void ResetInstance() => Instance = null;

    /// <summary>On the very first run picks the language from the system's; a stored choice always stays.</summary>
    public void ChooseFirstRunLanguage(SystemLanguage systemLanguage)
    {
        if (currentLanguageID != -1)
        {
            return;
        }

        currentLanguageID = GameLanguages.English;
        currentLanguageID = GameLanguages.ForSystemLanguage(systemLanguage);
    }

    /// <summary>The language screen's choice: stores it, refreshes the labels and rebuilds the game scene.</summary>
    public void SetLanguage(int id)
    {
        if (id == currentLanguageID)
        {
            return;
        }

        if (id < 0 || id >= GameLanguages.Count)
        {
            Log.Warn("Language " + id + " does not exist; the language stays " + currentLanguageID + ".");
            return;
        }

        currentLanguageID = id;
        RefreshAllText?.Invoke();
        ReloadGameScene?.Invoke();
    }

    /// <summary>Stores the language and refreshes the labels in place, without reloading anything.</summary>
    public void ChangeLanguage(int ID)
    {
        currentLanguageID = ID;
        RefreshAllText?.Invoke();
    }

    /// <summary>Asks every label to fill itself again.</summary>
    public void RefreshTexts() => RefreshAllText?.Invoke();
}
