/*
 * Counts into two labels: Start schedules Tick by name through InvokeRepeating, while OnPressed
 * adds one per call.
 */
using System.Globalization;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;

namespace Gearhaven.Foundation.Boot;

/// <summary>Counts the proof scene's repeating invocation and the button's presses into its labels.</summary>
internal sealed class ProofTicker : Behaviour
{
    /// <summary>
    /// Used as both the first delay and the interval, so the first tick comes one period after
    /// Start.
    /// </summary>
    public const float Period = 0.25f;

    public Label? ticksLabel;

    public Label? pressesLabel;

    public int ticks;

    public int presses;

    public void Tick()
    {
        // Counted even without a label, so one assigned later shows the full total.
        ticks++;
        if (ticksLabel is not null)
        {
            ticksLabel.text = "Ticks: " + ticks.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void OnPressed()
    {
        presses++;
        if (pressesLabel is not null)
        {
            pressesLabel.text = "Pressed " + presses.ToString(CultureInfo.InvariantCulture) + "x";
        }
    }

    protected override void Start() => InvokeRepeating(nameof(Tick), Period, Period);
}
