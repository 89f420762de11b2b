namespace Foldway.Game.Tests.Store.Purchases;

/// <summary>A store purchase survives the game being killed outright (SIGKILL) at its two delicate moments: one grant.</summary>
public class StoreKillTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Theory]
    [InlineData("paid")]
    [InlineData("granted")]
    public void A_purchase_killed_after_payment_or_after_its_grant_pays_exactly_once_after_the_restart(string moment)
    {
        var folder = Directory.CreateTempSubdirectory("foldway-store-kill-").FullName;
        try
        {
            string? reached = null;
            using (var child = KillCycle.Start("store-buy", folder, moment))
            {
                for (var line = child.StandardOutput.ReadLine(); line != null; line = child.StandardOutput.ReadLine())
                {
                    if (!line.StartsWith("K ", StringComparison.Ordinal)) continue;
                    reached = line[2..];
                    child.Kill();
                    break;
                }
                child.WaitForExit(Patience);
            }
            Assert.Equal(moment, reached);

            using var check = KillCycle.Start("store-check", folder);
            var lines = check.StandardOutput.ReadToEnd().Split('\n').Select(l => l.TrimEnd('\r')).ToList();
            Assert.True(check.WaitForExit(Patience));
            Assert.Contains("C 20000", lines);
            Assert.Contains("L 1 1", lines);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
