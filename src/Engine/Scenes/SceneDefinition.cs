namespace Foldway.Engine.Scenes;

/// <summary>A registered scene: where it sits in the build and the C# builder that creates its objects.</summary>
public sealed record SceneDefinition(int BuildIndex, string Name, string Path, Action Build);
