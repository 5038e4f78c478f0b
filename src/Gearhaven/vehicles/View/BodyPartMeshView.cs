using Gearhaven.Engine.Core;
using Gearhaven.Game;

namespace Gearhaven.Vehicles;

/// <summary>
/// A piece of a vehicle model that shows one element: it follows the element's cells and drives the
/// reveal of each of its materials (one <see cref="MaterialProperty"/> per material).
/// </summary>
public sealed class BodyPartMeshView : Behaviour
{
    /// <summary>Above this gap (in cells) the shown count glides; within it the piece snaps to the target.</summary>
    public const long SnapCells = 10;

    /// <summary>The share of the remaining gap closed per second.</summary>
    public const float GlidePerSecond = 5f;

    public MaterialProperty[] materialProperties = [];

    public ElementType elementType;

    /// <summary>Target: the element's cells placed so far.</summary>
    public long m_currentActiveCells;

    /// <summary>The element's cell limit.</summary>
    public long m_totalCells;

    /// <summary>
    /// One frame of the reveal: takes the element's cells and limit, then moves each material's shown
    /// count towards the cells (see <see cref="Smooth"/>).
    /// </summary>
    public void UpdateMesh(BodyPart bodyPart, float deltaTime)
    {
        m_currentActiveCells = bodyPart.data.currentTotalActiveCells;
        m_totalCells = bodyPart.data.cellmaxLimit;
        var props = materialProperties;
        for (var i = 0; i < props.Length; i++)
        {
            var p = props[i];
            p.maxCell = m_totalCells;
            p.currentTotalCell = Smooth(p.currentTotalCell, m_currentActiveCells, deltaTime);
        }
    }

    /// <summary>Brings every material's shown count to the target at once and writes it.</summary>
    public void Snap()
    {
        var props = materialProperties;
        for (var i = 0; i < props.Length; i++)
        {
            props[i].currentTotalCell = m_currentActiveCells;
            props[i].Apply();
        }
    }

    /// <summary>
    /// The shown count one frame later: within <see cref="SnapCells"/> of the target it is the target;
    /// otherwise it closes <see cref="GlidePerSecond"/> times the gap per second (single precision,
    /// truncated toward zero). Two guards keep it honest: it moves at least one cell a frame (at
    /// 60 frames a second the truncation would otherwise stall it 11 cells short for good, and a
    /// complete element would never show whole), and one long frame never carries it past the target.
    /// </summary>
    public static long Smooth(long current, long target, float deltaTime)
    {
        var gap = target - current;
        if (gap >= -SnapCells && gap <= SnapCells)
        {
            return target;
        }

        var share = Math.Clamp(deltaTime * GlidePerSecond, 0f, 1f);
        var next = (long)(current + (gap * share));
        if (next == current)
        {
            next += Math.Sign(gap);
        }

        return next;
    }

    protected override void Start()
    {
        foreach (var p in materialProperties)
        {
            p.enabled = true;
        }
    }
}
