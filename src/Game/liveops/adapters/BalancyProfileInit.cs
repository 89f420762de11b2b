using Balancy;
using CorvinaStudios.Suite.Analytics;
using CorvinaStudios.Suite.LiveOpsSystems.Core;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Services.Balancy;
using Foldway.Board.Save;
using Foldway.Flow;
using Foldway.LiveOps.Tuning;
using Foldway.LiveOps.Tuning.Startup;
using Models.Data;

namespace Foldway.LiveOps.Adapters;

/// <summary>
/// Applies the remote content to the game's tuning each time the content service reports it ready: experiment
/// switches with the league configuration, board economy, economy tables, journey/event/offer/footer data, icons
/// and the profile flags, in that order, then moves the old hourly no-ads time over once. Each step is guarded on
/// its own, so a broken record leaves that step's built-in values (with a log line and an error event) and the rest
/// of the pass still runs; the leagues, journey and streak get their signal on every pass but a legacy player's
/// profile-reset pass, whose restart brings the next pass. It also mirrors the player's level and permanent no-ads
/// purchase into the content profile.
/// </summary>
public class BalancyProfileInit
{
    private readonly BalancyService? balancyService;
    private readonly ProfileFlags profileFlags;
    private readonly ProfileMirrors mirrors;
    private bool applied;

    static BalancyProfileInit() => CreateEvents();

    /// <summary>Raised at the end of every application pass.</summary>
    public static EngineEvent ProfileInitialized { get; private set; } = null!;

    private static void CreateEvents()
    {
        ProfileInitialized = new EngineEvent();
        EngineReset.Register(CreateEvents);
    }

    /// <summary>Subscribes to the content service's content and profile reports and to level changes; the object lives for the run.</summary>
    public BalancyProfileInit()
    {
        if (LiveOpsSystem.IsInitialized) balancyService = LiveOpsSystem.Get<BalancyService>();
        profileFlags = new ProfileFlags(balancyService, SignalApplied);
        mirrors = new ProfileMirrors(balancyService);
        if (balancyService is null) return;
        balancyService.OnSmartObjectsInitialized += OnSmartObjectsLoaded;
        balancyService.OnProfileLoaded += OnProfileLoaded;
        GameManager.LevelChangedEvent.AddListener(UpdateCurrentLevel);
        if (balancyService.IsProfileReady) OnProfileLoaded();
        if (balancyService.IsSmartObjectsReady) OnSmartObjectsLoaded();
    }

    /// <summary>True once a pass has run.</summary>
    public bool Applied => applied;

    /// <summary>One application pass, in the fixed order; nothing escapes it.</summary>
    public void OnSmartObjectsLoaded()
    {
        var steps = new System.Text.StringBuilder();
        Step(steps, "experiments", "Failed to cast Experiments", "experiment_cast_failed", ApplyExperimentParameters);
        Step(steps, "board economy", "Failed to cast Board Experiments", "board_economy_cast_failed", ApplyBoardEconomy);
        Step(steps, "economy", "Failed to cast Experiments", "economy_cast_failed", ApplyEconomy);
        Step(steps, "other game data", "Failed to cast other game data", "other_game_data_cast_failed", ApplyOtherGameData);
        Step(steps, "icons", "Failed to cast GameAssets", "game_assets_cast_failed", ApplyGameAssets);
        applied = true;
        steps.Append(UpdateProfiles() ? "profiles, " : "profiles (legacy profile reset), ");
        Step(steps, "no-ads migration", "Failed to migrate the old hourly no-ads", "no_ads_migration_failed", OldHourlyNoAdsMigration.Run);
        Log.Info($"LiveOps: remote tuning applied ({steps.ToString().TrimEnd(',', ' ')})");
        ProfileInitialized.Invoke();
    }

    /// <summary>Writes the stored level into the content profile once it is loaded.</summary>
    public void UpdateCurrentLevel() => Guarded("the level was not mirrored into the content profile", mirrors.UpdateCurrentLevel);

    /// <summary>Writes the permanent no-ads purchase into the content profile once it is loaded; the ads call it after a purchase.</summary>
    public void UpdateIsNoAdsPurchased() => Guarded("the no-ads purchase was not mirrored into the content profile", mirrors.UpdateIsNoAdsPurchased);

    private static void Step(System.Text.StringBuilder steps, string name, string message, string errorEvent, Func<string?> step)
    {
        try
        {
            var note = step();
            steps.Append(name).Append(note is null ? "" : $" ({note})").Append(", ");
        }
        catch (Exception exception)
        {
            steps.Append(name).Append(" failed, ");
            Log.Warning($"LiveOps: {message} ({exception.Message}); the rest of that step keeps its built-in values");
            CorvinaAnalytics.ErrorEvent(ErrorEventType.Error, errorEvent);
        }
    }

    private static void Step(System.Text.StringBuilder steps, string name, string message, string errorEvent, Action step) =>
        Step(steps, name, message, errorEvent, () =>
        {
            step();
            return null;
        });

