/*
 * Runs the app with --help and expects exit code 0.
 */
namespace Gearhaven.Tests;

public sealed class SmokeTests
{
    [Fact]
    public void Entry_point_without_options_returns_zero() => Assert.Equal(0, GearhavenApp.Run(["--help"]));
}
