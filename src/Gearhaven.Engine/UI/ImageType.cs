namespace Gearhaven.Engine.UI;

public enum ImageType
{
    /// <summary>The whole sprite or shape.</summary>
    Simple = 0,

    /// <summary>Only a part, by <see cref="Image.fillAmount"/> and <see cref="Image.fillMethod"/>.</summary>
    Filled = 1,
}
