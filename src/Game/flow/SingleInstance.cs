
namespace Foldway.Flow;

/// <summary>The managers' one-instance rule: the first copy becomes the instance, a later copy destroys its own object.</summary>
public static class SingleInstance
{
    /// <summary>Makes <paramref name="self"/> the instance unless a live one exists; false (and self's object destroyed) otherwise.</summary>
    public static bool Claim<T>(ref T? instance, T self, bool surviveSceneLoads) where T : Behaviour
    {
        if (instance != null && !ReferenceEquals(instance, self))
        {
            Foldway.Engine.Objects.Object.Destroy(self.GameObject);
            return false;
        }
        instance = self;
        if (surviveSceneLoads) Foldway.Engine.Objects.Object.DontDestroyOnLoad(self.GameObject);
        return true;
    }
}
