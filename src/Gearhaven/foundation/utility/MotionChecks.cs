using Gearhaven.Engine.Core;

namespace Gearhaven.Foundation;

internal static class MotionChecks
{
    /// <summary>True when the object has no parent or its parent is active in the hierarchy.</summary>
    public static bool ParentActive(Transform t) => t.parent is null || t.parent.gameObject.activeInHierarchy;
}
