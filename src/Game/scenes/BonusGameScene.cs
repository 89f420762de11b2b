using Foldway.Screens;

namespace Foldway.Scenes;

/// <summary>The bonus scene the daily challenge plays in: the camera over the game, the screen manager and the bonus game's panels.</summary>
public static class BonusGameScene
{
    /// <summary>Builds the scene; the host spawns the day's game into it.</summary>
    public static void Build()
    {
        var camera = SceneCameras.AddBoardCamera();
        camera.Transform.Position = new System.Numerics.Vector3(0f, 30f, BonusGameTemplates.LevelCentre.Z);
        var screens = new GameObject("UIManager").AddComponent<UIManager>();
        var canvas = UiBuilder.Canvas("LevelCanvas");
        screens.popupParent = canvas.Transform;
        BonusGameHud.Build(camera, canvas.Transform, screens);
    }
}
