/*
 * Checks how often a colour store's power-up draw yields a card, which kinds it may yield and when
 * a new kind is on offer. Each test creates a headless host, sets PowerUpCardsModel through
 * BoardRecordScene.Tune, then builds a store, unlocks kinds and questions its PowerUps. The two
 * rate tests use fixed seeds and many rolls, and accept a result within ten percent of the
 * expected one.
 */
using Foldway.Board.Cards;
using Foldway.Collectors;
using Foldway.Flow;
using Foldway.Saves;

namespace Foldway.Game.Tests.Collectors;

[Collection("Game")]
public class PowerUpKindTests
{
    private const int Trials = 2000;

    [Fact]
    public void Model_2_makes_each_power_up_card_rarer_up_to_1_in_200()
    {
        var host = new HeadlessHost(seed: 11);
        BoardRecordScene.Tune(s => s.PowerUpCardsModel = 2);
        var gaps = new double[5];
        for (var trial = 0; trial < Trials; trial++)
        {
            // A new store starts counting power-up cards from zero.
            var store = BoardRecordScene.Colours();
            // With no kind unlocked each roll gives None, and RollsUntilPowerUp would never
            // return.
            store.PowerUps.AddAllowedPowerUpType(Card.PowerUpType.Magnet);
            // The same store is rolled five times in a row, because the odds depend on how many
            // power-up cards it has already given. Each slot sums the wait for the card at that
            // position over the trials.
            for (var card = 0; card < gaps.Length; card++) gaps[card] += RollsUntilPowerUp(store);
            Foldway.Engine.Objects.Object.Destroy(store.GameObject);
            host.Step();
        }

        // A chance of 1 in n takes n rolls on average, so the mean waits read directly as odds: 1
        // in 50 for the first card, 1 in 200 from the fourth on.
        double[] expected = [50, 100, 150, 200, 200];
        for (var card = 0; card < gaps.Length; card++) Assert.InRange(gaps[card] / Trials, expected[card] * 0.9, expected[card] * 1.1);
    }

    [Fact]
    public void Model_1_is_always_1_in_200_and_draws_among_the_unlocked_kinds()
    {
        _ = new HeadlessHost(seed: 5);
        BoardRecordScene.Tune(s => s.PowerUpCardsModel = 1);
        var store = BoardRecordScene.Colours();
        store.PowerUps.AddAllowedPowerUpType(Card.PowerUpType.Bomb);
        store.PowerUps.AddAllowedPowerUpType(Card.PowerUpType.Rainbow);

        var kinds = new Dictionary<Card.PowerUpType, int>();
        const int Rolls = 400_000;
        for (var i = 0; i < Rolls; i++)
        {
            var kind = store.PowerUps.GetRandomPowerUpType();
            if (kind != Card.PowerUpType.None) kinds[kind] = kinds.GetValueOrDefault(kind) + 1;
        }

        // A kind that is never drawn gets no entry, so equal keys prove both that each unlocked
        // kind turns up and that no locked one does.
        Assert.Equal([Card.PowerUpType.Bomb, Card.PowerUpType.Rainbow], kinds.Keys.Order());
        // 400,000 rolls at 1 in 200 should give 2,000 cards, so 1,800 to 2,200 pass.
        Assert.InRange(kinds.Values.Sum(), Rolls / 200 * 0.9, Rolls / 200 * 1.1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void No_power_up_card_without_an_unlocked_kind_or_with_power_up_cards_off(int model)
    {
        _ = new HeadlessHost();
        BoardRecordScene.Tune(s => s.PowerUpCardsModel = model);
        var store = BoardRecordScene.Colours();
        // Model 0 gets a real kind and model 2 gets None, so each row has just one cause for the
        // empty result.
        store.PowerUps.AddAllowedPowerUpType(model == 0 ? Card.PowerUpType.Magnet : Card.PowerUpType.None);

        Assert.All(Enumerable.Range(0, 2000), _ => Assert.Equal(Card.PowerUpType.None, store.PowerUps.GetRandomPowerUpType()));
        Assert.Empty(store.PowerUps.GetAllowedPowerUpTypes());
        Assert.Equal(Card.PowerUpType.None, store.PowerUps.GetLastUnlockedPowerupType());
        Assert.Equal(model == 0 ? Card.PowerUpType.None : Card.PowerUpType.Magnet, store.PowerUps.GetNextPowerupType());
    }

    [Fact]
    public void A_new_kind_is_offered_every_tenth_level_and_forces_the_next_power_up_card()
    {
        _ = new HeadlessHost();
        BoardRecordScene.Tune(s => s.PowerUpCardsModel = 1);
        var store = BoardRecordScene.Colours();
        store.PowerUps.AddAllowedPowerUpType(Card.PowerUpType.Magnet);

        // Asking uses up the mark: the first call answers true and the second false.
        Assert.True(store.PowerUps.IsRecentlyUnlockedPowerupType());
        Assert.False(store.PowerUps.IsRecentlyUnlockedPowerupType());
        Assert.Contains("\"powerupTypes\":[1]", Prefs.GetString(PersistentKeys.allowedColors));
        GameManager.SetLevel(20);
        Assert.Equal(Card.PowerUpType.Bomb, store.PowerUps.GetNextPowerupType());
        Assert.True(store.PowerUps.ShouldShowNewPowerup());
        GameManager.SetLevel(25);
        Assert.False(store.PowerUps.ShouldShowNewPowerup());

        // Once these three join Magnet nothing is left to offer, so level 30 shows nothing
        // although it is a multiple of ten.
        foreach (var kind in new[] { Card.PowerUpType.Bomb, Card.PowerUpType.Rainbow, Card.PowerUpType.AutoSort }) store.PowerUps.AddAllowedPowerUpType(kind);
        GameManager.SetLevel(30);
        Assert.False(store.PowerUps.ShouldShowNewPowerup());
        Assert.Equal(Card.PowerUpType.AutoSort, store.PowerUps.GetLastUnlockedPowerupType());
    }

    private static int RollsUntilPowerUp(AllowedColors store)
    {
        // Starting at 1 counts the successful roll too, so a hit on the first roll returns 1.
        var rolls = 1;
        while (store.PowerUps.GetRandomPowerUpType() == Card.PowerUpType.None) rolls++;
        return rolls;
    }
}
