using Gearhaven.Engine.Prefs;

namespace Gearhaven.Engine.Device;

/// <summary>Real facts about this machine: memory, language, a stable id.</summary>
public static class SystemInfo
{
    private const string DeviceIdKey = "engine.deviceUniqueIdentifier";
    private static int? s_memoryOverride;
    private static string? s_languageOverride;

    public static IDeviceServices Services { get; set; } = new NullDeviceServices();

    /// <summary>Installed memory in megabytes.</summary>
    public static int systemMemorySize
    {
        get => s_memoryOverride ?? ReadMemoryMb();
        set => s_memoryOverride = value;
    }

    /// <summary>The desktop's language as a two-letter code with optional region ("de", "zh-TW", "es-419").</summary>
    public static string systemLanguage
    {
        get => s_languageOverride ?? LanguageFromEnvironment(Environment.GetEnvironmentVariable);
        set => s_languageOverride = value;
    }

    /// <summary>A stable identifier for this installation, made once and kept in the preference store.</summary>
    public static string deviceUniqueIdentifier
    {
        get
        {
            var id = PlayerPrefs.GetString(DeviceIdKey, string.Empty);
            if (id.Length == 0)
            {
                id = Guid.NewGuid().ToString("N");
                PlayerPrefs.SetString(DeviceIdKey, id);
            }

            return id;
        }
    }

    public static void ClearOverrides()
    {
        s_memoryOverride = null;
        s_languageOverride = null;
    }

    /// <summary>Reads LC_ALL, LC_MESSAGES, LANGUAGE and LANG in that order, as the C library does.</summary>
    public static string LanguageFromEnvironment(Func<string, string?> env)
    {
        foreach (var name in new[] { "LC_ALL", "LC_MESSAGES", "LANGUAGE", "LANG" })
        {
            var v = env(name);
            if (string.IsNullOrWhiteSpace(v))
            {
                continue;
            }

            // "de_DE.UTF-8", "zh_TW:zh", "pt_BR@euro"
            var first = v.Split(':')[0];
            var cut = first.IndexOfAny(['.', '@']);
            if (cut >= 0)
            {
                first = first[..cut];
            }

            if (first is "C" or "POSIX" or "")
            {
                continue;
            }

            return first.Replace('_', '-');
        }

        return "en";
    }

    private static int ReadMemoryMb()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/meminfo"))
            {
                if (line.StartsWith("MemTotal:", StringComparison.Ordinal))
                {
                    var digits = new string(line.Where(char.IsDigit).ToArray());
                    return (int)(long.Parse(digits, System.Globalization.CultureInfo.InvariantCulture) / 1024);
                }
            }
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }

        return (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));
    }
}
