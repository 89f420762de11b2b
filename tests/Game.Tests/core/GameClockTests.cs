/*
 * Checks that the shortcut for local time in ZoneOffsets agrees with the full time zone conversion
 * around clock changes, and that GameClock.LocalNow matches its provider's instant. The first test
 * uses a zone built here, so its result does not depend on the machine; the second moves a fake
 * clock in the device's own zone.
 */
using System.Globalization;
using Foldway.Board.Zones;
using Foldway.Flow;

namespace Foldway.Game.Tests.Core;

[Collection("Game")]
public class GameClockTests
{
    // An hour ahead of UTC, two in summer: forward on the last Sunday of March at 2:00, back on the last Sunday of
    // October at 3:00 (both at 1:00 UTC).
    private static readonly TimeZoneInfo Central = TimeZoneInfo.CreateCustomTimeZone("Test/Central", TimeSpan.FromHours(1), "Central",
        "Central", "Central Summer",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
        ]);

    /// <summary>
    /// Each row covers three hours. In October the local hour from 2:00 to 3:00 occurs twice, from
    /// 0:00 to 2:00 UTC, so only the last of the three hours is kept: one third.
    /// </summary>
    [Theory]
    [InlineData("2025-03-30T00:00:00Z", 1.0)]
    [InlineData("2025-10-26T00:00:00Z", 1 / 3.0)]
    [InlineData("2025-06-10T11:58:30Z", 1.0)]
    public void A_kept_offset_reads_as_the_full_conversion_and_the_repeated_hour_is_never_kept(string from, double keptShare)
    {
        var offsets = new ZoneOffsets(Central);
        long start = DateTime.Parse(from, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind).Ticks;
        int readings = 0, kept = 0;
        // The extra tick moves the samples off whole seconds, and the step gives about 1,540
        // readings.
        for (long utc = start; utc < start + 3 * TimeSpan.TicksPerHour; utc += 7 * TimeSpan.TicksPerSecond + 1)
        {
            readings++;
            var at = new DateTime(utc, DateTimeKind.Utc);
            // A false result means that no offset is kept for this instant; it lowers the share
            // but is no error.
            if (!offsets.TryLocalTicks(utc, out long local)) continue;
            kept++;
            Assert.Equal(TimeZoneInfo.ConvertTimeFromUtc(at, Central).Ticks, local);
            Assert.False(Central.IsAmbiguousTime(at), $"{at:O} reads a repeated local hour");
        }
        Assert.Equal(keptShare, kept / (double)readings, 2);
    }

    [Fact]
    public void The_local_time_is_the_clock_s_instant_in_the_device_zone_to_the_stored_form()
    {
        var clock = FakeGameClock.Install();
        try
        {
            // The steps add up, since each one advances the clock from where the last left it; one
            // of them goes backwards.
            foreach (var step in new[] { 0.0, 0.4, 59.7, 3600.0, -7200.0, 86_400.0 * 140 })
            {
                clock.Advance(TimeSpan.FromSeconds(step));
                var local = GameClock.LocalNow;
                Assert.Equal(clock.UtcNow.LocalDateTime, local);
                // Equality above compares only ticks, while the binary form also carries the kind.
                Assert.Equal(clock.UtcNow.LocalDateTime.ToBinary(), local.ToBinary());
                Assert.Equal(DateTimeKind.Local, local.Kind);
            }
        }
        finally
        {
            // The provider is static, so it is put back even when an assertion fails; otherwise
            // later tests would run on the fake clock.
            GameClock.Provider = TimeProvider.System;
        }
    }
}
