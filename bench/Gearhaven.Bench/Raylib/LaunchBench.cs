using System.Diagnostics;
using BenchmarkDotNet.Attributes;

namespace Gearhaven.Bench.Raylib;

/// <summary>
/// From starting the game process to its first drawn frame (the moment it logs "First frame drawn"),
/// with a fresh data folder each time. Needs a display: run under xvfb-run.
/// </summary>
[InProcess]
[WarmupCount(1)]
[IterationCount(10)]
[InvocationCount(1)]
public class LaunchBench
{
    [Benchmark]
    public void LaunchToFirstFrame()
    {
        var dir = Directory.CreateTempSubdirectory("gh-bench-launch-").FullName;
        var psi = new ProcessStartInfo("dotnet")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Gearhaven.dll"));
        psi.ArgumentList.Add("--data-dir");
        psi.ArgumentList.Add(dir);
        psi.ArgumentList.Add("--screenshot");
        psi.ArgumentList.Add(Path.Combine(dir, "first.png"));
        psi.ArgumentList.Add("--frames");
        psi.ArgumentList.Add("600");
        using var p = Process.Start(psi) ?? throw new InvalidOperationException("the game did not start");
        p.StandardOutput.ReadToEndAsync();
        string? line;
        while ((line = p.StandardError.ReadLine()) is not null && !line.Contains("First frame drawn", StringComparison.Ordinal))
        {
        }

        p.Kill(entireProcessTree: true);
        p.WaitForExit();
        if (line is null)
        {
            throw new InvalidOperationException("the game never drew a frame");
        }

        Directory.Delete(dir, true);
    }
}
