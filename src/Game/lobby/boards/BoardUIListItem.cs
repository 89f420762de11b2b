using System.Globalization;
using Foldway.Board.Cards;
using Foldway.Board.Save;
using Foldway.Economy.Flights;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Scenes;
using Foldway.Sdk.Haptics;
using Nimbra.Utils;

namespace Foldway.Lobby.Boards;

/// <summary>
/// One row of the boards popup: the board's icon and name with its unlock level while the player is below it, else
/// its price. A tap on a level-locked row shows a short message; a tap on a reachable row walks the carousel there
/// and presses play.
/// </summary>
public class BoardUIListItem : Behaviour
{
    /// <summary>Seconds the level-locked message stays after the last tap.</summary>
    public const float MessageSeconds = 2.5f;

    /// <summary>The board's icon.</summary>
    public Image? identifierImage;

    /// <summary>The price's currency icon.</summary>
    public Image? currencyImage;

    /// <summary>The board's name.</summary>
    public Text? boardNameText;

    /// <summary>The price.</summary>
    public Text? priceText;

    /// <summary>The unlock level.</summary>
    public Text? unlockLevelText;

    /// <summary>Shown while the player's level is below the board's.</summary>
    public GameObject? levelLockedView;

    /// <summary>The message a tap on the level-locked view shows.</summary>
    public GameObject? levelLockedMessage;

    /// <summary>Shown once the level is reached.</summary>
    public GameObject? priceLockedView;

    /// <summary>The popup that made the row.</summary>
    public BoardsPopUp? popup;

    /// <summary>The row's board.</summary>
    public BoardData? board;

    // Each row is a copy of the template and binds its own taps: a copied button starts without listeners.
    /// <inheritdoc />
    protected override void Awake()
    {
        levelLockedView?.GetComponent<Button>()?.OnClick.AddListener(TappedOnLevelLockedView);
        priceLockedView?.GetComponent<Button>()?.OnClick.AddListener(TryUnlock);
    }

    /// <summary>Shows <paramref name="boardData"/>'s unlock level or price.</summary>
    public void Init(BoardsPopUp owner, BoardData boardData)
    {
        if (BoardManager.Instance is not { } boards) return;
        popup = owner;
        board = boardData;
        var unlockLevel = boards.GetUnlockLevel(boardData.Type);
        var price = boards.Prices.GetUnlockPrice(boardData);
        var locked = GameManager.CurrentLevel < unlockLevel;
        levelLockedView?.SetActive(locked);
        priceLockedView?.SetActive(!locked);
        levelLockedMessage?.SetActive(false);
        if (identifierImage != null) identifierImage.Sprite = boardData.GetBoardIcon() ?? SpriteCatalogue.Card(boardData.Type, Card.Color.color1);
        if (currencyImage != null) currencyImage.Sprite = CurrencyIconTemplates.Icon(price.currency);
        if (boardNameText != null) boardNameText.Value = boardData.GetDisplayName();
        if (priceText != null) priceText.Value = price.price.FormatBalanceLong();
        if (unlockLevelText != null) unlockLevelText.Value = string.Format(CultureInfo.InvariantCulture, "Level {0}", unlockLevel);
    }

    /// <summary>A tap on the level-locked view.</summary>
    public void TappedOnLevelLockedView()
    {
        Haptics.Medium();
        if (levelLockedView == null) return;
        var t = levelLockedView.Transform;
        t.ScaleTo(0.9f, 0.15f).OnComplete(() =>
        {
            EnableLevelLockedMessage();
            t.ScaleTo(1f, 0.15f);
        });
    }

    /// <summary>Shows the message, or keeps it up, until 2.5 s from now.</summary>
    public void EnableLevelLockedMessage()
    {
        CancelInvoke(nameof(DisableLevelLockedMessage));
        Invoke(nameof(DisableLevelLockedMessage), MessageSeconds);
        if (levelLockedMessage == null || levelLockedMessage.ActiveSelf) return;
        var t = levelLockedMessage.Transform;
        Tweens.Kill(t);
        t.LocalScale = System.Numerics.Vector3.Zero;
        levelLockedMessage.SetActive(true);
        t.ScaleTo(1f, 0.25f);
    }

    /// <summary>Shrinks the message away.</summary>
    public void DisableLevelLockedMessage()
    {
        if (levelLockedMessage == null) return;
        var message = levelLockedMessage;
        Tweens.Kill(message.Transform);
        message.Transform.ScaleTo(0f, 0.25f).OnComplete(() => message.SetActive(false));
    }

    /// <summary>A tap on the price view: walks to the board and presses play; refused while a payment runs.</summary>
    public void TryUnlock()
    {
        Haptics.Medium();
        if (priceLockedView == null || popup?.stageController is { IsPaying: true }) return;
        var t = priceLockedView.Transform;
        t.ScaleTo(0.9f, 0.15f).OnComplete(() => t.ScaleTo(1f, 0.15f).OnComplete(SwitchBoardAndPlay));
    }

    /// <summary>Walks the carousel to this row's board and presses play on arrival.</summary>
    public void SwitchBoardAndPlay()
    {
        if (popup == null || board == null || BoardManager.Instance is not { } boards) return;
        popup.SwitchBoardAndPlay(boards.GetBoardIndex(board.Type));
    }
}
