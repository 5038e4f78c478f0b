/*
 * Walks the chunks of a WAV file and divides the size of its data chunk by the byte rate from its
 * format chunk. Files that are too short, of another format, or unreadable through an I/O or
 * access error yield 0 instead of an exception.
 */
namespace Gearhaven.Engine.Audio;

/// <summary>Reads the duration from a RIFF/WAVE header without loading the samples.</summary>
internal static class WavInfo
{
    public static float TryReadLength(string path)
    {
        try
        {
            using var f = File.OpenRead(path);
            using var r = new BinaryReader(f);
            if (f.Length < 44 || new string(r.ReadChars(4)) != "RIFF")
            {
                return 0f;
            }

            r.ReadInt32();
            if (new string(r.ReadChars(4)) != "WAVE")
            {
                return 0f;
            }

            // Stays 0 until a format chunk is met, so a data chunk that comes first gives length
            // 0.
            int byteRate = 0;
            while (f.Position + 8 <= f.Length)
            {
                var id = new string(r.ReadChars(4));
                var size = r.ReadInt32();
                if (id == "fmt ")
                {
                    r.ReadInt16();
                    r.ReadInt16();
                    r.ReadInt32();
                    byteRate = r.ReadInt32();
                    // Twelve bytes of this chunk are already read (2 + 2 + 4 + 4), so a 16-byte
                    // chunk skips 4 more.
                    f.Position += size - 12;
                }
                else if (id == "data")
                {
                    // For example, 352800 data bytes at 176400 bytes per second give 2 seconds.
                    return byteRate > 0 ? size / (float)byteRate : 0f;
                }
                else
                {
                    f.Position += size;
                }
            }
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }

        return 0f;
    }
}
