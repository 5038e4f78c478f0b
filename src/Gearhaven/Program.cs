/*
 * Passes the command line on and returns the result as exit code.
 */
namespace Gearhaven;

internal static class Program
{
    private static int Main(string[] args) => GearhavenApp.Run(args);
}
