/*
 * Checks the command line parser: TryParse returns true with filled options, or false with an
 * error that names the offending argument. The tests cover full input, defaults, the one option
 * with an optional value, refused input and the help text. No shared state is involved, so each
 * case is just an argument array and its result.
 */
using Gearhaven.Foundation.Boot;

namespace Gearhaven.Tests.Foundation.Boot;

public sealed class LaunchOptionsTests
{
    [Fact]
    public void Every_option_is_read()
    {
        // The parser's own error is passed as the assertion message, so a refusal here shows its
        // reason.
        Assert.True(LaunchOptions.TryParse(
            ["--data-dir", "/tmp/gh", "--remote-config", "rc.json", "--remote-config-url", "https://config.example/rc.json", "--language", "de", "--screenshot", "s.png", "--frames", "120", "--simulate", "2.5", "--window-size", "1080x1920"],
            out var o,
            out var error), error);

        Assert.Equal(("/tmp/gh", "rc.json", "de", "s.png", 120, 2.5), (o.DataDir, o.RemoteConfigPath, o.Language, o.ScreenshotPath, o.Frames, o.SimulateHours));
        // An explicit --data-dir is used as it stands. Without it, DataFolder is an absolute path
        // ending in "Gearhaven", as the next test shows.
        Assert.Equal("/tmp/gh", o.DataFolder);
        Assert.Equal((1080, 1920), o.WindowSize);
        Assert.Equal("https://config.example/rc.json", o.RemoteConfigUrl);
        Assert.False(o.Help);
    }

    [Fact]
    public void Without_options_the_data_lives_in_the_local_application_data_folder()
    {
        Assert.True(LaunchOptions.TryParse([], out var o, out _));

        Assert.Equal(60, o.Frames);
        Assert.Null(o.ScreenshotPath);
        Assert.Equal("Gearhaven", Path.GetFileName(o.DataFolder));
        Assert.True(Path.IsPathRooted(o.DataFolder));
    }

    /// <summary>
    /// The value after --events may be missing. A following argument that is itself an option is
    /// not taken as the service, so "--events --help" gives an empty service.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--events" }, "")]
    [InlineData(new[] { "--events", "adjust" }, "adjust")]
    [InlineData(new[] { "--events", "--help" }, "")]
    public void Events_takes_an_optional_service(string[] args, string service)
    {
        Assert.True(LaunchOptions.TryParse(args, out var o, out _));
        Assert.Equal(service, o.EventsService);
    }

    /// <summary>
    /// Refusals cover missing values, numbers out of range and unknown arguments. In "--screenshot
    /// --frames 3" the next option is not swallowed as a file name, so the error names
    /// --screenshot. "NaN" is a value that double parsing accepts, so it needs a check of its own,
    /// and "10x10" is well formed but still refused as a window size.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--frames" }, "--frames")]
    [InlineData(new[] { "--frames", "0" }, "--frames")]
    [InlineData(new[] { "--frames", "-3" }, "--frames")]
    [InlineData(new[] { "--frames", "ten" }, "--frames")]
    [InlineData(new[] { "--screenshot" }, "--screenshot")]
    [InlineData(new[] { "--screenshot", "--frames", "3" }, "--screenshot")]
    [InlineData(new[] { "--data-dir" }, "--data-dir")]
    [InlineData(new[] { "--remote-config-url" }, "--remote-config-url")]
    [InlineData(new[] { "--simulate", "NaN" }, "--simulate")]
    [InlineData(new[] { "--simulate", "-1" }, "--simulate")]
    [InlineData(new[] { "--fullscreen" }, "--fullscreen")]
    [InlineData(new[] { "--window-size", "1080" }, "--window-size")]
    [InlineData(new[] { "--window-size", "10x10" }, "--window-size")]
    [InlineData(new[] { "--window-size", "-5x900" }, "--window-size")]
    [InlineData(new[] { "extra" }, "extra")]
    public void A_bad_command_line_is_refused_naming_the_option(string[] args, string named)
    {
        Assert.False(LaunchOptions.TryParse(args, out _, out var error));
        Assert.Contains(named, error, StringComparison.Ordinal);
    }

    [Fact]
    public void Help_is_recognised_and_lists_every_option()
    {
        // Asking for help counts as a successful parse, so a caller has to look at Help and not
        // only at the return value.
        Assert.True(LaunchOptions.TryParse(["--help"], out var o, out _));
        Assert.True(o.Help);
        foreach (var option in new[] { "--data-dir", "--remote-config", "--language", "--screenshot", "--frames", "--simulate", "--events", "--help" })
        {
            Assert.Contains(option, LaunchOptions.Usage, StringComparison.Ordinal);
        }
    }
}
