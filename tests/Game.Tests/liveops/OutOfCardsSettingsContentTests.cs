/*
 * Feeds one settings row with differing level values through a full boot, then looks at whether
 * the record exists and, if it does not, whether the log says so.
 */
using Foldway.Sdk.LiveOps;

namespace Foldway.Game.Tests.LiveOps;

/// <summary>The out-of-cards settings record read from content whose level is not a number.</summary>
[Collection("Game")]
public sealed class OutOfCardsSettingsContentTests : IDisposable
{
    private readonly LiveOpsTestBed bed = new();

    public void Dispose() => bed.Dispose();

    [Theory]
    [InlineData("\"five\"", false)]
    [InlineData("\"\"", false)]
    [InlineData("{\"level\": 5}", false)]
    [InlineData("7", true)]
    public void A_level_that_is_not_a_number_leaves_the_record_out_with_a_log_line(string level, bool kept)
    {
        // The level is pasted in as raw JSON, so "five" arrives as a string with its quotes and 7
        // as a number. The other fields stay valid, leaving the level as the only cause.
        bed.WriteFile("extra/offers.json", $$"""{"Offers.OfferFWYSettings": [{"unnyId": "1099", "BeforeInterstitialAdsInterval": 3, "OutOfCardsMinLevel": {{level}}}]}""");
        bed.BootReady(bed.Options(extra: Path.Combine(bed.Root, "extra")));
        var record = Balancy.DataEditor.Offers.OfferFWYSettings.Get();
        Assert.Equal(kept, record is not null);
        if (kept) Assert.Equal(7, record!.OutOfCardsMinLevel);
        else Assert.Contains(bed.Lines, line => line.Level == LogLevel.Error || line.Level == LogLevel.Warning);
    }
}
