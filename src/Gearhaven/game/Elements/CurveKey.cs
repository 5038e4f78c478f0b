namespace Gearhaven.Game;

/// <summary>One key of a <see cref="CostCurve"/>.</summary>
public readonly record struct CurveKey(float time, float value);
