using Foldway.Flow;
using Foldway.Saves;
using Nimbra.Quests;

namespace Foldway.BotRunner;

/// <summary>
/// The quest-claim kill check: one life finishes the first other quest, claims it, prints "Q guid" and plays on
/// until killed; the next life reads the raw store ("S claimed" or "S unclaimed" or "S missing"), then boots over it
/// and lists the other quests it holds ("G guid").
/// </summary>
internal static class QuestClaimSession
{
    public static int Claim(string folder)
    {
        using var game = new BotGame(folder, bootedWhen: () => QuestManager.Instance is { IsLoaded: true } && LevelManager.Instance is { state: LevelState.Playing });
        var others = QuestManager.Instance!.OtherQuests!;
        var quest = others.quests[0];
        quest.AddProgress(quest.target);
        if (!others.Claim(quest, null)) return 1;
        Console.Out.WriteLine("Q " + quest.guid);
        for (var frame = 0; frame < 1_000_000; frame++) game.Host.Step();
        return 0;
    }

    public static int Check(string folder)
    {
        using (var store = new SqlitePrefsBackend(Path.Combine(folder, SqlitePrefsBackend.DefaultFileName)))
        {
            var entries = store.LoadAll();
            var stored = entries.TryGetValue(PersistentKeys.otherQuests, out var text) ? JsonRecord.FromJson<QuestGroup>(text.StringValue) : null;
            Console.Out.WriteLine("S " + (stored == null ? "missing" : stored.quests[0].isClaimed ? "claimed " + stored.quests[0].guid : "unclaimed"));
        }
        using var game = new BotGame(folder, bootedWhen: () => QuestManager.Instance is { IsLoaded: true });
        foreach (var quest in QuestManager.Instance!.OtherQuests!.quests) Console.Out.WriteLine("G " + quest.guid);
        game.Stop();
        return 0;
    }
}
