namespace Gearhaven.Engine.UI;

/// <summary>What an image without a sprite draws.</summary>
public enum ImageShape
{
    Rectangle = 0,

    /// <summary>A rectangle with rounded corners of <see cref="Image.cornerRadius"/>.</summary>
    RoundedRectangle = 1,

    /// <summary>An ellipse filling the rectangle (a circle when square); touches hit the ellipse only.</summary>
    Circle = 2,
}
