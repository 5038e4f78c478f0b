namespace Gearhaven.Tests.Localization;

/// <summary>Where the game's content and sources sit, seen from the test's output folder.</summary>
internal static class ContentFiles
{
    /// <summary>The Content folder copied next to the binaries, as the game reads it.</summary>
    public static string ContentFolder => Path.Combine(AppContext.BaseDirectory, "Content");

    public static string TablePath => Path.Combine(ContentFolder, "Localization", "LanguageTable.tsv");

    /// <summary>The repository root: the folder holding Gearhaven.slnx.</summary>
    public static string RepositoryRoot
    {
        get
        {
            var dir = new DirectoryInfo(AppContext.BaseDirectory);
            while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Gearhaven.slnx")))
            {
                dir = dir.Parent;
            }

            return dir?.FullName ?? throw new DirectoryNotFoundException("Gearhaven.slnx not found above " + AppContext.BaseDirectory);
        }
    }
}
