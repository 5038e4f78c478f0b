/*
 * Turns the command-line words into a LaunchOptions object. TryParse walks the list once, filling
 * a fresh instance whose setters are private, and leaves through Fail at the first bad word. It
 * does not touch Current, which the caller assigns. Most properties stay null when their option is
 * absent, so null means "not asked for", while Frames and Fill carry real defaults.
 */
using System.Globalization;

namespace Gearhaven.Foundation.Boot;

/// <summary>
/// The command line the game was started with. Every option is optional; an unknown option or a
/// missing value is refused with a message (and the help), never guessed at.
/// </summary>
public sealed class LaunchOptions
{
    /// <summary>
    /// Written by hand, separately from the switch in TryParse and the property defaults. A new
    /// option, range or default (such as the 60 of Frames) has to be changed in both places.
    /// </summary>
    public const string Usage = """
        Usage: Gearhaven [options]

          --data-dir DIR          where progress, logs and settings are kept
                                  (default: the local application data folder + Gearhaven/)
          --remote-config FILE    remote variables as a JSON file of key -> text
                                  (default: remote-config.json in the data folder)
          --remote-config-url URL also ask this https address first (short time-out)
          --language ID           the language to show: 0-8 or en, zh-TW, zh-CN, ja, ko, es, ru, de, es-419
          --screenshot FILE       render the frames given by --frames, save a PNG, quit
          --frames N              frames to render before the screenshot (default 60)
          --window-size WxH       open the window at this size (screenshots: default 540x960)
          --show-screen NAME      show one screen on its own (settings, popup, popup-ok,
                                  popup-diamonds, popup-cells, language)
          --showcase VEHICLE      start on one vehicle (sedan, sports_car, motorcycle, robo_car,
                                  helicopter, yacht), unlocked, every element filled to --fill
          --fill F                share of each element's cells for --showcase, 0 to 1 (default 1)
          --simulate HOURS        print the balance report for that many hours of play, no window
          --events [SERVICE]      print the recorded analytics events (of one service), no window
          --proof-scenes          show the window host's proof scenes instead of the game
          --help                  this text
        """;

    /// <summary>The options of the running game (set once at start).</summary>
    public static LaunchOptions Current { get; set; } = new();

    /// <summary>
    /// The folder as typed. DataFolder resolves it anew on each read, so a relative path depends on
    /// the current directory at that moment.
    /// </summary>
    public string? DataDir { get; private set; }

    public string? RemoteConfigPath { get; private set; }

    /// <summary>--remote-config-url: an https address asked for the remote variables before the file.</summary>
    public string? RemoteConfigUrl { get; private set; }

    /// <summary>
    /// The id as typed. TryParse checks only that it is not blank, so whoever reads it has to
    /// handle an id that matches no language.
    /// </summary>
    public string? Language { get; private set; }

    public string? ScreenshotPath { get; private set; }

    /// <summary>
    /// Being 60 by default, it cannot tell whether --frames was given. TryParse accepts --frames
    /// without --screenshot, and in either order.
    /// </summary>
    public int Frames { get; private set; } = 60;

    /// <summary>--window-size: the window's size in pixels, or null for the remembered one.</summary>
    public (int Width, int Height)? WindowSize { get; private set; }

    /// <summary>
    /// Null unless --simulate was given; otherwise above 0 and at most 100000.
    /// </summary>
    public double? SimulateHours { get; private set; }

    /// <summary>The vehicle string of --showcase, or null.</summary>
    public string? Showcase { get; private set; }

    /// <summary>The fill of --fill (0..1).</summary>
    public float Fill { get; private set; } = 1f;

    /// <summary>The screen to show on its own (--show-screen), or null for the game.</summary>
    public string? ShowScreen { get; private set; }

    /// <summary>Set when --events was given; the empty string means every service.</summary>
    public string? EventsService { get; private set; }

    public bool Help { get; private set; }

    /// <summary>Run the two proof scenes (loading bar; button, ticking label, tween, half-revealed piece) instead of the game.</summary>
    public bool ProofScenes { get; private set; }

    /// <summary>The data folder: --data-dir, or the user's local application data folder + Gearhaven/.</summary>
    public string DataFolder => Path.GetFullPath(DataDir ?? DefaultDataFolder());

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet; the default option
    /// would return an empty string then. Nothing is created here.
    /// </summary>
    public static string DefaultDataFolder()
    {
        var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        // With an empty base, Path.Combine would return just "Gearhaven", a path relative to
        // wherever the game was started, so the temporary folder stands in.
        if (string.IsNullOrEmpty(local))
        {
            local = Path.GetTempPath();
        }

        return Path.Combine(local, "Gearhaven");
    }

