/*
 * Pins down the volume dial: how an angle becomes a volume, how a drag moves the knob and how a
 * pointer direction maps to an angle. The dial runs backwards from 220 degrees, which is silent,
 * to -30, which is full volume.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Hosting;
using Gearhaven.Settings;

namespace Gearhaven.Tests.Settings;

[Collection("Global state")]
public sealed class RadialButtonTests
{
    /// <summary>
    /// The cases fit (220 - angle) / 250, so 170 gives 50 / 250 = 0.2 and 90 gives 130 / 250 =
    /// 0.52.
    /// </summary>
    [Theory]
    [InlineData(170f, 0.2f)]
    [InlineData(90f, 0.52f)]
    [InlineData(-30f, 1f)]
    [InlineData(220f, 0f)]
    public void Angle_gives_volume(float angle, float volume)
    {
        using var host = new HeadlessHost();
        var knob = GameObject.CreateUI("Dial").AddComponent<RadialButton>();
        var heard = new List<float>();
        knob.valueChangeEvent.AddListener(k => heard.Add(k._volumeValue));

        knob.SetSoundDefaults((int)angle);

        Assert.Equal(volume, knob._volumeValue, 3);
        Assert.Equal([volume], heard);
        Assert.Equal(angle, knob._angle);
    }

    // Half a degree past the whole number, so the dial's truncation lands on it.
    private static Vector2 At(float degrees) =>
        new(MathF.Cos((degrees + 0.5f) * MathF.PI / 180f) * 100f, MathF.Sin((degrees + 0.5f) * MathF.PI / 180f) * 100f);

    /// <summary>
    /// In the first path the leap from 200 to 10 is dropped. In the last, -100 is held at the -30
    /// end and -150, which reads as 210, is too far from there to be taken.
    /// </summary>
    [Theory]
    [InlineData(new[] { 200f, 10f }, 200f)]
    [InlineData(new[] { 200f, 170f, 140f, 110f, 80f, 50f, 20f, 10f }, 10f)]
    [InlineData(new[] { 0f, -60f }, -30f)]
    [InlineData(new[] { -20f, -100f, -150f }, -30f)]
    public void Dragging_follows_steps_of_30_degrees_and_ignores_jumps(float[] path, float expected)
    {
        using var host = new HeadlessHost();
        var knob = GameObject.CreateUI("Dial").AddComponent<RadialButton>();
        knob.SetSoundDefaults(100);

        foreach (var degrees in path)
        {
            knob.DragTo(At(degrees));
        }

        Assert.Equal(expected, knob._angle);
    }

    /// <summary>
    /// -90 points into the gap below the dial and goes to its -30 end, while -150 is read as 360 -
    /// 150 = 210.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(90f, 90f)]
    [InlineData(-90f, -30f)]
    [InlineData(-150f, 210f)]
    [InlineData(-119f, -30f)]
    [InlineData(180f, 180f)]
    public void Pointer_direction_maps_onto_the_dial(float degrees, float angle) =>
        Assert.Equal(angle, RadialButton.AngleOf(At(degrees)), 0);
}