    private static void Guarded(string what, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Warning($"LiveOps: {what} ({exception.Message})");
        }
    }

    private static GameSettings Settings_() => Settings.s ?? throw new InvalidOperationException("no tuning asset is loaded");

    private static T Singleton<T>(T? record, string name) where T : class =>
        record ?? throw new InvalidOperationException($"the content has no {name} record");

    /// <summary>The league hand-over first, guarded on its own, then the switches; the note names a failed hand-over.</summary>
    private static string? ApplyExperimentParameters()
    {
        var experiments = Singleton(DataEditor.Experiments.Get(), "Experiments");
        var leagues = LeagueHandOver.Run(experiments);
        ExperimentSettings.Apply(experiments, Settings_());
        return leagues ? null : "league configuration failed";
    }
    private static void ApplyBoardEconomy()
    {
        var economy = Singleton(DataEditor.BoardEconomy.Get(), "BoardEconomy");
        BoardEconomyData.BaseSoftCurrencyAmount = economy.BaseSoftCurrencyAmount;
        BoardEconomyData.BaseCurrencyThresholdLevel = economy.BaseCurrencyThresholdLevel;
        BoardEconomyData.BaseCurrencyThresholdEarningDelta = economy.BaseCurrencyThresholdEarningDelta;
        BoardEconomyData.BoardEarningMultiplier = economy.BoardEarningMultiplier;
        if (economy.BoardPriceProgression is { Count: > 0 } prices) BoardEconomyData.BoardPriceProgression = prices.ToArray();
    }

    private static void ApplyEconomy()
    {
        var economy = Singleton(DataEditor.Economy.EconomyData.Get(), "Economy.EconomyData");
        GameEconomyData.IsUseNewEconomy = economy.UseNewEconomy;
        GameEconomyData.EconomyData = economy;
        GameEconomyData.InGameBoosters = DataEditor.Economy.IngameBoosters;
    }

    private static void ApplyOtherGameData()
    {
        var journey = Singleton(DataEditor.JourneyChallengeConfig.Get(), "JourneyChallengeConfig");
        GameOtherData.IsUseNewSetup = journey.UseNewSetup;
        GameOtherData.JourneyChallengeConfig = journey;
        GameOtherData.JourneyChallenges = DataEditor.JourneyChallenges;
        GameOtherData.EventData = DataEditor.EventData;
        GameOtherData.OfferFwySettings = DataEditor.Offers.OfferFWYSettings.Get();
        GameOtherData.OfferCooldowns = DataEditor.Offers.OfferCooldowns;
        var footer = Singleton(DataEditor.Experiments.Get()?.FooterConfig, "footer configuration");
        GameOtherData.FooterItems = footer.Items.Select(static item => item ?? throw new InvalidOperationException("the footer names an item that is not in the content")).ToList();
    }

    private static void ApplyGameAssets()
    {
        var icons = new Dictionary<string, Balancy.Models.RemoteIcons.IconPlacements>();
        foreach (var record in DataEditor.RemoteIcons.GameIcons)
            icons[record.Type] = Singleton(record.Icons, $"icon set of {record.Type}");
        Settings_().GameIcons = icons;
        // Ask for every icon now so the screens' loaders find them ready.
        foreach (var set in icons.Values)
            foreach (var entry in set.Icons)
                if (entry?.Icon is { Id: { Length: > 0 } id }) Foldway.Sdk.LiveOps.LiveOpsContent.Service.LoadImage(id, static _ => { });
    }

    /// <summary>The profile flags, then, but for a legacy reset pass, the applied signals; false on that reset pass.</summary>
    private bool UpdateProfiles()
    {
        var signal = true;
        try
        {
            signal = profileFlags.Settle();
        }
        catch (Exception exception)
        {
            Log.Warning($"LiveOps: the profile flags were not written ({exception.Message})");
        }
        // Only the reset pass, which brings another pass, leaves the signals for later.
        if (signal) SignalApplied();
        return signal;
    }

    private static void SignalApplied()
    {
        try
        {
            RemoteConfig.RemoteConfigAppliedEvent.Invoke();
        }
        catch (Exception exception)
        {
            Log.Warning($"LiveOps: a listener of the applied remote tuning failed ({exception.Message})");
        }
        finally
        {
            // The leagues wait for this flag, so it is set however the listeners went.
            CorvinaStudios.Suite.Leaderboards.Fake.LeaguesManager.RemoteConfigLoaded = true;
        }
    }

    private void OnProfileLoaded()
    {
        Guarded("the level was not mirrored into the content profile", mirrors.UpdateCurrentLevel);
        Guarded("the no-ads purchase was not mirrored into the content profile", mirrors.UpdateIsNoAdsPurchased);
        if (applied) Guarded("the profile flags were not written", profileFlags.OnProfileLoaded);
    }
}
