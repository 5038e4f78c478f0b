namespace Gearhaven.Game;

/// <summary>A remote-variable service: one string per key, or nothing (null) for a key it does not have.</summary>
public interface IRemoteVariableService
{
    string? GetValue(string key);
}
