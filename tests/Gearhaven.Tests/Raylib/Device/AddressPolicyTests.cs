/*
 * Checks which addresses AddressPolicy lets through and how DesktopServices acts on refusal, on
 * missing tools and before a window exists. DesktopServices gets its tool lookup as a delegate, so
 * the tests decide what it finds and launch nothing.
 */
using Gearhaven.RaylibHost.Device;

namespace Gearhaven.Tests.Raylib.Device;

public sealed class AddressPolicyTests
{
    [Theory]
    [InlineData("https://example.com/privacy", true)]
    [InlineData("https://example.com/help?lang=de#top", true)]
    [InlineData("mailto:support@example.com", true)]
    [InlineData("mailto:support@example.com?subject=Gearhaven%20feedback", true)]
    [InlineData("http://example.com/", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.com/", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("--help", false)]
    [InlineData("mailto:", false)]
    [InlineData("https://", false)]
    [InlineData("https://example.com/\nrm -rf", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_https_pages_and_mail_drafts_are_opened(string? address, bool allowed)
    {
        Assert.Equal(allowed, AddressPolicy.IsAllowed(address));
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("http://example.com/")]
    public void A_refused_address_never_reaches_the_desktop(string address)
    {
        // The list records each lookup. OpenUrl also returns false when a tool is missing, so only
        // an empty list proves the address was refused before any lookup.
        var asked = new List<string>();
        var services = new DesktopServices(name =>
        {
            asked.Add(name);
            return null;
        });

        Assert.False(services.OpenUrl(address));
        Assert.Empty(asked);
    }

    [Fact]
    public void Without_the_desktop_tools_links_and_notifications_report_failure()
    {
        var services = new DesktopServices(_ => null);

        // This address passes the policy, so the false comes from the lookup finding no tool.
        Assert.False(services.OpenUrl("https://example.com/"));
        Assert.False(services.ShowNotification("Gearhaven", "Your garage misses you"));
    }

    [Fact]
    public void Before_the_window_opens_the_clipboard_is_kept_by_the_game()
    {
        var services = new DesktopServices(_ => null);

        services.SetClipboardText("I built a sedan in Gearhaven");

        Assert.Equal("I built a sedan in Gearhaven", services.GetClipboardText());
    }
}
