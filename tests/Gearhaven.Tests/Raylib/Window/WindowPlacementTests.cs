/*
 * Checks that WindowPlacement survives a save and load, and that bad data neither loads nor gets
 * written. Each test works in a temporary folder of its own, which Dispose removes.
 */
using Gearhaven.RaylibHost.Window;

namespace Gearhaven.Tests.Raylib.Window;

public sealed class WindowPlacementTests : IDisposable
{
    /// <summary>
    /// Only the path is made here; the first test relies on Save creating the folder.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "gh-placement-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir))
        {
            Directory.Delete(_dir, true);
        }
    }

    [Fact]
    public void A_saved_placement_comes_back_as_it_was()
    {
        new WindowPlacement(700, 1244, 30, -12).Save(_dir);

        Assert.Equal(new WindowPlacement(700, 1244, 30, -12), WindowPlacement.Load(_dir));
        Assert.False(File.Exists(Path.Combine(_dir, WindowPlacement.FileName + ".tmp")));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("{\"width\": 540}")]
    [InlineData("{\"width\": 20, \"height\": 960}")]
    [InlineData("{\"width\": 540, \"height\": 99999999}")]
    [InlineData("{\"width\": 540, \"height\": 960, \"x\": 5000000}")]
    [InlineData("{\"width\": \"wide\", \"height\": 960}")]
    public void A_missing_unreadable_or_absurd_file_opens_the_portrait_default(string? content)
    {
        Directory.CreateDirectory(_dir);
        // A null row writes no file, which covers the missing-file case.
        if (content is not null)
        {
            File.WriteAllText(Path.Combine(_dir, WindowPlacement.FileName), content);
        }

        Assert.Equal(WindowPlacement.Default, WindowPlacement.Load(_dir));
        // The default is also pinned by its numbers, since comparing with Default alone would not
        // notice a changed size.
        Assert.Equal((540, 960), (WindowPlacement.Default.Width, WindowPlacement.Default.Height));
    }

    [Fact]
    public void An_absurd_placement_is_never_written()
    {
        new WindowPlacement(0, 0).Save(_dir);

        Assert.False(File.Exists(Path.Combine(_dir, WindowPlacement.FileName)));
    }
}
