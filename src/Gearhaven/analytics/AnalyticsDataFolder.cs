namespace Gearhaven.Analytics;

/// <summary>The data folder from the command line: --data-dir DIR, else the user's local application data + Gearhaven/.</summary>
internal static class AnalyticsDataFolder
{
    public const string Option = "--data-dir";

    public static string Resolve(IReadOnlyList<string> args)
    {
        for (var i = 0; i < args.Count - 1; i++)
        {
            if (args[i] == Option && args[i + 1].Length > 0)
            {
                return Path.GetFullPath(args[i + 1]);
            }
        }

        return Default;
    }

    public static string Default =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Gearhaven");
}
