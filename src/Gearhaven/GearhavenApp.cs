namespace Gearhaven;

/// <summary>Entry point: parses the options and hands over to the window host or a tool mode.</summary>
public static class GearhavenApp
{
    public static int Run(string[] args)
    {
        if (Analytics.AnalyticsEventsCommand.TryRun(args, Console.Out, out var eventsExit))
        {
            return eventsExit;
        }

        if (Game.Simulation.SimulateCommand.TryRun(args, Console.Out, out var simulateExit))
        {
            return simulateExit;
        }

        _ = args;
        return 0;
    }
}
