namespace Gearhaven.RaylibHost.Render;

/// <summary>How much of a shape or picture is drawn: none, a part from one side, or a sweep around the centre.</summary>
internal enum FillKind
{
    Full = 0,
    Horizontal = 1,
    Vertical = 2,
    Radial = 3,
}

/// <summary>
/// A fill: the kind, the amount 0..1 and where it starts (horizontal: from the right when
/// <see cref="Reverse"/>; vertical: from the top when <see cref="Reverse"/>). A radial fill sweeps
/// <see cref="SweepDegrees"/> from <see cref="StartDegrees"/> (0 = +x, counter-clockwise positive, y up).
/// </summary>
internal readonly record struct Fill(FillKind Kind, float Amount, bool Reverse = false, float StartDegrees = 90f, float SweepDegrees = -360f)
{
    public static Fill Radial(float startDegrees, float sweepDegrees) =>
        new(FillKind.Radial, MathF.Abs(sweepDegrees) / 360f, sweepDegrees > 0f, startDegrees, sweepDegrees);

    public static Fill Full { get; } = new(FillKind.Full, 1f);

    public bool IsEmpty => Kind != FillKind.Full && Amount <= 0f;

    public bool IsComplete => Kind == FillKind.Full || Amount >= 1f;
}
