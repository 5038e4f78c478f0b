/*
 * Turns the text of services.json into one ServiceSettings that the caller gets whole, with no
 * state kept between calls. Load deals with the file and hands its text to Parse, which can also
 * be called directly with JSON from elsewhere. Parse refuses only a root it cannot use; past that
 * point each value is read by its own helper, so one bad value costs that value and the rest of
 * the file still counts.
 */
using System.Text.Json;
using Gearhaven.Engine.Diagnostics;

namespace Gearhaven.Analytics;

/// <summary>
/// Reads services.json. A missing file means the defaults; a damaged file or a bad value is
/// logged (by name, never by value) and replaced by its default.
/// </summary>
public static class ServiceSettingsLoader
{
    /// <summary>
    /// Lets a hand-edited file keep // notes and a comma after the last entry. Without these
    /// options either one makes JsonDocument.Parse throw, and every setting falls back to its
    /// default.
    /// </summary>
    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public static ServiceSettings Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, ServiceSettings.FileName);
        if (!File.Exists(path))
        {
            return ServiceSettings.Defaults;
        }

        // Only file errors are caught here, since Parse handles bad JSON itself. A file deleted
        // after the Exists check also ends up in this handler, because FileNotFoundException is an
        // IOException.
        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn("Analytics: " + ServiceSettings.FileName + " cannot be read, using the defaults: " + e.Message);
            return ServiceSettings.Defaults;
        }
    }

    public static ServiceSettings Parse(string json)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(json, Options);
        }
        catch (JsonException)
        {
            Log.Warn("Analytics: " + ServiceSettings.FileName + " is not valid JSON, using the defaults");
            return ServiceSettings.Defaults;
        }

        // The elements read from memory the document owns, so the helpers copy everything out as
        // numbers, strings and Uris before it is disposed. Storing a JsonElement in the result
        // would break that.
        using (doc)
        {
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                Log.Warn("Analytics: " + ServiceSettings.FileName + " is not a JSON object, using the defaults");
                return ServiceSettings.Defaults;
            }

            var d = ServiceSettings.Defaults;
            return new ServiceSettings
            {
                UploadInterval = TimeSpan.FromSeconds(ReadInt(root, "uploadIntervalSeconds", (int)d.UploadInterval.TotalSeconds, 5, 3600)),
                UploadTimeout = TimeSpan.FromSeconds(ReadInt(root, "uploadTimeoutSeconds", (int)d.UploadTimeout.TotalSeconds, 1, 30)),
                UploadBatchSize = ReadInt(root, "uploadBatchSize", d.UploadBatchSize, 1, 1000),
                Endpoints = ReadEndpoints(root),
                AdjustEventTokens = ReadTokens(root),
            };
        }
    }

    /// <summary>
    /// An absent name gives the fallback silently; a present but unusable one gives it with a
    /// warning. Out-of-range values are replaced, not clamped: an uploadIntervalSeconds of 5 is
    /// kept, while 4 yields 60 and not 5.
    /// </summary>
    private static int ReadInt(JsonElement root, string name, int fallback, int min, int max)
    {
        if (!root.TryGetProperty(name, out var v))
        {
            return fallback;
        }

        // The kind is tested first because TryGetInt32 throws on an element that is not a number.
        // It returns false for a fraction such as 7.5 or a value too big for an int.
        if (v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i) && i >= min && i <= max)
        {
            return i;
        }

        Log.Warn("Analytics: " + name + " in " + ServiceSettings.FileName + " must be a whole number from " + min + " to " + max + ", using " + fallback);
        return fallback;
    }

    /// <summary>
    /// A service left out of the result is not an error: ServiceSettings.EndpointOf answers
    /// ServiceEndpoint.None for it, which keeps its events local.
    /// </summary>
    private static Dictionary<string, ServiceEndpoint> ReadEndpoints(JsonElement root)
    {
        var result = new Dictionary<string, ServiceEndpoint>(StringComparer.Ordinal);
        if (!root.TryGetProperty("services", out var services) || services.ValueKind != JsonValueKind.Object)
        {
            return result;
        }

        foreach (var service in services.EnumerateObject())
        {
            if (!AnalyticsServiceNames.IsKnown(service.Name))
            {
                Log.Warn("Analytics: unknown service \"" + service.Name + "\" in " + ServiceSettings.FileName + " ignored");
                continue;
            }

            if (service.Value.ValueKind != JsonValueKind.Object)
            {
                Log.Warn("Analytics: the settings of " + service.Name + " must be an object; it stays local");
                continue;
            }

            var key = ReadString(service.Value, "key", service.Name);
            var url = ReadString(service.Value, "collectorUrl", service.Name);
            Uri? collector = null;
            if (url.Length > 0)
            {
                if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp))
                {
                    collector = uri;
                }
                else
                {
                    Log.Warn("Analytics: the collector address of " + service.Name + " is not an http(s) address; its events stay local");
                }
            }

            // Assigning through the indexer lets the last of two entries with the same name win,
            // where Add would throw.
            result[service.Name] = new ServiceEndpoint(key, collector);
        }

        return result;
    }

    /// <summary>
    /// Returns trimmed text and not null, so callers can test Length directly. A collectorUrl of
    /// only spaces becomes empty and means local only, without a warning.
    /// </summary>
    private static string ReadString(JsonElement obj, string name, string service)
    {
        if (!obj.TryGetProperty(name, out var v))
        {
            return string.Empty;
        }

        if (v.ValueKind == JsonValueKind.String)
        {
            return v.GetString()!.Trim();
        }

        Log.Warn("Analytics: " + name + " of " + service + " must be text; ignored");
        return string.Empty;
    }

    private static Dictionary<string, string> ReadTokens(JsonElement root)
    {
        var result = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!root.TryGetProperty("adjustEventTokens", out var tokens) || tokens.ValueKind != JsonValueKind.Object)
        {
            return result;
        }

        foreach (var t in tokens.EnumerateObject())
        {
            // The length is taken after trimming, so a token of only spaces is refused. The event
            // name itself is not checked against any list.
            if (t.Value.ValueKind == JsonValueKind.String && t.Value.GetString()!.Trim().Length > 0)
            {
                result[t.Name] = t.Value.GetString()!.Trim();
            }
            else
            {
                Log.Warn("Analytics: the attribution token for " + t.Name + " must be non-empty text; the default is used");
            }
        }

        return result;
    }
}
