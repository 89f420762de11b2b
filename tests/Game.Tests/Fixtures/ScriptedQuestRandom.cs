using Nimbra.Quests;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// A quest random source that answers range draws from a script (clamped into the asked range) and falls back to a
/// seeded stream once the script runs out; identifiers count up from 1.
/// </summary>
internal sealed class ScriptedQuestRandom : IQuestRandom
{
    private readonly Queue<int> draws;
    private readonly RandomStream rest = new(7);
    private int guids;

    public ScriptedQuestRandom(params int[] draws) => this.draws = new Queue<int>(draws);

    /// <summary>Every (min, max) asked for, in order.</summary>
    public List<(int Min, int Max)> Asked { get; } = [];

    /// <summary>Installs a scripted source as the quests' source.</summary>
    public static ScriptedQuestRandom Install(params int[] draws) => (ScriptedQuestRandom)(QuestRandom.Source = new ScriptedQuestRandom(draws));

    public int Range(int min, int max)
    {
        Asked.Add((min, max));
        if (max <= min) return min;
        return draws.Count > 0 ? Math.Clamp(draws.Dequeue(), min, max - 1) : rest.Range(min, max);
    }

    public int NextShuffleKey() => rest.Next();

    public Guid NewGuid() => new($"00000000-0000-4000-8000-{++guids:D12}");
}
