namespace Gearhaven.Engine.Diagnostics;

/// <summary>
/// Plain log lines to the console and, once a data folder is known, to logs/gearhaven.log.
/// The player never sees these; they are for us.
/// </summary>
public static class Log
{
    private static readonly Lock Gate = new();
    private static StreamWriter? s_file;
    private static bool s_fileFailed;

    /// <summary>When false nothing goes to the console (tests and benchmarks keep their output clean).</summary>
    public static bool ConsoleEnabled { get; set; } = true;

    /// <summary>Starts mirroring lines into DIR/logs/gearhaven.log. A folder that cannot be written is reported once.</summary>
    public static void OpenFile(string dataFolder)
    {
        lock (Gate)
        {
            CloseFile();
            try
            {
                var dir = Path.Combine(dataFolder, "logs");
                Directory.CreateDirectory(dir);
                s_file = new StreamWriter(new FileStream(Path.Combine(dir, "gearhaven.log"), FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
                s_fileFailed = false;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                s_file = null;
                if (!s_fileFailed)
                {
                    s_fileFailed = true;
                    Write("WARN", "Log folder cannot be written, logging to the console only: " + e.Message);
                }
            }
        }
    }

    public static void CloseFile()
    {
        lock (Gate)
        {
            s_file?.Dispose();
            s_file = null;
        }
    }

    public static void Info(string message) => Write("INFO", message);

    public static void Warn(string message) => Write("WARN", message);

    public static void Error(string message) => Write("ERROR", message);

    private static void Write(string level, string message)
    {
        var line = level + " " + message;
        lock (Gate)
        {
            if (ConsoleEnabled)
            {
                Console.Error.WriteLine(line);
            }

            try
            {
                s_file?.WriteLine(line);
            }
            catch (IOException)
            {
                s_file = null;
            }
        }
    }
}
