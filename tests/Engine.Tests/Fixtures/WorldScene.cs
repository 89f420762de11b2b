using System.Numerics;

namespace Foldway.Engine.Tests.Fixtures;

/// <summary>Small builders shared by the world tests.</summary>
public static class WorldScene
{
    /// <summary>A main camera 10 units above the board, looking down −Y, showing 5 units above and below centre.</summary>
    public static Camera TopDownCamera(Vector3? position = null, float size = 5f)
    {
        var go = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        go.Transform.Position = position ?? new Vector3(0f, 10f, 0f);
        go.Transform.EulerAngles = new Vector3(90f, 0f, 0f);
        var camera = go.AddComponent<Camera>();
        camera.OrthographicSize = size;
        return camera;
    }

    /// <summary>A box collider object at a position, on a layer.</summary>
    public static BoxCollider Box(string name, Vector3 position, Vector3? size = null, int layer = 0)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = position;
        var box = go.AddComponent<BoxCollider>();
        box.Size = size ?? Vector3.One;
        return box;
    }
}
