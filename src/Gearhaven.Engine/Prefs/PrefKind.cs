namespace Gearhaven.Engine.Prefs;

/// <summary>The type a preference was written with; a read of another type gets the caller's default.</summary>
public enum PrefKind
{
    Int = 0,
    Float = 1,
    String = 2,
}
