using Gearhaven.Engine.Diagnostics;

namespace Gearhaven.Engine.UI;

/// <summary>
/// Font key → font file, set by the game at start (and per language: the Japanese table points
/// "default" at the Japanese face, say). Labels name a key; characters a face lacks are looked up
/// in the fallback keys in order. Changing a key re-lays out every label on its next draw.
/// </summary>
public static class FontRegistry
{
    public const string DefaultKey = "default";

    private static readonly Dictionary<string, string> Paths = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, FontFace> Faces = new(StringComparer.Ordinal);
    private static readonly List<string> FallbackKeys = new();
    private static readonly List<FontFace> FallbackFaces = new();
    private static bool s_fallbacksLoaded;

    /// <summary>Bumped on every change; labels compare it to know when to lay out again.</summary>
    public static int version { get; private set; }

    /// <summary>Points <paramref name="key"/> at a font file (absolute, or relative to the game's folder).</summary>
    public static void Register(string key, string path)
    {
        var full = Path.IsPathRooted(path) ? path : Path.Combine(AppContext.BaseDirectory, path);
        if (Paths.TryGetValue(key, out var old) && old == full)
        {
            return;
        }

        Paths[key] = full;
        Faces.Remove(key);
        s_fallbacksLoaded = false;
        version++;
    }

    /// <summary>Characters missing from a label's face are taken from these keys, in this order.</summary>
    public static void SetFallbacks(params string[] keys)
    {
        FallbackKeys.Clear();
        FallbackKeys.AddRange(keys);
        s_fallbacksLoaded = false;
        version++;
    }

    public static bool IsRegistered(string key) => Paths.ContainsKey(key);

    public static string? GetPath(string key) => Paths.TryGetValue(key, out var p) ? p : null;

    /// <summary>
    /// The face for a key, read on first use. An unknown key uses "default"; an unreadable file logs
    /// one line and uses a built-in stand-in, so text still lays out.
    /// </summary>
    public static FontFace Get(string? key)
    {
        key ??= DefaultKey;
        if (Faces.TryGetValue(key, out var face))
        {
            return face;
        }

        if (!Paths.TryGetValue(key, out var path))
        {
            if (key != DefaultKey)
            {
                face = Get(DefaultKey);
                Faces[key] = face;
                return face;
            }

            face = FontFace.CreateBuiltIn(key);
            Faces[key] = face;
            return face;
        }

        try
        {
            face = FontFace.Load(key, path);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"Font '{key}' from '{path}' could not be read: {e.Message}. Using the built-in stand-in.");
            face = FontFace.CreateBuiltIn(key);
        }

        Faces[key] = face;
        return face;
    }

    /// <summary>The face that draws <paramref name="codepoint"/>: the primary face if it has it, else the first fallback that does.</summary>
    public static FontFace Resolve(FontFace primary, int codepoint)
    {
        if (primary.HasGlyph(codepoint) || codepoint < 32)
        {
            return primary;
        }

        if (!s_fallbacksLoaded)
        {
            FallbackFaces.Clear();
            foreach (var k in FallbackKeys)
            {
                FallbackFaces.Add(Get(k));
            }

            s_fallbacksLoaded = true;
        }

        foreach (var f in FallbackFaces)
        {
            if (f.HasGlyph(codepoint))
            {
                return f;
            }
        }

        return primary;
    }

    /// <summary>Forgets every key (tests).</summary>
    public static void Clear()
    {
        Paths.Clear();
        Faces.Clear();
        FallbackKeys.Clear();
        FallbackFaces.Clear();
        s_fallbacksLoaded = false;
        version++;
    }
}
