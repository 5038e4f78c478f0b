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

        _ = args;
        return 0;
    }
}
