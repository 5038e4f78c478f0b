using Gearhaven.Engine.Diagnostics;

namespace Gearhaven.Localization;

/// <summary>
/// Reads the language table: rows split at line feeds, fields at tabs, row 0 a free header, field 0 the
/// key and field k the text of language k-1. Row 1 fixes how many languages there are; the first row of
/// a key wins in every language.
/// </summary>
public static class LanguageTableReader
{
    public static List<Language> Read(string? tableText)
    {
        var languages = new List<Language>();
        if (string.IsNullOrEmpty(tableText))
        {
            Log.Warn("Language table is empty; every text falls back to the empty text.");
            return languages;
        }

        var rows = tableText.Split('\n');
        if (rows.Length < 2)
        {
            Log.Warn("Language table has a header and no rows.");
            return languages;
        }

        var count = rows[1].Split('\t').Length - 1;
        for (var j = 0; j < count; j++)
        {
            languages.Add(new Language());
        }

        for (var i = 1; i < rows.Length; i++)
        {
            var fields = rows[i].Split('\t');
            if (fields.Length < 2)
            {
                continue;
            }

            var key = fields[0];
            var texts = fields.Length - 1;
            if (texts > count)
            {
                // A row wider than the first data row has nowhere to put its extra texts: keep the
                // columns that exist and say so, rather than fail the whole table.
                Log.Warn("Language table row " + i + " (" + key + ") has " + texts + " texts, more than the " + count + " languages; the extra ones are ignored.");
                texts = count;
            }

            for (var j = 0; j < texts; j++)
            {
                languages[j].KeyValues.TryAdd(key, fields[j + 1]);
            }
        }

        return languages;
    }
}
