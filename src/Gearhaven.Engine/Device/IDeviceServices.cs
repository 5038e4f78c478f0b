namespace Gearhaven.Engine.Device;

/// <summary>What the desktop does for us: open addresses, the clipboard, desktop notifications.</summary>
public interface IDeviceServices
{
    /// <summary>Opens the address with the desktop's handler; false when nothing could open it.</summary>
    bool OpenUrl(string url);

    void SetClipboardText(string text);

    string GetClipboardText();

    /// <summary>Shows a desktop notification now; false when the desktop has no notifier.</summary>
    bool ShowNotification(string title, string text);
}
