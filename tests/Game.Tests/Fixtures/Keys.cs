namespace Foldway.Game.Tests.Fixtures;

/// <summary>Key presses as the window feeds them: down for one frame, then up.</summary>
internal static class Keys
{
    /// <summary>Presses <paramref name="key"/> once.</summary>
    public static void Press(HeadlessHost host, KeyCode key)
    {
        Input.FeedKey(key, true);
        host.Step();
        Input.FeedKey(key, false);
        host.Step();
    }
}
