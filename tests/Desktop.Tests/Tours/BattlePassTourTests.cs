/*
 * Plays the shipped battle-pass script in the window at two sizes, from a save folder prepared by
 * Seed. Seed has to finish before ScreenTour.Run, which is handed that folder. The test then looks
 * only at the four states the tour recorded, in script order, and checks what each step took from
 * or added to the balances.
 */
using System.Globalization;
using System.Text.Json;

namespace Foldway.Desktop.Tests.Tours;

public sealed class BattlePassTourTests
{
    /// <summary>Saves past the tutorial with 700 Fruit, and the state file of the season's running cycle with nothing unlocked.</summary>
    private static void Seed(string dataDir)
    {
        StoredPrefs.Write(dataDir,
        [
            .. StoredPrefs.PastTutorial(),
            PrefChange.Upsert("firstLaunchDone", PrefValue.FromInt(1)),
            PrefChange.Upsert("fruitBalance", PrefValue.FromInt(700)),
        ]);
        var first = new DateTimeOffset(2025, 1, 6, 0, 0, 0, TimeSpan.Zero);
        var period = TimeSpan.FromDays(30);
        // Floor drops the unfinished part of a period, so the result is the start of the running
        // 30-day cycle. For example, 45 days after first gives Floor(1.5) = 1, one whole period
        // after first. The event identifier below is this instant in Unix seconds.
        var cycle = first + period * Math.Floor((DateTimeOffset.UtcNow - first) / period);
        var payload = JsonSerializer.Serialize(new { Rank = 0, ClaimedFree = Array.Empty<int>(), ClaimedPremium = Array.Empty<int>() });
        // The payload goes in as a string, not as an object. The state is in turn a string inside
        // events, and events a string inside the file, so each layer must be serialized before the
        // one that holds it.
        var state = JsonSerializer.Serialize(new Dictionary<string, object>
        {
            ["event_type"] = 2, ["event_identifier"] = cycle.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture), ["event_started"] = false,
            ["event_completed"] = false, ["event_key"] = "battle_pass", ["event_data"] = payload,
        });
        var events = JsonSerializer.Serialize(new[] { new { Type = 2, Data = state } });
        File.WriteAllText(Path.Combine(dataDir, "EventPersonalData.dat"), JsonSerializer.Serialize(new Dictionary<string, string> { ["events"] = events }));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void Tiers_are_unlocked_and_claimed_from_the_lobby_window_and_the_premium_track_bought_and_claimed_at_once(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        Seed(saves.Path);
        var output = ScreenTour.FreshOutput($"battle-pass-{width}x{height}");

        var tour = ScreenTour.Run(ScreenTour.Shipped("battle-pass.txt"), saves.Path, output, width, height);

        var (home, free, premium, all) = (tour.States[0], tour.States[1], tour.States[2], tour.States[3]);
        Assert.Equal(700, home.Balance("Fruit"));
        // 100 of the 700 seeded Fruit are gone. The 2000 coins are checked as a difference because
        // Seed itself names no coin balance.
        Assert.Equal(600, free.Balance("Fruit"));
        Assert.Equal(home.Balance("Coin") + 2000, free.Balance("Coin"));
        // Another 120 Fruit went between the free and premium states (600 - 480). The gems and
        // coins of the last step are measured from here.
        Assert.Equal(480, premium.Balance("Fruit"));
        Assert.Equal(premium.Balance("Gem") + 11, all.Balance("Gem"));
        Assert.Equal(premium.Balance("Coin") + 4000, all.Balance("Coin"));
    }
}
