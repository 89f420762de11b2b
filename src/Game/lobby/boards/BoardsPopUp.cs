using Foldway.Board.Save;
using Foldway.Lobby.Carousel;
using Foldway.Sdk.Haptics;

namespace Foldway.Lobby.Boards;

/// <summary>
/// The lobby's boards popup: one row for every board after the first that is not bought yet, rebuilt each time it
/// opens; its continue button walks the carousel back to the last playable board and loads it.
/// </summary>
public class BoardsPopUp : Behaviour
{
    /// <summary>The lobby's carousel.</summary>
    public UIStageController? stageController;

    /// <summary>Where the rows are made (the scroll view's content).</summary>
    public Transform? boardContainer;

    /// <summary>The continue button.</summary>
    public GameObject? continueButton;

    /// <summary>The row template.</summary>
    public BoardUIListItem? listItemPrefab;

    /// <inheritdoc />
    protected override void OnEnable() => Setup();

    /// <summary>Lists the boards left to explore.</summary>
    public void Setup()
    {
        Reset();
        if (listItemPrefab == null || boardContainer == null || BoardManager.Instance is not { } boards) return;
        foreach (var board in boards.GetExploarableBoards())
        {
            var row = Instantiate(listItemPrefab, boardContainer);
            row.GameObject.Name = "BoardRow-" + board.Type;
            row.GameObject.SetActive(true);
            row.Init(this, board);
        }
    }

    /// <summary>Removes every row.</summary>
    public void Reset()
    {
        if (boardContainer == null) return;
        for (var i = boardContainer.ChildCount - 1; i >= 0; i--) Destroy(boardContainer.GetChild(i).GameObject);
    }

    /// <summary>Walks back to the last playable board and loads it.</summary>
    public void OnTapContinueButton()
    {
        Haptics.Medium();
        if (continueButton != null)
        {
            var t = continueButton.Transform;
            t.ScaleTo(0.9f, 0.15f).OnComplete(() => t.ScaleTo(1f, 0.15f));
        }
        if (stageController != null && stageController.ScrollToLastPlayableBoardAndLoadLevel()) Close();
    }

    /// <summary>Walks to a board and presses play there; the popup closes as the walk starts.</summary>
    public void SwitchBoardAndPlay(int boardIndex)
    {
        if (stageController == null) return;
        var play = stageController.playButton;
        if (stageController.SwitchBoard(boardIndex, 0.2f, play != null ? play.Play : null, true, true)) Close();
    }

    /// <summary>Hides the popup.</summary>
    public void Close() => GameObject.SetActive(false);
}
