/*
 * Launches currency flights on a CoinStage and follows them through simulated time: how many icons
 * are in the air, what CoinManager is credited and when, and whether any flight object stays
 * behind. A flight marked real pays its amount as icons land, with the part that has no icon paid
 * in one step; one that is not real is purely visual. Screen flights start at a button, board
 * flights at a world point seen through the camera.
 */
using System.Numerics;
using Foldway.Economy;

namespace Foldway.Game.Tests.Core.Coins;

[Collection("Game")]
public class CoinFlightTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so every test starts with its own stage, and
    /// Dispose tears it down afterwards.
    /// </summary>
    private readonly CoinStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_real_flight_of_12_coins_draws_5_icons_credits_each_landing_and_the_rest_in_one_step_at_0_75_s()
    {
        stage.Display.GenerateCoinsUI(stage.Button, 12, Currency.Coin, useOffset: false, real: true, maxImageCount: 5);
        // Icons leave one by one: a single one at once, all five by 0.22 s.
        Assert.Equal(1, stage.IconsInFlight());
        stage.Host.RunSeconds(0.22f);
        Assert.Equal(5, stage.IconsInFlight());

        stage.Host.RunSeconds(2f);
        Assert.Equal(12, CoinManager.CoinBalance);
        Assert.Equal(0, stage.IconsInFlight());
        Assert.Equal(0, stage.FlightObjects());
        var steps = stage.CreditSteps(Currency.Coin);
        // Five landings of 1 coin each, plus the 12 - 5 = 7 coins without an icon in a single
        // step.
        Assert.Equal(6, steps.Count);
        Assert.Equal(5, steps.Count(s => s.Amount == 1));
        var rest = Assert.Single(steps, s => s.Amount == 7);
        // The window around 0.75 s leaves room for the credit falling on a whole frame.
        Assert.InRange(rest.At, 0.74, 0.77);
    }

    [Fact]
    public void A_real_flight_of_3_gems_draws_3_icons_and_its_callback_runs_as_the_third_lands()
    {
        // A value no balance can have here, so a callback that never ran is told apart from one
        // that ran too early.
        int balanceAtCallback = -1;
        stage.Display.GenerateCoinsUIReverse(stage.Button, 3, Currency.Gem, useOffset: false, real: true,
            maxImageCount: 5, onComplete: () => balanceAtCallback = CoinManager.GemBalance);
        stage.Host.RunSeconds(0.15f);
        Assert.Equal(3, stage.IconsInFlight());
        stage.Host.RunSeconds(2f);
        // The callback already sees all 3 gems, so the last credit comes before it.
        Assert.Equal(3, balanceAtCallback);
        Assert.Equal([1, 1, 1], stage.Credits(Currency.Gem));
    }

    [Theory]
    [InlineData("ui")]
    [InlineData("board")]
    [InlineData("ui-reverse")]
    [InlineData("board-reverse")]
    public void A_flight_that_is_not_real_credits_nothing_and_leaves_nothing_behind(string kind)
    {
        // The reverse board flight takes a transform rather than a point.
        var deck = new GameObject("Deck").Transform;
        switch (kind)
        {
            case "ui": stage.Display.GenerateCoinsUI(stage.Button, 12, Currency.Coin, true, false, maxImageCount: 5); break;
            case "board": stage.Display.GenerateCoins(Vector3.Zero, 12, Currency.Coin, true, false); break;
            case "ui-reverse": stage.Display.GenerateCoinsUIReverse(stage.Button, 12, Currency.Coin, true, false, maxImageCount: 5); break;
            default: stage.Display.GenerateCoinsReverse(deck, 12, Currency.Coin, true, false, maxImageCount: 5); break;
        }
        // Makes sure a flight really took off; otherwise the zeros below would pass without
        // testing anything.
        Assert.True(stage.IconsInFlight() > 0);
        stage.Host.RunSeconds(3f);
        Assert.Equal(0, CoinManager.CoinBalance);
        Assert.Equal(0, stage.IconsInFlight());
        Assert.Equal(0, stage.FlightObjects());
    }

    [Fact]
    public void Card_screen_flights_do_nothing_at_all_while_a_card_board_flight_credits_card_energy()
    {
        stage.Display.GenerateCoinsUI(stage.Button, 10, Currency.Card, true, true);
        stage.Display.GenerateCoinsUIReverse(stage.Button, 10, Currency.Card, true, true);
        Assert.Equal(0, stage.FlightObjects());
        Assert.Equal(0, stage.IconsInFlight());
        // Each of the 4 cards counts three times, so 4 x 3 = 12 are credited, and to the card
        // balance rather than the coins.
        stage.Display.GenerateCoins(Vector3.Zero, 4, Currency.Card, false, true, realMultiplier: 3);
        stage.Host.RunSeconds(3f);
        Assert.Equal(12, CoinManager.CardBalance);
        Assert.Equal(0, CoinManager.CoinBalance);
    }

    [Fact]
    public void A_board_flight_starts_where_the_camera_sees_the_point_and_ends_in_the_counter()
    {
        var deckPoint = new Vector3(2f, 0f, -3f);
        stage.Display.GenerateCoins(deckPoint, 3, Currency.Gem, false, true);
        // Looked up before any frame runs, so its position is still the starting point of the
        // flight.
        var holder = (Foldway.Engine.UI.RectTransform)GameObject.Find("CoinHolder")!.Transform;
        var seen = stage.Camera.WorldToScreenPoint(deckPoint);
        Assert.Equal(seen.X, holder.Position.X, 1f);
        Assert.Equal(seen.Y, holder.Position.Y, 1f);
        stage.Host.RunSeconds(2f);
        Assert.Equal(3, CoinManager.GemBalance);
        Assert.Equal(0, stage.FlightObjects());
    }

    [Fact]
    public void Zero_icons_credit_the_whole_real_flight_after_half_a_second()
    {
        // With no icon there is no landing to pay on, so all 40 coins come in one step between
        // 0.45 s and 0.55 s.
        stage.Display.GenerateCoinsUI(stage.Button, 40, Currency.Coin, false, true, maxImageCount: 0);
        Assert.Equal(0, stage.IconsInFlight());
        stage.Host.RunSeconds(0.45f);
        Assert.Equal(0, CoinManager.CoinBalance);
        stage.Host.RunSeconds(0.1f);
        Assert.Equal(40, CoinManager.CoinBalance);
        stage.Host.RunFrames(2);
        Assert.Equal(0, stage.FlightObjects());
    }
}
