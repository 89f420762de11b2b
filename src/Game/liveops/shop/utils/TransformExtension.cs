namespace CorvinaStudios.Suite.LiveOpsSystems.Shop.Utils;

/// <summary>Transform helpers of the shop's views.</summary>
public static class TransformExtension
{
    /// <summary>Destroys every child of <paramref name="container"/>, last child first; they leave it (inactive) at once.</summary>
    public static void RemoveChildren(this Transform container)
    {
        for (int i = container.ChildCount - 1; i >= 0; i--)
        {
            var child = container.GetChild(i);
            child.GameObject.SetActive(false);
            child.SetParent(null, false);
            Object.Destroy(child.GameObject);
        }
    }
}
