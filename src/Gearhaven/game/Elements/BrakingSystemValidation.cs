namespace Gearhaven.Game;

/// <summary>Element definition for the brakes of every vehicle; no rules of its own.</summary>
public sealed class BrakingSystemValidation : BaseValidation
{
}
