namespace Gearhaven.Engine.UI;

/// <summary>Marks components that receive pointer events. Events go to the hit object, or the nearest parent that handles them.</summary>
public interface IEventSystemHandler
{
}
