using System.Numerics;

namespace Foldway.Scenes;

/// <summary>The cameras the scenes put up.</summary>
public static class SceneCameras
{
    /// <summary>Background of the menus and boards: a soft violet.</summary>
    public static readonly Color Backdrop = Color.FromBytes(0x6C, 0x5C, 0xE7);

    /// <summary>A front-facing orthographic camera tagged as the main camera.</summary>
    public static Camera AddMainCamera()
    {
        var go = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        go.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = go.AddComponent<Camera>();
        camera.OrthographicSize = 8f;
        camera.BackgroundColor = Backdrop;
        return camera;
    }

    /// <summary>A camera above the board plane, looking straight down.</summary>
    public static Camera AddBoardCamera()
    {
        var camera = AddMainCamera();
        camera.Transform.Position = new Vector3(0f, 20f, 0f);
        camera.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        return camera;
    }
}
