namespace Foldway.Engine.UI;

/// <summary>Creates interface objects.</summary>
public static class UiObjects
{
    /// <summary>A new object with a <see cref="RectTransform"/>, under <paramref name="parent"/> when given (keeping its anchored placement).</summary>
    public static GameObject Create(string name, Transform? parent = null)
    {
        var go = new GameObject(name);
        go.AddComponent<RectTransform>();
        if (parent is not null) go.Transform.SetParent(parent, false);
        return go;
    }
}