    /// <summary>Parses the command line; on a bad one returns false with <paramref name="error"/> saying what is wrong.</summary>
    public static bool TryParse(IReadOnlyList<string> args, out LaunchOptions options, out string error)
    {
        // Both out values are set before the loop so that every return is valid. After a failure
        // options holds what was read before the bad word, so use it only when the result is true.
        options = new LaunchOptions();
        error = string.Empty;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Takes the next word as the value and moves i past it, so the loop does not read it
            // again as an option. A word starting with "--" is left alone: in "--data-dir --fill
            // 0.5" the folder is missing and null comes back. A single dash is accepted, so
            // "--fill -1" reaches the range check and gets its message.
            string? Value()
            {
                if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
                {
                    return args[++i];
                }

                return null;
            }

            switch (arg)
            {
                case "--help" or "-h" or "-?":
                    // Parsing goes on after this, so a bad option later in the line still fails.
                    options.Help = true;
                    break;
                case "--data-dir":
                    options.DataDir = Value();
                    // Catches a missing value and also a quoted blank one. When an option is
                    // repeated, the last value stands.
                    if (string.IsNullOrWhiteSpace(options.DataDir))
                    {
                        return Fail("--data-dir needs a folder", out error);
                    }

                    break;
                case "--remote-config":
                    options.RemoteConfigPath = Value();
                    if (string.IsNullOrWhiteSpace(options.RemoteConfigPath))
                    {
                        return Fail("--remote-config needs a file", out error);
                    }

                    break;
                case "--remote-config-url":
                    options.RemoteConfigUrl = Value();
                    if (string.IsNullOrWhiteSpace(options.RemoteConfigUrl))
                    {
                        return Fail("--remote-config-url needs an https address", out error);
                    }

                    break;
                case "--language":
                    options.Language = Value();
                    if (string.IsNullOrWhiteSpace(options.Language))
                    {
                        return Fail("--language needs a language id", out error);
                    }

                    break;
                case "--screenshot":
                    options.ScreenshotPath = Value();
                    if (string.IsNullOrWhiteSpace(options.ScreenshotPath))
                    {
                        return Fail("--screenshot needs a file name", out error);
                    }

                    break;
                case "--frames":
                    // NumberStyles.None allows digits only, so "+5", "1,000" and " 60" are
                    // refused. A missing value is null, which TryParse also rejects, so one
                    // message covers all cases.
                    if (!int.TryParse(Value(), NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1 || frames > 1_000_000)
                    {
                        return Fail("--frames needs a whole number from 1 to 1000000", out error);
                    }

                    options.Frames = frames;
                    break;
                case "--showcase":
                    options.Showcase = Value();
                    // Only a blank is refused here; the name is not compared with the list in the
                    // message.
                    if (string.IsNullOrWhiteSpace(options.Showcase))
                    {
                        return Fail("--showcase needs a vehicle (sedan, sports_car, motorcycle, robo_car, helicopter, yacht)", out error);
                    }

                    break;
                case "--fill":
                    // The invariant culture makes "0.5" mean one half on machines that write a
                    // decimal comma. IsFinite is needed because "NaN" parses, and both range
                    // comparisons are false for it.
                    if (!float.TryParse(Value(), NumberStyles.Float, CultureInfo.InvariantCulture, out var fill) || !float.IsFinite(fill) || fill < 0f || fill > 1f)
                    {
                        return Fail("--fill needs a number from 0 to 1", out error);
                    }

                    options.Fill = fill;
                    break;
                case "--simulate":
                    // Fractions are welcome, so 0.5 is half an hour; zero is refused. As with
                    // --fill, the finite check is what stops NaN.
                    if (!double.TryParse(Value(), NumberStyles.Float, CultureInfo.InvariantCulture, out var hours) || !double.IsFinite(hours) || hours <= 0 || hours > 100_000)
                    {
                        return Fail("--simulate needs a number of hours above 0", out error);
                    }

                    options.SimulateHours = hours;
                    break;
                case "--show-screen":
                    options.ShowScreen = Value();
                    // A name may belong to either preview class. The message is built from their
                    // own Names, so it follows changes there, unlike the usage text.
                    if (options.ShowScreen is null || !(UIScreenManager.ScreenPreviewScene.IsKnown(options.ShowScreen) || Play.PlayPreview.IsKnown(options.ShowScreen)))
                    {
                        return Fail("--show-screen needs one of: " + string.Join(", ", UIScreenManager.ScreenPreviewScene.Names.Concat(Play.PlayPreview.Names)), out error);
                    }

                    break;
                case "--window-size":
                    var size = Value()?.Split('x', 'X');
                    // The order matters: the pattern also rejects null, so size[0] and size[1]
                    // exist by the time they are parsed, and both numbers are set before the range
                    // test. "1080x1920" gives 1080 and 1920; "1080x" splits into two pieces but
                    // fails on the empty second one.
                    if (size is not { Length: 2 } ||
                        !int.TryParse(size[0], NumberStyles.None, CultureInfo.InvariantCulture, out var ww) ||
                        !int.TryParse(size[1], NumberStyles.None, CultureInfo.InvariantCulture, out var wh) ||
                        ww is < 180 or > 8192 || wh is < 180 or > 8192)
                    {
                        return Fail("--window-size needs WIDTHxHEIGHT, each from 180 to 8192 (for example 1080x1920)", out error);
                    }

                    options.WindowSize = (ww, wh);
                    break;
                case "--proof-scenes":
                    options.ProofScenes = true;
                    break;
                case "--events":
                    // The one value that may be missing. The empty string keeps a bare "--events"
                    // apart from null, which means the option was not given.
                    options.EventsService = Value() ?? string.Empty;
                    break;
                default:
                    // Matching is case-sensitive, and a stray word ends up here too: in "--help
                    // now" the word "now" is refused.
                    return Fail($"unknown option '{arg}'", out error);
            }
        }

        return true;
    }

    /// <summary>
    /// Returns false so that a case can set the error and leave TryParse in a single statement.
    /// </summary>
    private static bool Fail(string message, out string error)
    {
        error = message;
        return false;
    }
}
