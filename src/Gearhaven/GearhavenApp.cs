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
        Application.persistentDataPath = data;
        Log.OpenFile(data);
        try
        {
            PlayerPrefs.Store = SqlitePreferenceStore.Open(data);
        }
        catch (StoreLockedException e)
        {
            Log.Error(e.Message);
            return DataFolderBusyExit;
        }

        Game.RemoteConfigManager.variableService = Game.LayeredRemoteVariables.FromOptions(data, options.RemoteConfigPath, null);

        // After the store: consent is read from it. Until the player answers, nothing is recorded.
        Analytics.AnalyticsServices.Open(data);
        try
        {
            using var host = new RaylibHost.RaylibHost(new HostSettings
            {
                DataFolder = data,
                ScreenshotPath = options.ScreenshotPath,
                Frames = options.Frames,
                FixedSize = options.ScreenshotPath is null ? null : (540, 960),
                DefaultFont = Path.Combine(Application.contentPath, Localization.LanguageFonts.Folder, Localization.LanguageFonts.LatinCyrillic),
            });
            return host.Run(Foundation.Scenes.GameScenes.Start);
        }
        finally
        {
            Analytics.AnalyticsServices.Close();
            PlayerPrefs.Save();
            (PlayerPrefs.Store as IDisposable)?.Dispose();
            PlayerPrefs.Store = new MemoryPreferenceStore();
            Log.CloseFile();
        }
    }
}
