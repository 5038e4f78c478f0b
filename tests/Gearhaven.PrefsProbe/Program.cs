using System.Globalization;
using Gearhaven.Engine.Prefs;

// A helper process for the store's crash tests: "write DIR" writes keys forever and prints each
// index once its write has returned; "hold DIR" opens the store and waits for a line on stdin.
var mode = args[0];
var dir = args[1];
try
{
    using var store = SqlitePreferenceStore.Open(dir);
    Console.Out.WriteLine("open");
    Console.Out.Flush();
    if (mode == "hold")
    {
        Console.In.ReadLine();
        return 0;
    }

    for (var i = 0; ; i++)
    {
        store.SetString("key" + i.ToString(CultureInfo.InvariantCulture), "value" + i.ToString(CultureInfo.InvariantCulture));
        store.SetInt("last", i);
        Console.Out.WriteLine(i.ToString(CultureInfo.InvariantCulture));
        Console.Out.Flush();
    }
}
catch (StoreLockedException e)
{
    Console.Out.WriteLine("locked: " + e.Message);
    return 3;
}
