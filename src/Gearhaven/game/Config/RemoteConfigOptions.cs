namespace Gearhaven.Game;

/// <summary>
/// Chooses the remote-variable sources from the command line: <c>--remote-config FILE</c> (default
/// remote-config.json in the data folder) and <c>--remote-config-url https://…</c> (asked first, with
/// a short time-out).
/// </summary>
public static class RemoteConfigOptions
{
    public const string FileOption = "--remote-config";
    public const string UrlOption = "--remote-config-url";

    /// <summary>Sets <see cref="RemoteConfigManager.variableService"/> from the options and returns it.</summary>
    public static IRemoteVariableService Apply(IReadOnlyList<string> args, string dataFolder)
    {
        var service = LayeredRemoteVariables.FromOptions(dataFolder, ValueOf(args, FileOption), ValueOf(args, UrlOption));
        RemoteConfigManager.variableService = service;
        return service;
    }

    /// <summary>The word after <paramref name="option"/>, or null when it is absent or has no value.</summary>
    public static string? ValueOf(IReadOnlyList<string> args, string option)
    {
        for (var i = 0; i < args.Count - 1; i++)
        {
            if (string.Equals(args[i], option, StringComparison.Ordinal))
            {
                return args[i + 1];
            }
        }

        return null;
    }
}
