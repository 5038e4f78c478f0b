namespace Gearhaven.Analytics;

/// <summary>Where each service keeps its events and its upload cursor inside the data folder.</summary>
public static class AnalyticsFiles
{
    public const string FolderName = "analytics";

    public static string Folder(string dataFolder) => Path.Combine(dataFolder, FolderName);

    public static string JournalPath(string analyticsFolder, string service) => Path.Combine(analyticsFolder, service + ".jsonl");

    public static string CursorPath(string analyticsFolder, string service) => Path.Combine(analyticsFolder, service + ".cursor");
}
