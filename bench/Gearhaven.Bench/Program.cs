using BenchmarkDotNet.Running;

// --play-window-medians [frames] [screenshot folder]: the play screen's window frames as plain
// interleaved medians, for machines too loaded for BenchmarkDotNet's figures to settle.
if (args is ["--play-window-medians", ..])
{
    var frames = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 400;
    Gearhaven.Bench.Raylib.PlayScreenWindowFrameBench.RunMedians(frames, Console.Out, args.Length > 2 ? args[2] : null);
    return;
}

// --proof-window-medians [frames]: the same for the window host's proof scene at 540 x 960 and 1080 x 1920.
if (args is ["--proof-window-medians", ..])
{
    var frames = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 400;
    Gearhaven.Bench.Raylib.WindowFrameBench.RunMedians(frames, Console.Out);
    return;
}

// --place-window-medians [times]: placing the high-resolution yacht in the window through its first drawn frame.
if (args is ["--place-window-medians", ..])
{
    var times = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 30;
    Gearhaven.Bench.Raylib.PlayScreenWindowFrameBench.RunPlacement(times, Console.Out);
    return;
}

BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
