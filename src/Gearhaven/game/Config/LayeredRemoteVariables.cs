namespace Gearhaven.Game;

/// <summary>Several sources in order; the first that has a key answers.</summary>
public sealed class LayeredRemoteVariables(params IRemoteVariableService[] sources) : IRemoteVariableService
{
    public string? GetValue(string key)
    {
        foreach (var source in sources)
        {
            var value = source.GetValue(key);
            if (value is not null)
            {
                return value;
            }
        }

        return null;
    }

    /// <summary>
    /// The sources the options name: an https address first when given, then the file (default
    /// remote-config.json in the data folder).
    /// </summary>
    public static IRemoteVariableService FromOptions(string dataFolder, string? file, string? url)
    {
        var local = new LocalFileRemoteVariables(file ?? Path.Combine(dataFolder, LocalFileRemoteVariables.DefaultFileName));
        if (string.IsNullOrWhiteSpace(url) || !Uri.TryCreate(url, UriKind.Absolute, out var address))
        {
            return local;
        }

        return new LayeredRemoteVariables(new HttpRemoteVariables(address), local);
    }
}
