using Gearhaven.Engine.Core;

namespace Gearhaven.Play;

/// <summary>The empty places the top bar's buttons go into: a row under the counters and a column on each side of the stage.</summary>
public sealed record TopBarSlots(Transform bar, Transform leftColumn, Transform rightColumn);
