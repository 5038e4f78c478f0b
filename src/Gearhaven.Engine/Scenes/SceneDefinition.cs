namespace Gearhaven.Engine.Scenes;

/// <summary>A scene built in code: its index, its name and the builder that creates its objects.</summary>
public sealed record SceneDefinition(int Index, string Name, Action Build);
