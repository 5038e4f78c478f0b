namespace Gearhaven.Game;

/// <summary>Element definition for the tyres of every vehicle; no rules of its own.</summary>
public sealed class TyreValidation : BaseValidation
{
}
