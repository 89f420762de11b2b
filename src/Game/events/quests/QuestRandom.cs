namespace Nimbra.Quests;

/// <summary>
/// The quests' random source: a stream of their own, so that making quests never shifts the board's deals.
/// </summary>
public sealed class QuestRandom(RandomStream stream) : IQuestRandom
{
    static QuestRandom() => Foldway.GameStatics.Register(static () => Source = new QuestRandom(new RandomStream()));

    /// <summary>The source every quest draw reads; replaceable by tests.</summary>
    public static IQuestRandom Source { get; set; } = new QuestRandom(new RandomStream());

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
