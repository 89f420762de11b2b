namespace Nimbra.Quests;

/// <summary>
/// The quests' random source: a stream of their own, so that making quests never shifts the board's deals.
/// </summary>
public sealed class QuestRandom(RandomStream stream) : IQuestRandom
{
    // Tells the quests' stream apart from other features' streams under the same seed.
    private const int QuestSalt = 0x51E57;

    static QuestRandom() => Foldway.Flow.GameStatics.Register(static () => Source = new QuestRandom(Rng.NewStream(QuestSalt)));

    /// <summary>The source every quest draw reads; replaceable by tests.</summary>
    public static IQuestRandom Source { get; set; } = new QuestRandom(Rng.NewStream(QuestSalt));

    /// <inheritdoc />
    public int Range(int min, int max) => max <= min ? min : stream.Range(min, max);

    /// <inheritdoc />
    public int NextShuffleKey() => stream.Next();

    /// <inheritdoc />
    public Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        stream.NextBytes(bytes);
        bytes[7] = (byte)((bytes[7] & 0x0F) | 0x40);
        bytes[8] = (byte)((bytes[8] & 0x3F) | 0x80);
        return new Guid(bytes);
    }
}
