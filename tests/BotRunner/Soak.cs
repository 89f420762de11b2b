/*
 * Plays two loops of lives over one temporary folder, so each life starts from the store the one
 * before it left, and the first damaged life starts from what the last killed one left. Kill
 * moments, kinds and damage draw from a single seeded generator, so adding or reordering a draw
 * changes what a given seed replays. Faults are collected as text instead of thrown, so a bad life
 * does not end the run; they are reported at the end and decide the exit code.
 */
using System.Diagnostics;
using System.Globalization;
using Foldway.Saves;

namespace Foldway.BotRunner;

/// <summary>
/// The long run of the kill test: lives killed at random moments over one data folder, then lives that start from
/// a store damaged at random, each checked as the kill test checks one life; prints what it saw.
/// </summary>
internal static class Soak
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static int Run(int cycles)
    {
        var folder = Directory.CreateTempSubdirectory("foldway-soak-").FullName;
        var seed = KillSeed.FromEnvironment();
        Console.Out.WriteLine($"kill moments and damage from seed {seed} (replay: {KillSeed.Variable}={seed})");
        var chance = new Random(seed);
        var faults = new List<string>();
        var clock = Stopwatch.StartNew();
        long frames = 0;
        var inFlight = 0;
        var paidAtBoot = new BootPayouts();
        try
        {
            for (var life = 0; life < cycles; life++)
            {
                // The upper bound is exclusive, so the draw is 1 to 599.
                var run = KillCycle.Run(folder, life, chance.Next(1, 600), Patience);
                frames += run.Frames;
                if (run.LeftCoinsInFlight) inFlight++;
                paidAtBoot.Count(run);
                if (run.Fault != null) faults.Add($"kill {life} after {run.Frames} frames: {run.Fault}");
            }
            var killTime = clock.Elapsed;
            var kinds = new Dictionary<string, int>();
            for (var life = 0; life < cycles; life++)
            {
                var kind = StoreDamage.Kinds[chance.Next(StoreDamage.Kinds.Length)];
                kinds[kind] = kinds.GetValueOrDefault(kind) + 1;
                StoreDamage.Apply(folder, kind, chance);
                // Numbering goes on from the first loop: with 100 cycles, damaged life 0 is passed
                // as 100, though its fault text says 0.
                var run = KillCycle.Run(folder, cycles + life, chance.Next(30, 300), Patience);
                paidAtBoot.Count(run);
                // The store is checked for the damage only when the life itself went well, so a
                // damaged life adds at most one fault.
                var fault = run.Fault ?? StoreDamage.Check(folder, kind);
                if (fault != null) faults.Add($"damage {life} ({kind}): {fault}");
            }
            // Has to be read before the finally block deletes the folder.
            var kept = SavedStore.Read(folder).Keys.Count(k => k.Contains(StoredRecord.UnreadableSuffix, StringComparison.Ordinal));
            Report(cycles, killTime, frames, inFlight, clock.Elapsed - killTime, kinds, kept, faults);
            Console.Out.WriteLine(paidAtBoot.Line());
            return faults.Count == 0 ? 0 : 1;
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    private static void Report(int cycles, TimeSpan killTime, long frames, int inFlight, TimeSpan damageTime, Dictionary<string, int> kinds, int kept, List<string> faults)
    {
        // Faults are sorted by their first word, so the texts added in Run must keep starting with
        // "kill" or "damage".
        var line = string.Create(CultureInfo.InvariantCulture,
            $"kills: {cycles} in {killTime.TotalSeconds:F0} s, {frames} frames played before the kills, {inFlight} kills left coins in flight, faults {faults.Count(f => f.StartsWith("kill", StringComparison.Ordinal))}");
        Console.Out.WriteLine(line);
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"damaged inputs: {cycles} in {damageTime.TotalSeconds:F0} s, faults {faults.Count(f => f.StartsWith("damage", StringComparison.Ordinal))}, copies kept aside at the end {kept}"));
        foreach (var (kind, count) in kinds.OrderBy(k => k.Key, StringComparer.Ordinal)) Console.Out.WriteLine($"  {kind}: {count}");
        foreach (var fault in faults.Take(20)) Console.Out.WriteLine("FAULT " + fault.ReplaceLineEndings(" | "));
    }
}
