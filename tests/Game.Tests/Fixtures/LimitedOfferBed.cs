using Foldway.Economy;
using Foldway.Flow;
using Foldway.Screens;
using Foldway.Store;
using Foldway.Store.Limited;
using Nimbra.Core.UI;
using Reward = Nimbra.Core.Reward;

/// <summary>
/// The lobby's limited-time offers over the headless store (<see cref="StoreBed"/>) with a fake local clock, and
/// the lobby hub when asked for (then the offer panel opens under the lobby, else under the level's screens).
/// <see cref="Restart"/> is a new run over the same saves, receipts and clock.
/// </summary>
internal sealed class LimitedOfferBed : IDisposable
{
    private readonly bool lobby;

    public LimitedOfferBed(bool lobby = true)
    {
        this.lobby = lobby;
        Store = new StoreBed();
        Settings.s!.debugMode = true;
        Clock = FakeGameClock.Install();
        AddOffers();
    }

    public StoreBed Store { get; }

    public FakeClock Clock { get; }

    public IAPOffersLimited Offers { get; private set; } = null!;

    public HeadlessHost Host => Store.Host;

    /// <summary>Creates, or unlocks again, the coin offer of the default product.</summary>
    public LimitedTimeOffer CoinOffer(int coins = 270_000, int hours = 24) =>
        Offers.CreateLimitedTimeOffer(IAPOffersLimited.OfferType.Coin, hours, new Reward(Currency.Coin, coins), "");

    /// <summary>Opens the offer panel without a parent, waits until its buttons answer and answers the one open now.</summary>
    public LTOPanelUI? Open(LimitedTimeOffer offer, Action? closeAction = null)
    {
        LTOPanelUI.Init(offer, IAPManager.Placement.BoardUnlock, null, closeAction);
        Host.Step();
        Host.RunSeconds(Foldway.Flow.Popups.TapGuard.Seconds);
        return LTOPanelUI.ActivePopUp;
    }

    /// <summary>Moves the local clock on and plays one frame.</summary>
    public void Pass(TimeSpan time)
    {
        Clock.Advance(time);
        Host.Step();
    }

    /// <summary>A new run over the same saves, receipts and clock: the store starts (and delivers what it owes), then the lobby's offers load.</summary>
    public void Restart()
    {
        Store.Restart(start: false);
        Settings.s!.debugMode = true;
        GameClock.Provider = Clock;
        Store.Start();
        AddOffers();
    }

    public void Dispose() => Store.Dispose();

    private void AddOffers()
    {
        if (lobby) new GameObject("MainMenuManager").AddComponent<MainMenuManager>();
        Offers = new GameObject("IAPOffersLimited").AddComponent<IAPOffersLimited>();
        Host.Step();
    }
}
