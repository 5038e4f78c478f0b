using Gearhaven.Engine.Device;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Prefs;
using Gearhaven.Foundation.Boot;
using Gearhaven.RaylibHost;
using Gearhaven.RaylibHost.Window;

namespace Gearhaven;

/// <summary>Entry point: parses the options and hands over to the window host or a tool mode.</summary>
public static class GearhavenApp
{
    /// <summary>Exit code for a command line that cannot be understood.</summary>
    public const int BadOptionsExit = 2;

    /// <summary>Exit code when another Gearhaven already plays from the same data folder.</summary>
    public const int DataFolderBusyExit = 3;

    public static int Run(string[] args)
    {
        LaunchClock.Touch();

        // Tool modes that need no window answer here, before the window options are looked at.
        if (Analytics.AnalyticsEventsCommand.TryRun(args, Console.Out, out var eventsExit))
        {
            return eventsExit;
        }

        if (Game.Simulation.SimulateCommand.TryRun(args, Console.Out, out var simulateExit))
        {
            return simulateExit;
        }

        if (!LaunchOptions.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine("Gearhaven: " + error);
            Console.Error.WriteLine(LaunchOptions.Usage);
            return BadOptionsExit;
        }

        if (options.Help)
        {
            Console.Out.WriteLine(LaunchOptions.Usage);
            return 0;
        }

        LaunchOptions.Current = options;

        // Before anything is written: without a display there is nothing to play on.
        if (!DisplayCheck.HasDisplay())
        {
            Console.Error.WriteLine(DisplayCheck.NoDisplayMessage);
            return 1;
        }

        return RunWindow(options);
    }

    private static int RunWindow(LaunchOptions options)
    {
        var data = options.DataFolder;
        HoldCollectionsDuringLaunch();
        Application.persistentDataPath = data;
        using var host = new RaylibHost.RaylibHost(new HostSettings
        {
            DataFolder = data,
            ScreenshotPath = options.ScreenshotPath,
            Frames = options.Frames,
            FixedSize = options.WindowSize ?? (options.ScreenshotPath is null ? null : options.Showcase is null ? (540, 960) : (1080, 1920)),
            DefaultFont = Path.Combine(Application.contentPath, Localization.LanguageFonts.Folder, Localization.LanguageFonts.LatinCyrillic),
            PreloadFonts = [Path.Combine(Application.contentPath, "Fonts", "Icons", "GearhavenIcons.ttf")],
        });

        // The data folder opens while the window does, and the game data and first model are read: all
        // take a while and none needs the others.
        var opening = Task.Run(() => OpenDataFolder(data, options.Language));
        if (!options.ProofScenes)
        {
            Foundation.Scenes.LaunchReadAhead.Start();
        }

        var windowOpen = host.Open();
        var store = opening.GetAwaiter().GetResult();
        if (store is null || !windowOpen)
        {
            (store as IDisposable)?.Dispose();
            Log.CloseFile();
            return store is null ? DataFolderBusyExit : 1;
        }

        PlayerPrefs.Store = store;
        Foundation.Scenes.GameSceneBuilder.playScreenReady = static () =>
        {
            ReleaseCollectionsAfterLaunch();
            Log.Info("Play screen interactive " + LaunchClock.SecondsSinceLaunch.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture) + " s after launch");
        };
        Game.RemoteConfigManager.variableService = Game.LayeredRemoteVariables.FromOptions(data, options.RemoteConfigPath, options.RemoteConfigUrl);

        // After the store: consent is read from it. Until the player answers, nothing is recorded.
        Analytics.AnalyticsServices.Open(data);
        try
        {
            return host.Run(options.ProofScenes ? BootScenes.Start : Foundation.Scenes.GameScenes.Start);
        }
        finally
        {
            host.Close();
            Analytics.AnalyticsServices.Close();
            PlayerPrefs.Save();
            (PlayerPrefs.Store as IDisposable)?.Dispose();
            PlayerPrefs.Store = new MemoryPreferenceStore();
            Log.CloseFile();
        }
    }

    /// <summary>
    /// The launch allocates some 20 MB (scenes, screens, the first model, texts) and keeps most of it:
    /// a collection in the middle of it would only hold the play screen up. None runs until the play
    /// screen takes presses, or until 64 MB were allocated, whichever comes first.
    /// </summary>
    private static void HoldCollectionsDuringLaunch()
    {
        try
        {
            GC.TryStartNoGCRegion(LaunchAllocationBudget);
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or InvalidOperationException)
        {
            Log.Info("Collections stay on during the launch: " + e.Message);
        }
    }

    private static void ReleaseCollectionsAfterLaunch()
    {
        if (System.Runtime.GCSettings.LatencyMode != System.Runtime.GCLatencyMode.NoGCRegion)
        {
            return;
        }

        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // The budget ran out and a collection already ended the hold.
        }
    }

    private const long LaunchAllocationBudget = 64L << 20;

    /// <summary>The file in the data folder that lists what the runtime compiled while the game started.</summary>
    public const string LaunchProfileFile = "launch.jitprofile";

    /// <summary>
    /// Has the runtime note which methods it compiles during the launch (written when the game ends)
    /// and, from the list the last launch left, compile them ahead on a spare core while the window
    /// opens. Only once the store is ours: a second game on the folder must not overwrite the list.
    /// </summary>
    private static void RecordLaunchCompilation(string data)
    {
        System.Runtime.ProfileOptimization.SetProfileRoot(data);
        System.Runtime.ProfileOptimization.StartProfile(LaunchProfileFile);
    }

    /// <summary>
    /// Starts the log file and opens the preference store; null when another game holds the folder.
    /// Once the store tells the language, its face starts rasterising (a CJK face takes longer than
    /// the window takes to open; English's is started with the window).
    /// </summary>
    private static IPreferenceStore? OpenDataFolder(string data, string? languageOption)
    {
        Log.OpenFile(data);
        try
        {
            var store = SqlitePreferenceStore.Open(data);
            RecordLaunchCompilation(data);
            var language = Localization.LocalizationManager.LanguageAtLaunch(store, languageOption, Localization.SystemLanguageDetector.FromDevice());
            RaylibHost.RaylibHost.PreloadFonts([Path.Combine(Application.contentPath, Localization.LanguageFonts.Folder, Localization.LanguageFonts.FileFor(language))]);
            return store;
        }
        catch (StoreLockedException e)
        {
            Log.Error(e.Message);
            return null;
        }
    }
}
