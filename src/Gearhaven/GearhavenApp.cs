namespace Gearhaven;

/// <summary>Entry point: parses the options and hands over to the window host or a tool mode.</summary>
public static class GearhavenApp
{
    public static int Run(string[] args)
    {
        _ = args;
        return 0;
    }
}
