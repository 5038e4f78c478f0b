using System.Diagnostics;

namespace Gearhaven.Tests.Raylib;

/// <summary>Runs the real game executable (built next to the tests) and collects what it printed.</summary>
internal static class GameProcess
{
    public static (int ExitCode, string Stdout, string Stderr) Run(IEnumerable<string> args, Action<IDictionary<string, string?>>? environment = null)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "Gearhaven.dll");
        var psi = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = Path.GetTempPath(),
        };
        psi.ArgumentList.Add(dll);
        foreach (var a in args)
        {
            psi.ArgumentList.Add(a);
        }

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
