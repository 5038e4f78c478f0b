namespace Gearhaven.Tests.Raylib.Render;

/// <summary>
/// A finished vehicle standing still is drawn in a few batches instead of piece by piece; it must
/// look the same as drawn piece by piece.
/// </summary>
[Collection("Global state")]
public sealed class StaticBatchWindowTests
{
    [SkippableDisplayFact]
    public void The_finished_yacht_drawn_in_batches_looks_as_drawn_piece_by_piece_in_far_fewer_draws()
    {
        using var game = new WindowGame(540, 960, "--showcase", "yacht", "--fill", "1");
        var host = game.Host;
        var batched = Path.Combine(game.Folder, "batched.png");
        var alone = Path.Combine(game.Folder, "alone.png");

        // Time stands still between the two frames: the same scene, drawn both ways.
        Assert.True(host.SceneBatching);
        host.Frame(0f, batched, out var savedBatched);
        var batchedDraws = host.SceneDrawCalls;
        host.SceneBatching = false;
        host.Frame(0f, alone, out var savedAlone);
        var aloneDraws = host.SceneDrawCalls;
        Assert.True(savedBatched && savedAlone);

        Assert.True(batchedDraws * 3 < aloneDraws, $"{batchedDraws} draws in batches, {aloneDraws} piece by piece.");

        // World-space vertices round a little differently: allow faint differences on a few edge pixels.
        var (differing, box) = WindowGame.Differing(PngImage.Read(batched), PngImage.Read(alone), tolerance: 24);
        Assert.True(differing <= 40, $"{differing} pixels differ, within {box}.");
    }
}
