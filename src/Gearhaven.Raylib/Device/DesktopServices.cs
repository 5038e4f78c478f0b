using System.Diagnostics;
using Gearhaven.Engine.Device;
using Gearhaven.Engine.Diagnostics;
using Raylib_cs;

namespace Gearhaven.RaylibHost.Device;

/// <summary>
/// The desktop side of links, clipboard and notifications: xdg-open for https and mailto addresses,
/// the window's clipboard, notify-send when the desktop has it.
/// </summary>
public sealed class DesktopServices : IDeviceServices
{
    private readonly Func<string, string?> _findTool;
    private string? _clipboardFallback;

    public DesktopServices()
        : this(FindOnPath)
    {
    }

    internal DesktopServices(Func<string, string?> findTool) => _findTool = findTool;

    /// <summary>False until the window is open: the clipboard belongs to it.</summary>
    internal bool WindowOpen { get; set; }

    public bool OpenUrl(string url)
    {
        if (!AddressPolicy.IsAllowed(url))
        {
            Log.Warn($"Refused to open '{Shorten(url)}': only https: and mailto: addresses are opened.");
            return false;
        }

        var tool = _findTool("xdg-open");
        if (tool is null)
        {
            Log.Warn("Cannot open the address: xdg-open is not installed.");
            return false;
        }

        return Launch(tool, url);
    }

    public void SetClipboardText(string text)
    {
        _clipboardFallback = text;
        if (WindowOpen)
        {
            Raylib.SetClipboardText(text);
        }
    }

    public string GetClipboardText()
    {
        if (!WindowOpen)
        {
            return _clipboardFallback ?? string.Empty;
        }

        return Raylib.GetClipboardText_() ?? string.Empty;
    }

    public bool ShowNotification(string title, string text)
    {
        var tool = _findTool("notify-send");
        if (tool is null)
        {
            return false;
        }

        return Launch(tool, "--app-name=Gearhaven", title, text);
    }

    /// <summary>Finds an executable in PATH, as the shell would.</summary>
    internal static string? FindOnPath(string name)
    {
        var path = Environment.GetEnvironmentVariable("PATH") ?? string.Empty;
        foreach (var dir in path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(dir, name);
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }

        return null;
    }

    private static bool Launch(string tool, params string[] arguments)
    {
        try
        {
            // Arguments go one by one, never through a shell, so an address cannot smuggle a command.
            var info = new ProcessStartInfo(tool) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var a in arguments)
            {
                info.ArgumentList.Add(a);
            }

            using var p = Process.Start(info);
            return p is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warn($"{Path.GetFileName(tool)} could not be started: {e.Message}");
            return false;
        }
    }

    private static string Shorten(string? s) => s is null ? string.Empty : s.Length <= 80 ? s : s[..80] + "...";
}
