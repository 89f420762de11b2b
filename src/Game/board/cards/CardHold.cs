using System.Collections;
using Foldway.Flow;

namespace Foldway.Board.Cards;

/// <summary>
/// A board routine that keeps cards it listed from the piles across frames (a magnet's pull, an auto-sort, a
/// collector's pull): while one runs, no card that popped off is dealt again, so a card it listed can never come back
/// to it as another card. A hold lapses a second after its routine's last step, so a routine stopped half way keeps
/// the spares back only briefly.
/// </summary>
public sealed class CardHold : IEnumerator
{
    private const double LapseSeconds = 1.0;
    private static readonly List<CardHold> running = new();

    private readonly IEnumerator routine;
    private double lastStep = double.NaN;

    static CardHold() => ResetStatics();

    private static void ResetStatics()
    {
        running.Clear();
        GameStatics.Register(ResetStatics);
    }

    private CardHold(IEnumerator routine) => this.routine = routine;

    /// <summary><paramref name="routine"/> as a hold on the cards it lists; none for none.</summary>
    public static IEnumerator? Over(IEnumerator? routine) => routine is null ? null : new CardHold(routine);

    /// <summary>Whether a routine that holds listed cards runs now.</summary>
    public static bool AnyRunning()
    {
        double now = Time.TimeAsDouble;
        for (int i = running.Count - 1; i >= 0; i--)
            if (now - running[i].lastStep > LapseSeconds) running.RemoveAt(i);
        return running.Count > 0;
    }

    /// <inheritdoc />
    public object? Current => routine.Current;

    /// <inheritdoc />
    public bool MoveNext()
    {
        if (double.IsNaN(lastStep)) running.Add(this);
        lastStep = Time.TimeAsDouble;
        if (routine.MoveNext()) return true;
        running.Remove(this);
        return false;
    }

    /// <inheritdoc />
    public void Reset() => throw new NotSupportedException();
}
