namespace Gearhaven.RaylibHost;

/// <summary>Where the last frame's time went, in milliseconds: engine tick, 3D pass, UI pass, and handing the frame to the display.</summary>
public readonly record struct FrameTimings(double Tick, double Scene, double Ui, double Present);
