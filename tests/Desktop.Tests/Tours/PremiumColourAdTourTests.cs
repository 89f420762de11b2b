/*
 * Plays one level's end from a save seeded by LevelRewardTourTests and follows five recorded
 * states: the board, the colour offer, the ad playing, the colour picked and the level-complete
 * screen. The rewards section of each state gives the allowed colour count that the checks
 * compare.
 */
using System.Text.Json;

namespace Foldway.Desktop.Tests.Tours;

/// <summary>The premium colour taken by watching its ad to the end, by real taps: the ad outlasts the popup's timers and still pays.</summary>
public sealed class PremiumColourAdTourTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void A_premium_colour_watched_for_is_granted_after_the_ad_and_the_level_complete_screen_follows(int width, int height)
    {
        using var display = TourDisplay.Lease();
        using var saves = new GameProcess.Scratch();
        LevelRewardTourTests.SeedOnePayoutShort(saves.Path, 4, 15, 0);
        var output = ScreenTour.FreshOutput($"premium-colour-ad-{width}x{height}");

        var tour = ScreenTour.Run(ScreenTour.Shipped("premium-colour-ad.txt"), saves.Path, output, width, height);

        var (board, offer, playing, picked, complete) = (tour.States[0], tour.States[1], tour.States[2], tour.States[3], tour.States[4]);
        var options = Rewards(offer).GetProperty("cardOptions").EnumerateArray().Select(o => o.GetString()!).ToList();
        Assert.Equal(2, options.Count);
        // The second option must be the one marked as paid for by an ad.
        Assert.EndsWith("/ad", options[1]);
        Assert.Equal("CardUnlock", playing.AdPlacement);
        // Compared with the count on the board, so the test holds whatever number of colours the
        // seed allows.
        Assert.Equal(Rewards(board).GetProperty("allowedColors").GetInt32() + 1, Rewards(picked).GetProperty("allowedColors").GetInt32());
        Assert.Equal(1, picked.RewardedViews);
        Assert.Equal("levelComplete", complete.Root.GetProperty("levelEnd").GetProperty("stage").GetString());
        // Checked again on the last screen, because a late second grant would raise the count
        // after the pick.
        Assert.Equal(Rewards(picked).GetProperty("allowedColors").GetInt32(), Rewards(complete).GetProperty("allowedColors").GetInt32());
    }

    private static JsonElement Rewards(TourState state) => state.Root.GetProperty("rewards");
}
