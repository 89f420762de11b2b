/*
 * Pins how TimeUtils.FormatTime words a number of seconds: the two largest units from a minute up,
 * so 3661 reads "1h 1m " and its last second is dropped, and seconds alone below that.
 */
using CorvinaStudios.Suite.LiveOpsSystems.Core.Helpers;

namespace Foldway.Game.Tests.LiveOps.Core;

public sealed class CountdownTextTests
{
    [Theory]
    [InlineData(0, "0s")]
    [InlineData(45, "45s")]
    [InlineData(59, "59s")]
    [InlineData(60, "1m 0s")]
    [InlineData(125, "2m 5s")]
    [InlineData(3599, "59m 59s")]
    [InlineData(3600, "1h 0m ")]
    [InlineData(3661, "1h 1m ")]
    [InlineData(86400, "1d 0h ")]
    [InlineData(90061, "1d 1h ")]
    public void The_countdown_shows_two_units_at_most_and_keeps_the_trailing_space_without_seconds(int seconds, string expected)
    {
        Assert.Equal(expected, TimeUtils.FormatTime(seconds));
    }
}
