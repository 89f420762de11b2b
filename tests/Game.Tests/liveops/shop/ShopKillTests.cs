namespace Foldway.Game.Tests.LiveOps.Shop;

/// <summary>
/// A shop purchase survives the game being killed outright (SIGKILL) before its first commit and right after each of
/// its first commits: the ticket for 50 gems, the free gift and the third ad's 20,000 coins. After the restart the
/// purchase is there whole or not at all: its charge (the gems, or the three ads watched), its grant and the slot's
/// record together.
/// </summary>
public class ShopKillTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Theory]
    [InlineData("gem", "before")]
    [InlineData("gem", "commit-1")]
    [InlineData("gem", "commit-2")]
    [InlineData("free", "before")]
    [InlineData("free", "commit-1")]
    [InlineData("free", "commit-2")]
    [InlineData("ad", "before")]
    [InlineData("ad", "commit-1")]
    [InlineData("ad", "commit-2")]
    public void A_shop_purchase_killed_at_any_moment_is_charged_and_granted_once_or_not_at_all(string kind, string moment)
    {
        var folder = Directory.CreateTempSubdirectory("foldway-shop-kill-").FullName;
        try
        {
            var (reached, _) = KillCycle.KillAtMoment(Patience, "shop-buy", folder, kind, moment);
            Assert.Equal(moment, reached);

            using var check = KillCycle.Start("shop-check", folder, kind);
            var lines = check.StandardOutput.ReadToEnd().Split('\n').Select(l => l.TrimEnd('\r')).Where(l => l.Length > 2 && l[1] == ' ' && "GTCPA".Contains(l[0]) && int.TryParse(l[2..], out _)).ToDictionary(l => l[0], l => int.Parse(l[2..]));
            Assert.True(check.WaitForExit(Patience));
            var bought = lines['P'];
            Assert.InRange(bought, 0, 1);
            // An ad's reward arrives frames after the ad ends, so the first commits of that life may come before it.
            if (moment != "before" && kind != "ad") Assert.Equal(1, bought);
            var expected = kind switch
            {
                "gem" => (400 - 50 * bought, bought, 0, 0),
                "free" => (400, 0, 2000 * bought, 0),
                _ => (400, 0, 20_000 * bought, 2 - 2 * bought),
            };
            Assert.Equal(expected, (lines['G'], lines['T'], lines['C'], lines['A']));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
