namespace Gearhaven.Game;

/// <summary>The record the remote read fills; it starts from the current tunables and every field is overwritten by the read.</summary>
public sealed class ServerConfig : GameConfig
{
}
