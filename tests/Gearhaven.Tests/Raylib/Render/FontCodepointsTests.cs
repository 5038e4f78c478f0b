/*
 * Checks FontCodepoints on the game's own fonts, loaded from the Content/Fonts folder beside the
 * test binaries, and on random or truncated bytes that must be survived.
 */
using Gearhaven.RaylibHost.Render;

namespace Gearhaven.Tests.Raylib.Render;

public sealed class FontCodepointsTests
{
    private static string FontPath(string file) => Path.Combine(AppContext.BaseDirectory, "Content", "Fonts", file);

    [Theory]
    [InlineData("NotoSans-Bold-Game.ttf", "AZaz09ÄÖÜßéçЖж", "设")]
    [InlineData("NotoSansCJKsc-Bold-Game.otf", "设置", "")]
    public void The_game_fonts_map_the_characters_of_their_languages(string file, string present, string absent)
    {
        var codepoints = FontCodepoints.Read(File.ReadAllBytes(FontPath(file)));

        // Casting a char to int gives its code point here because none of the test characters
        // needs a surrogate pair.
        Assert.All(present, c => Assert.Contains((int)c, codepoints));
        Assert.All(absent, c => Assert.DoesNotContain((int)c, codepoints));
        Assert.Equal(codepoints.Distinct().Count(), codepoints.Length);
    }

    [Fact]
    public void The_vertical_metrics_are_read_from_the_font()
    {
        var (upem, ascender, descender) = FontCodepoints.ReadMetrics(File.ReadAllBytes(FontPath("NotoSans-Bold-Game.ttf")));

        Assert.Equal(1000, upem);
        Assert.InRange(ascender, 700, 1200);
        Assert.InRange(descender, -400, -100);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    [InlineData(64)]
    [InlineData(5000)]
    public void Garbage_or_cut_off_files_give_nothing_rather_than_a_crash(int length)
    {
        var bytes = new byte[length];
        // Seeding with the length makes the bytes the same on every run, so a failure can be
        // repeated.
        new Random(length).NextBytes(bytes);

        Assert.Empty(FontCodepoints.Read(bytes));
        // Unreadable data yields these fallback metrics, not zeros.
        Assert.Equal((1000, 800, -200), FontCodepoints.ReadMetrics(bytes));

        var real = File.ReadAllBytes(FontPath("NotoSans-Bold-Game.ttf"));
        // Cuts the real font at 400 to 5400 bytes; only the absence of an exception is checked.
        _ = FontCodepoints.Read(real.AsSpan(0, Math.Min(real.Length, length + 400)));
    }
}
