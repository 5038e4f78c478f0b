/*
 * Implements the device interface in memory: requests are appended in call order, and the
 * clipboard holds the last text set.
 */
namespace Gearhaven.Engine.Device;

/// <summary>Headless stand-in: remembers what was asked so tests can see it; opens nothing.</summary>
public sealed class NullDeviceServices : IDeviceServices
{
    public List<string> OpenedUrls { get; } = new();

    public List<(string Title, string Text)> Notifications { get; } = new();

    public string Clipboard { get; private set; } = string.Empty;

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        // Reports success, so callers continue as if the address had opened.
        return true;
    }

    public void SetClipboardText(string text) => Clipboard = text;

    public string GetClipboardText() => Clipboard;

    public bool ShowNotification(string title, string text)
    {
        Notifications.Add((title, text));
        // Reports no notifier, although the request was recorded.
        return false;
    }
}
