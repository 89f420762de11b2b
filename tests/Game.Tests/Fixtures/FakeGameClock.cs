using Foldway.Flow;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>Puts a fake wall clock behind the game clock.</summary>
internal static class FakeGameClock
{
    /// <summary>A fake clock that the game clock reads from now on.</summary>
    public static FakeClock Install(DateTimeOffset? start = null)
    {
        var clock = new FakeClock(start);
        GameClock.Provider = clock;
        return clock;
    }
}
