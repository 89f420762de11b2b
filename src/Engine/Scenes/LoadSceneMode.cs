namespace Foldway.Engine.Scenes;

/// <summary>How a scene is loaded; only single loads replace the active scene.</summary>
public enum LoadSceneMode { Single, Additive }
