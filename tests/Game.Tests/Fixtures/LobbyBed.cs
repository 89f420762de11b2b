using System.Numerics;
using Foldway.Board.Save;
using Foldway.Collectors;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Lobby.Carousel;
using Foldway.Screens.Toasts;
using Foldway.Sdk.Analytics;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// The game booted headless into the lobby of a player past the tutorial, with a level and coins stored before the
/// start, so the board carousel shows what that player sees. Taps go through the interface as a player's would.
/// </summary>
internal sealed class LobbyBed : IDisposable
{
    private readonly BootFixture game = new(framesBetweenReports: 1);

    public LobbyBed(int level = 10, int coins = 150_000, Action? beforeBoot = null)
    {
        FakeGameClock.Install();
        game.BootToLobby(() =>
        {
            GameManager.SetLevel(level);
            CoinManager.SetBalance(Currency.Coin, coins);
            beforeBoot?.Invoke();
        });
        // Past the carousel's first dead time, so the first swipe counts.
        Host.RunSeconds(0.25f);
    }

    public HeadlessHost Host => game.Host;

    public UIStageController Carousel => Object.FindObjectOfType<UIStageController>()!;

    public PlayButton Play => Carousel.playButton!;

    public UIStageItem Card => Carousel.ActiveStage!;

    public int Shown => Carousel.ActiveStage!.Index;

    public string Scene => SceneManager.GetActiveScene().Name;

    /// <summary>Shows board <paramref name="index"/> afresh (a new card), as after a walk.</summary>
    public void Show(int index)
    {
        Carousel.UpdateActiveBoard(index == 0 ? 1 : 0);
        Carousel.UpdateActiveBoard(index);
        Host.RunSeconds(0.6f);
    }

    /// <summary>Fixes the price of board <paramref name="index"/> and shows it.</summary>
    public void Price(int index, int coins)
    {
        BoardManager.Instance!.GetBoard(index).SetUnlockPrice(new Price(Currency.Coin, coins));
        Show(index);
    }

    public void TapPlay() => Host.ClickUi((RectTransform)Play.Transform);

    /// <summary>Taps the boards popup's Continue when Play opened it (the new lobby does while a later board is unpaid).</summary>
    public void TapBoardsContinue()
    {
        Host.RunSeconds(0.3f + Foldway.Flow.Popups.TapGuard.Seconds);
        Host.ClickUi((RectTransform)GameObject.Find("BoardsContinueButton")!.Transform);
    }

    /// <summary>A press, then moves of the pointer by <paramref name="moves"/> pixels, one per frame.</summary>
    public void Drag(Vector2 from, params Vector2[] moves)
    {
        Input.FeedPointer(from, true);
        Host.Step();
        foreach (var move in moves)
        {
            Input.FeedPointer(from + move, true);
            Host.Step();
        }
        Input.FeedPointer(from + moves[^1], false);
        Host.Step();
    }

    /// <summary>The screen centre of the card area.</summary>
    public Vector2 CardCentre => ((RectTransform)Carousel.container!).GetScreenRect().Center;

    public IReadOnlyList<string> Toasts() => [.. Object.FindObjectsOfType<ToasterText>().Select(t => t.text!.Value)];

    public int BoardUnlockEvents() => AnalyticsSink.Recorder.OnChannel("publisher")
        .Count(r => r.Name == "EconomyEvent" && r.Parameters["purchaseName"] as string == EconomyKeys.BoardUnlock);

    public void Dispose() => game.Dispose();
}
