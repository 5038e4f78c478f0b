namespace Gearhaven.Game;

/// <summary>Element definition for the power distribution of every vehicle; no rules of its own.</summary>
public sealed class PDSValidation : BaseValidation
{
}
