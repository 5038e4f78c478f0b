namespace Gearhaven.Engine.UI;

/// <summary>One graphic of the draw list, with the layer it is drawn in.</summary>
public readonly record struct UIDrawItem(Graphic graphic, Canvas canvas, int sortingOrder);
