using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Gearhaven.RaylibHost.Render;

/// <summary>
/// The three rlgl calls the painter makes per vertex, imported without the GC transition: they only
/// store a number in rlgl's state or its vertex buffer. The painter makes room in the batch first
/// (<c>Rlgl.CheckRenderBatchLimit</c>), so none of them ever flushes the batch itself.
/// </summary>
internal static partial class BatchVertices
{
    private const string Library = "raylib";

    [LibraryImport(Library, EntryPoint = "rlVertex2f")]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    [SuppressGCTransition]
    internal static partial void Vertex2f(float x, float y);

    [LibraryImport(Library, EntryPoint = "rlColor4ub")]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    [SuppressGCTransition]
    internal static partial void Color4ub(byte r, byte g, byte b, byte a);

    [LibraryImport(Library, EntryPoint = "rlTexCoord2f")]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    [SuppressGCTransition]
    internal static partial void TexCoord2f(float x, float y);
}
