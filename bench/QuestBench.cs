using BenchmarkDotNet.Attributes;
using Foldway.Board.Cards;
using Foldway.Collectors;
using Foldway.Saves;
using Nimbra.Quests;

namespace Foldway.Bench;

/// <summary>
/// The quests' steady costs: the expiry check every frame runs while neither timed group ends (no allocation, no
/// text parsed), and one progress feed of a collected run that matches a quest in each of the three groups.
/// </summary>
[MemoryDiagnoser]
public class QuestBench
{
    private HeadlessHost host = null!;
    private QuestManager manager = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        var colours = new AllowedColors.Colors { types = [Card.Type.standard], colors = [new AllowedColors.Color(Card.Color.color1, Card.Type.standard)] };
        Prefs.SetString(PersistentKeys.allowedColors, JsonRecord.ToJson(colours));
        manager = new GameObject("QuestManager").AddComponent<QuestManager>();
        host.Step();
        foreach (var group in new QuestGroup[] { manager.DailyQuest!, manager.WeeklyQuest!, manager.OtherQuests! })
            group.quests.Add(new Quest(Card.Type.standard, Card.Color.color1, int.MaxValue, 1, 0));
    }

    [Benchmark]
    public void ExpiryCheck() => manager.TryChangeTimedQuests();

    [Benchmark]
    public void ProgressFeed() => QuestManager.CardCollected(Card.Type.standard, Card.Color.color1, 1);

    [GlobalCleanup]
    public void Cleanup() => EngineReset.ResetAll();
}
