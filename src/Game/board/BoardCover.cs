using Foldway.Flow;

namespace Foldway.Board;

/// <summary>
/// Screens of the side systems that cover the board (the league screens): each system registers whether one of its
/// screens is open, and while any is, board taps and the deal button wait. Asking allocates nothing.
/// </summary>
public static class BoardCover
{
    private static Func<bool>[] covers = [];

    static BoardCover() => GameStatics.Register(static () => covers = []);

    /// <summary>True while a registered side system has a screen open over the board.</summary>
    public static bool IsCovered
    {
        get
        {
            var current = covers;
            for (int i = 0; i < current.Length; i++)
                if (current[i]()) return true;
            return false;
        }
    }

    /// <summary>Registers a side system's "a screen of mine is open"; registering the same one again has no effect.</summary>
    public static void Register(Func<bool> isOpen)
    {
        if (Array.IndexOf(covers, isOpen) < 0) covers = [.. covers, isOpen];
    }
}
