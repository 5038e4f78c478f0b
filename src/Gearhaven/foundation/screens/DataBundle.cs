/*
 * Carries loosely typed values under case-sensitive string keys; Set returns the bundle so calls
 * can be chained.
 */
namespace UIScreenManager;

public sealed partial class UIManager
{
    /// <summary>Named values that can travel with a show.</summary>
    public sealed class DataBundle
    {
        public readonly Dictionary<string, object?> hashtable = new(StringComparer.Ordinal);

        /// <summary>
        /// A missing key, a null or another type gives default: a stored long read as int yields 0.
        /// </summary>
        public T? Get<T>(string key) => hashtable.TryGetValue(key, out var v) && v is T t ? t : default;

        public DataBundle Set(string key, object? value)
        {
            hashtable[key] = value;
            return this;
        }
    }
}
