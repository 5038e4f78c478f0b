namespace Gearhaven.Game;

/// <summary>Element definition for the every other element; no rules of its own.</summary>
public sealed class CarValidation : BaseValidation
{
}
