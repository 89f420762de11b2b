/*
 * Boots the game up to the standard board and checks that payouts work with the scene's own
 * objects rather than a test stage. The constructor does the boot for each test, and the test then
 * reaches the displays through UIManager.
 */
using System.Numerics;
using Foldway.Board.Cards;
using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Saves;
using Foldway.Scenes;
using Foldway.Screens;
using global::Nimbra.Core;
using global::Nimbra.Core.UI;

namespace Foldway.Game.Tests.Core.Coins;

/// <summary>The flying displays and reward popups as a booted board scene carries them.</summary>
[Collection("Game")]
public class LevelScreenTests : IDisposable
{
    private readonly BootFixture game = new(framesBetweenReports: 1);

    public LevelScreenTests()
    {
        // Stored before booting, so the run goes on to the standard board as a returning player's
        // would.
        Prefs.SetInt(PersistentKeys.firstLaunchDone, 1);
        game.Boot();
        game.RunUntilScene(GameScenes.BoardSceneName(Card.Type.standard));
        game.Host.RunFrames(2);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_board_payout_lands_in_the_coin_counter_and_a_popup_opens_on_the_level_canvas()
    {
        var screens = UIManager.Instance!;
        Assert.NotNull(screens.coinUI);
        Assert.NotNull(screens.coinUINew);
        var counter = GameObject.Find("CoinCounter")!.GetComponentInChildren<Text>()!;
        CoinManager.SetBalance(Currency.Coin, 500);
        game.Host.Step();
        Assert.Equal("500", counter.Value);

        // Eight coins worth 5 each add 40 to the 500, giving 540 in both the balance and the
        // visible counter.
        screens.coinUI!.GenerateCoins(new Vector3(0f, 0f, -2f), 8, Currency.Coin, true, true, realMultiplier: 5);
        game.Host.RunSeconds(3f);
        Assert.Equal(540, CoinManager.CoinBalance);
        Assert.Equal("540", counter.Value);

        var group = new RewardGroup();
        group.Add(Currency.Gem, 4);
        var popup = RewardPanelUI.Init(group, true)!;
        Assert.Same(GameObject.Find("LevelCanvas")!.Transform, popup.Transform.Parent);
        // Gives the popup a second to open before its claim button is clicked.
        game.Host.RunSeconds(1f);
        game.Host.ClickUi(popup.claimButtonObject!.GetComponent<Button>()!);
        // Checked right after the click: the claim pays the 4 gems without waiting for a flight.
        Assert.Equal(4, CoinManager.GemBalance);
    }
}
