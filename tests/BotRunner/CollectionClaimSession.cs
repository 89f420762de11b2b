using System.Globalization;
using Balancy.Models;
using Events.EventWindow;
using Events.Universal;
using Foldway.Economy;
using Foldway.Events.Collection;
using Foldway.Events.Collection.Screens;
using KVDEvents;

namespace Foldway.BotRunner;

/// <summary>
/// The collection-event claim kill check: one life starts the running cycle with its first milestone reached, opens
/// the event window, prints "B coins" and claims the milestone as the tap on its gift does, then is killed at the
/// moment it is armed for: "commit-1" (itself, the instant the claim's store commit is on disk), "state-file" (the
/// end of the claim's frame, before the state file is written) or "frame-n" (n frames after the claim). The check
/// life boots over the folder and prints "C coins" (balance and in flight) and "M claimed milestones".
/// </summary>
internal static class CollectionClaimSession
{
    private const int MaxFrames = 60 * 60;

    public static int Claim(string folder, string moment)
    {
        var killAfter = moment.StartsWith("commit-", StringComparison.Ordinal) ? int.Parse(moment["commit-".Length..], CultureInfo.InvariantCulture) : int.MaxValue;
        CommitTrap? trap = null;
        WriteBehindPrefsBackend? store = null;
        using var game = new BotGame(folder, store: path => store = new WriteBehindPrefsBackend(trap = new CommitTrap(path, killAfter)),
            bootedWhen: () => KVDEventSystem.IsInitialized && KVDEventSystem.Get<EventDataService>().GetActiveEventByType(EventType.OlympicEvent, out _));
        KillPoint.Assert(KVDEventSystem.Get<EventDataService>().GetActiveEventByType(EventType.OlympicEvent, out var running) && running is not null, "no collection event runs");
        KillPoint.Assert(CollectionCycleStart.StartRunningCycle(), "the cycle did not start");
        KVDEventSystem.GetEventState(EventType.OlympicEvent, out var state);
        state!.TryGetEventData<CEProgress>(out var progress);
        progress!.CollectedCount = 20;
        KVDEventSystem.SavePersonalData();
        CoinManager.SetBalance(Currency.Coin, 0);
        Prefs.Save();
        game.Host.RunFrames(2);
        store!.WaitForWrites();

        CollectionEventTemplates.Register();
        var window = Templates.Instantiate(EventWindowExtensions.OlympicEventWindow)!.GetComponent<CEPopup>()!;
        _ = window.SetWindow(running!);
        window.OpenWindow(null);
        game.Host.Step();
        var slider = window.popupSlider!;
        KillPoint.Assert(slider.GetRewardGroup(0).GetRewardCount() > 0, "the first milestone pays nothing");
        Console.Out.WriteLine("B " + (CoinManager.CoinBalance + CoinManager.OwedInFlight(Currency.Coin)));
        Console.Out.Flush();
        if (moment == "state-file") EngineLoop.BeforeStoreFlush += () => KillPoint.Stop("state-file");
        trap!.Arm();
        slider.rewardIndex = 0;
        slider.OnClaimPressed();
        var frames = moment.StartsWith("frame-", StringComparison.Ordinal) ? int.Parse(moment["frame-".Length..], CultureInfo.InvariantCulture) : MaxFrames;
        for (var frame = 0; frame < frames; frame++) game.Host.Step();
        KillPoint.Stop(frames < MaxFrames ? moment : "none");
        return 1;
    }

    public static int Check(string folder)
    {
        using var game = new BotGame(folder, bootedWhen: () => KVDEventSystem.IsInitialized);
        game.Host.RunFrames(30);
        Console.Out.WriteLine("C " + (CoinManager.CoinBalance + CoinManager.OwedInFlight(Currency.Coin)));
        var claimed = KVDEventSystem.GetEventState(EventType.OlympicEvent, out var state) && state!.TryGetEventData<CEProgress>(out var progress) ? progress!.ClaimedMilestoneIndices : [];
        Console.Out.WriteLine("M " + string.Join(",", claimed));
        game.Stop();
        return 0;
    }
}
