namespace Gearhaven.Foundation.Boot;

/// <summary>Scene 1: a button, a label a repeating invocation updates, a running tween and a half-revealed 3D piece.</summary>
internal static class ProofSceneBuilder
{
    public static void Build()
    {
    }
}
