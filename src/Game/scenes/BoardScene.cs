using Foldway.Engine;

namespace Foldway;

/// <summary>A board scene of one card family: the board camera, the level, the deck board and the in-level screens.</summary>
public static class BoardScene
{
    /// <summary>Builds the board scene of a family.</summary>
    public static void Build(Card.Type family)
    {
        var camera = SceneCameras.AddBoardCamera();
        var boardObject = new GameObject("DeckManager");
        var board = boardObject.AddComponent<DeckManager>();
        board.type = family;
        new GameObject("InputController").AddComponent<InputController>();
        new GameObject("Dealer").AddComponent<Dealer>();
        new GameObject("UIManager").AddComponent<UIManager>();
        new GameObject("BoardManager").AddComponent<BoardManager>();
        new GameObject("AllowedColors").AddComponent<AllowedColors>();
        var level = new GameObject("LevelManager").AddComponent<LevelManager>();
        level.board = board;
        level.cameraTransform = camera.Transform;
    }
}
