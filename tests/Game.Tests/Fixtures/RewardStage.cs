using Foldway.Economy;
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Scenes;
using Foldway.Screens;
using Nimbra.Core;
using Nimbra.Core.UI;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>The in-level screens of a board scene (screen manager and level canvas) over a wallet, with analytics captured.</summary>
internal sealed class RewardStage : IDisposable
{
    public RewardStage()
    {
        Host = new HeadlessHost(seed: 3);
        Probe = new AnalyticsProbe();
        Settings.s = GameSettings.CreateDefault();
        SceneCameras.AddBoardCamera();
        new GameObject("CoinManager").AddComponent<CoinManager>();
        Screens = new GameObject("UIManager").AddComponent<UIManager>();
        LevelHud.Build();
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public AnalyticsProbe Probe { get; }
    public UIManager Screens { get; }

    /// <summary>A group of the given currency amounts.</summary>
    public static RewardGroup Group(params (Currency Currency, int Amount)[] rewards)
    {
        var group = new RewardGroup();
        foreach (var (currency, amount) in rewards) group.Add(currency, amount);
        return group;
    }

    /// <summary>Clicks the popup's claim button once it has grown in.</summary>
    public void ClaimByTap(RewardPanelUI popup)
    {
        Host.RunUntil(() => popup.claimButtonObject!.Transform.LocalScale.X > 0.99f, "claim button shown", 120);
        Host.RunSeconds(0.2f);
        Host.ClickUi(popup.claimButtonObject!.GetComponent<Button>()!);
    }

    /// <summary>Names of the economy events sent.</summary>
    public List<string?> EconomyEvents() => Probe.On("publisher")
        .Where(r => r.Name == "EconomyEvent").Select(r => r.Parameters["purchaseName"] as string).ToList();

    public void Dispose() => Probe.Dispose();
}
