namespace Foldway.Engine.Scenes;

/// <summary>A loaded scene: its name, build index and path.</summary>
public readonly record struct Scene(string Name, int BuildIndex, string Path, int Handle)
{
    /// <summary>True for a scene that is (or was) really loaded.</summary>
    public bool IsValid => Handle > 0;

    /// <summary>The live root objects of this scene.</summary>
    public GameObject[] GetRootGameObjects()
    {
        int handle = Handle;
        return [.. ObjectWorld.Roots.Where(g => g.sceneHandle == handle && !g.destroyed)];
    }
}
