/*
 * Tests that profile records reach disk as they are changed and are read back on the next start.
 * The bed's Restart stands between two runs over the same folder, and the files in ProfileFolder
 * are inspected directly.
 */
namespace Foldway.Game.Tests.LiveOps;

[Collection("Game")]
public sealed class ProfileStorageTests : IDisposable
{
    private readonly LiveOpsTestBed bed = new();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void Profile_writes_survive_a_restart_of_the_service()
    {
        var balancy = bed.BootReady();
        balancy.Profile!.Payments.IsNoAdsPurchased = true;
        balancy.Profile.Activity.IsPreBalancyUser = true;
        balancy.InternalProfile!.InternalPayments.NoAdsExpireDate = 638_771_328_000_000_000;

        bed.Restart();
        var again = bed.BootReady();

        Assert.True(again.Profile!.Payments.IsNoAdsPurchased);
        Assert.True(again.Profile.Activity.IsPreBalancyUser);
        // A neighbouring field that nobody set keeps its default, so storing the one beside it did
        // not disturb it.
        Assert.False(again.Profile.Activity.DisableExperiments);
        Assert.Equal(638_771_328_000_000_000, again.InternalProfile!.InternalPayments.NoAdsExpireDate);
    }

    [Fact]
    public void Writing_the_current_value_stores_nothing()
    {
        var balancy = bed.BootReady();

        balancy.Profile!.Payments.IsNoAdsPurchased = false;
        balancy.InternalProfile!.InternalPayments.NoAdsExpireTimeLeft = 0;

        // Both values equal the defaults, so no file may appear; the folder itself may be missing,
        // hence the first test.
        Assert.False(Directory.Exists(bed.ProfileFolder) && Directory.EnumerateFiles(bed.ProfileFolder).Any());
    }

    [Theory]
    [InlineData("{ \"payments\": { \"isNoAdsPurchased\": tru")]
    [InlineData("[1, 2, 3]")]
    [InlineData("")]
    public void An_unreadable_profile_is_kept_aside_and_a_fresh_one_started(string stored)
    {
        // Planted before the boot that reads it. The cases are JSON cut short, valid JSON that is
        // an array and not an object, and an empty file.
        var path = bed.WriteFile(Path.Combine("data", "liveops", "profiles", "Profile.json"), stored);

        var balancy = bed.BootReady();

        Assert.False(balancy.Profile!.Payments.IsNoAdsPurchased);
        var aside = Assert.Single(Directory.GetFiles(bed.ProfileFolder, "Profile.json.unreadable-*"));
        Assert.Equal(stored, File.ReadAllText(aside));
        Assert.Single(bed.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains("Profile.json"));

        // The fresh profile takes over the original path, and saving it must leave the copy set
        // aside untouched.
        balancy.Profile.Payments.IsNoAdsPurchased = true;
        Assert.Contains("\"isNoAdsPurchased\": true", File.ReadAllText(path));
        Assert.Equal(stored, File.ReadAllText(aside));
    }
}
