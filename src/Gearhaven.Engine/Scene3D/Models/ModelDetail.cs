namespace Gearhaven.Engine.Scene3D.Models;

/// <summary>Level of detail a model is built at; it changes tessellation only, never the nodes.</summary>
public enum ModelDetail
{
    High = 0,
    Low = 1,
}
