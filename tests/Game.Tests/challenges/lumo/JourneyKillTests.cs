using System.Globalization;

namespace Foldway.Game.Tests.Challenges.Lumo;

/// <summary>
/// The journey map's paid taps survive the game being killed outright (SIGKILL) at random moments after the tap: a
/// priced entry of 25,000 coins is paid at most once, the chest at challenge 3 pays its reward exactly when it holds
/// its three stars and the next challenge, and the coin lock's 25,000 coins are gone exactly when it is bought. Each
/// run prints its seed; FOLDWAY_KILL_SEED replays it.
/// </summary>
public class JourneyKillTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private const int Price = 25000;

    // The entry pays after about 1.4 s of counting down, the chest 1 s after its tap, the lock at the tap; by the span's
    // last frame each has paid.
    [Theory]
    [InlineData("entry", 100)]
    [InlineData("chest", 80)]
    [InlineData("lock", 8)]
    public void A_kill_at_random_moments_after_the_tap_neither_loses_nor_repeats_what_was_paid(string kind, int span)
    {
        int seed = KillSeed.FromEnvironment();
        Console.WriteLine($"{nameof(JourneyKillTests)} {kind}: {KillSeed.Variable}={seed}");
        var random = new Random(seed);
        int[] moments = [0, span / 2, span, random.Next(span)];
        foreach (int frames in moments.Distinct())
        {
            var folder = Directory.CreateTempSubdirectory("foldway-journey-kill-").FullName;
            try
            {
                // The span's last frame is killed once the store has written it, so what was paid by then is on disk.
                var moment = frames.ToString(CultureInfo.InvariantCulture) + (frames == span ? "s" : "");
                var (reached, lines) = KillCycle.KillAtMoment(Patience, "journey-act", folder, kind, moment);
                Assert.Equal("frame-" + moment, reached);
                long before = long.Parse(lines.Last(l => l.StartsWith("B ", StringComparison.Ordinal))[2..], CultureInfo.InvariantCulture);
                using var check = KillCycle.Start("journey-check", folder, kind);
                var read = check.StandardOutput.ReadToEnd().Split('\n').Select(l => l.TrimEnd('\r')).ToList();
                Assert.True(check.WaitForExit(Patience));
                long Value(string prefix) => long.Parse(read.First(l => l.StartsWith(prefix, StringComparison.Ordinal))[2..], CultureInfo.InvariantCulture);
                var (coins, gems, current, stars, unlocked) = (Value("C "), Value("G "), Value("N "), Value("S "), Value("U "));
                string at = $"{kind} killed {frames} frames after the tap (seed {seed})";
                switch (kind)
                {
                    case "entry":
                        Assert.True(coins == before || coins == before - Price, $"{at}: {coins} coins of {before}");
                        if (frames == span) Assert.Equal(before - Price, coins);
                        break;
                    case "chest":
                        bool granted = stars == 3;
                        Assert.True(granted == (current == 4), $"{at}: stars {stars} but challenge {current}");
                        Assert.True(granted ? gems + coins > before : gems == 0 && coins == before, $"{at}: {coins} coins, {gems} gems, granted {granted}");
                        if (frames == span) Assert.True(granted, $"{at}: not granted");
                        break;
                    default:
                        Assert.True(unlocked == 1 ? coins == before - Price : coins == before, $"{at}: {coins} coins, unlocked {unlocked}");
                        if (frames == span) Assert.Equal(1, unlocked);
                        break;
                }
            }
            finally
            {
                Directory.Delete(folder, true);
            }
        }
    }
}
