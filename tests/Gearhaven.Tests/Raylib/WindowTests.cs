using Gearhaven.RaylibHost.Window;

namespace Gearhaven.Tests.Raylib;

/// <summary>The real game in a real window under the display the test machine provides (xvfb-run on CI).</summary>
public sealed class WindowTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "gh-window-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir))
        {
            Directory.Delete(_dir, true);
        }
    }

    [Fact]
    public void Without_a_display_the_game_says_so_and_exits_with_1()
    {
        var (exit, stdout, stderr) = GameProcess.Run(["--data-dir", _dir], env =>
        {
            env.Remove("DISPLAY");
            env.Remove("WAYLAND_DISPLAY");
        });

        Assert.Equal(1, exit);
        Assert.Equal(DisplayCheck.NoDisplayMessage, stderr.Trim());
        Assert.Equal("No display found: run Gearhaven on a desktop, or under xvfb-run.", stderr.Trim());
        Assert.Equal(string.Empty, stdout);
    }

    [Fact]
    public void A_display_that_cannot_be_opened_is_reported_the_same_way()
    {
        var (exit, _, stderr) = GameProcess.Run(["--data-dir", _dir], env =>
        {
            env["DISPLAY"] = ":987654";
            env.Remove("WAYLAND_DISPLAY");
        });

        Assert.Equal(1, exit);
        Assert.EndsWith(DisplayCheck.NoDisplayMessage, stderr.Trim(), StringComparison.Ordinal);
        Assert.DoesNotContain("   at ", stderr, StringComparison.Ordinal);
    }

    [SkippableDisplayFact]
    public void The_screenshot_mode_saves_the_window_and_exits_with_0()
    {
        var png = Path.Combine(_dir, "shots", "proof.png");

        var (exit, _, stderr) = GameProcess.Run(["--data-dir", _dir, "--screenshot", png, "--frames", "120"]);

        Assert.True(exit == 0, stderr);
        var image = PngImage.Read(png);
        Assert.Equal((540, 960), (image.Width, image.Height));
        Assert.Contains("First frame drawn", stderr, StringComparison.Ordinal);
    }
}
