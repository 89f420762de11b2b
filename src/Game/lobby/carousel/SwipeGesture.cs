using System.Numerics;

namespace Foldway.Lobby.Carousel;

/// <summary>
/// The carousel's swipe recogniser over screen pixels (y up): a press, then moves, each tested against the
/// thresholds; a recognised swipe asks for the previous or next board and starts a dead time in which presses
/// and moves are ignored, so one swipe switches at most once.
/// </summary>
public sealed class SwipeGesture
{
    /// <summary>What a move asks for.</summary>
    public enum Direction
    {
        /// <summary>Not a swipe.</summary>
        None = 0,
        /// <summary>A swipe to the right: the previous board.</summary>
        Previous = 1,
        /// <summary>A swipe to the left: the next board.</summary>
        Next = 2,
    }

    /// <summary>Longest seconds from press to a recognised move.</summary>
    public float TimeThreshold = 0.15f;

    /// <summary>Seconds after a swipe during which presses and moves are ignored.</summary>
    public float SwitchInterval = 0.2f;

    /// <summary>Pixels of horizontal travel a swipe must exceed.</summary>
    public float HorizontalThreshold;

    /// <summary>Pixels of upward travel beyond which a move is not a swipe.</summary>
    public float VerticalThreshold;

    private Vector2 downPosition;
    private double downTime;

    /// <summary>Engine time of the last recognised swipe.</summary>
    public double LastSwitchTime { get; private set; }

    /// <summary>Thresholds of 5 % of the screen width and 4 % of its height; the dead time starts now.</summary>
    public SwipeGesture(float screenWidth, float screenHeight, double now)
    {
        HorizontalThreshold = 0.05f * screenWidth;
        VerticalThreshold = 0.04f * screenHeight;
        LastSwitchTime = now;
    }

    /// <summary>Whether the dead time after the last swipe is over.</summary>
    public bool CanSwitch(double now) => SwitchInterval <= now - LastSwitchTime;

    /// <summary>Records a press; ignored during the dead time.</summary>
    public void Press(Vector2 position, double now)
    {
        if (!CanSwitch(now)) return;
        downPosition = position;
        downTime = now;
    }

    /// <summary>Tests a move against the press; a swipe starts the dead time and is answered once.</summary>
    public Direction Move(Vector2 position, double now)
    {
        if (!CanSwitch(now)) return Direction.None;
        var delta = position - downPosition;
        if (delta.Y > VerticalThreshold) return Direction.None;
        if (now - downTime > TimeThreshold) return Direction.None;
        if (MathF.Abs(delta.X) <= HorizontalThreshold) return Direction.None;
        if (MathF.Abs(delta.X) <= MathF.Abs(delta.Y)) return Direction.None;
        LastSwitchTime = now;
        return delta.X > 0f ? Direction.Previous : Direction.Next;
    }
}
