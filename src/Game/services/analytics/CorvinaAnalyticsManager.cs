using CorvinaStudios.Suite.Analytics;
using Foldway.Economy;
using Foldway.Libraries;
using Reward = CorvinaStudios.Suite.Analytics.Reward;

namespace Analytics;

/// <summary>
/// The entry of the game's gameplay analytics: turns the game's values into the publisher facade's records and
/// hands them over, through <see cref="EconomyAnalytics"/>, <see cref="InterfaceAnalytics"/> and
/// <see cref="MissionAnalytics"/>; the reports much of the game sends are forwarded here too. Every operation is
/// static, fire-and-forget and may be called before the component exists; a failure is logged and never reaches
/// the caller. The component only reports the build and the game start when created, and on its first frame
/// follows the experiment and the wallet's balances.
/// </summary>
public class CorvinaAnalyticsManager : Singleton<CorvinaAnalyticsManager>
{
    /// <inheritdoc />
    protected override void Awake() => Safely(static () =>
    {
        CorvinaAnalytics.SetBuildVersion(Application.Version);
        CorvinaAnalytics.GameStart();
    });

    /// <inheritdoc />
    protected override void Start()
    {
        AnalyticsGameHooks.ExperimentChangedEvent.AddListener(SetAbCohort);
        CoinManager.Instance?.BalanceChangedEvent.AddListener(OnBalanceChanged);
        OnBalanceChanged(Currency.Coin);
        OnBalanceChanged(Currency.Gem);
        OnBalanceChanged(Currency.Card);
    }

    /// <summary>Reports the current experiment and its variant as the player's A/B cohort.</summary>
    public static void SetAbCohort() =>
        Safely(static () => SetAbCohort(AnalyticsGameHooks.ExperimentName(), AnalyticsGameHooks.VariantName()));

    /// <summary>Reports an experiment's cohort.</summary>
    public static void SetAbCohort(string abTestName, string variant) =>
        Safely(() => CorvinaAnalytics.AbCohort(abTestName, variant, null));

    /// <summary>Mirrors a change of the card, gem or coin balance into the global parameters; other currencies are not reported.</summary>
    public static void OnBalanceChanged(Currency currency) => Safely(currency, static currency =>
    {
        switch (currency)
        {
            case Currency.Card: CorvinaAnalytics.SetPlayerScore(CoinManager.CardBalance); break;
            case Currency.Gem: CorvinaAnalytics.SetHardCurrency(CoinManager.GemBalance); break;
            case Currency.Coin: CorvinaAnalytics.SetSoftCurrency(CoinManager.CoinBalance); break;
        }
    });

    /// <inheritdoc cref="EconomyAnalytics.Economy"/>
    public static void Economy(EED data, IAdditionalDataProvider? additionalData = null) => EconomyAnalytics.Economy(data, additionalData);

    /// <inheritdoc cref="EconomyAnalytics.CardLevelCompleted"/>
    public static void CardLevelCompleted(int level, Product? reward = null) => EconomyAnalytics.CardLevelCompleted(level, reward);

    /// <inheritdoc cref="InterfaceAnalytics.ShopEntered"/>
    public static void ShopEntered() => InterfaceAnalytics.ShopEntered();

    /// <inheritdoc cref="InterfaceAnalytics.UiOpened"/>
    public static void UiOpened(string name, string type, IAdditionalDataProvider? additionalData = null) => InterfaceAnalytics.UiOpened(name, type, additionalData);

    /// <inheritdoc cref="MissionAnalytics.MissionStarted"/>
    public static void MissionStarted(IMissionEventArgsProvider args) => MissionAnalytics.MissionStarted(args);

    /// <inheritdoc cref="MissionAnalytics.MissionCompleted"/>
    public static void MissionCompleted(IMissionEventArgsProvider args, VirtualCurrency? reward = null) => MissionAnalytics.MissionCompleted(args, reward);

    /// <inheritdoc cref="MissionAnalytics.CardsCollected"/>
    public static void CardsCollected(IMissionEventArgsProvider args, Reward? reward) => MissionAnalytics.CardsCollected(args, reward);

    // Analytics never interrupts the game: whatever goes wrong while reporting is logged and dropped.
    internal static void Safely(Action send) => Safely(send, static send => send());

    // The state goes through as a value, so the frequent reports need no closure.
    internal static void Safely<TState>(TState state, Action<TState> send)
    {
        try
        {
            send(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "Analytics: an event could not be reported");
        }
    }
}
