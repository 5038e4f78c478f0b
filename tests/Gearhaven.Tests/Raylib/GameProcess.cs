using System.Diagnostics;

namespace Gearhaven.Tests.Raylib;

/// <summary>Runs the real game executable (built next to the tests) and collects what it printed.</summary>
internal static class GameProcess
{
    /// <summary>
    /// Starts the game, waits until it has drawn its first frame, then asks it to stop as the desktop
    /// does at log-out (SIGTERM). Returns the exit code and everything it printed.
    /// </summary>
    public static (int ExitCode, string Stderr) RunUntilFirstFrameThenTerminate(IEnumerable<string> args)
    {
        var psi = StartInfo(args);
        using var p = Process.Start(psi) ?? throw new InvalidOperationException("the game did not start");
        _ = p.StandardOutput.ReadToEndAsync();
        var seen = new System.Text.StringBuilder();
        string? line;
        while ((line = p.StandardError.ReadLine()) is not null)
        {
            seen.AppendLine(line);
            if (line.Contains("First frame drawn", StringComparison.Ordinal))
            {
                break;
            }
        }

        if (line is null)
        {
            p.WaitForExit();
            return (p.ExitCode, seen.ToString());
        }

        using (var kill = Process.Start("kill", ["-TERM", p.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
        {
            kill.WaitForExit();
        }

        seen.Append(p.StandardError.ReadToEnd());
        if (!p.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException("the game did not stop after SIGTERM");
        }

        return (p.ExitCode, seen.ToString());
    }

    private static ProcessStartInfo StartInfo(IEnumerable<string> args)
    {
        var psi = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = Path.GetTempPath(),
        };
        psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Gearhaven.dll"));
        foreach (var a in args)
        {
            psi.ArgumentList.Add(a);
        }

        return psi;
    }

    public static (int ExitCode, string Stdout, string Stderr) Run(IEnumerable<string> args, Action<IDictionary<string, string?>>? environment = null)
    {
        var psi = StartInfo(args);
        environment?.Invoke(psi.Environment);
        using var p = Process.Start(psi) ?? throw new InvalidOperationException("the game did not start");
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();

        // A safety net against a hung window, not a speed check.
        if (!p.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException("the game did not exit within two minutes");
        }

        return (p.ExitCode, stdout.Result, stderr.Result);
    }
}
