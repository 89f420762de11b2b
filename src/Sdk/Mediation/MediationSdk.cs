namespace Foldway.Sdk.Mediation;

/// <summary>
/// Local stand-in for the ad-mediation service: ad units of four formats that load, report ready and show. It never
/// draws and never reaches the network: a shown ad is handed to whatever the game installed to present it
/// (<see cref="AdOpened"/>), and every callback comes on the main thread in a later frame, never inside the call.
/// </summary>
public static class MediationSdk
{
    private static readonly AdUnitCallbacks[] callbacks = [new(), new(), new(), new()];
    private static readonly Dictionary<(AdFormat, string), AdUnit> units = new();
    private static readonly LaterFrames later = new();

    static MediationSdk() => EngineReset.Register(Reset);

    /// <summary>The rewarded format's callbacks.</summary>
    public static AdUnitCallbacks Rewarded => callbacks[(int)AdFormat.Rewarded];

    /// <summary>The interstitial format's callbacks.</summary>
    public static AdUnitCallbacks Interstitial => callbacks[(int)AdFormat.Interstitial];

    /// <summary>The banner format's callbacks.</summary>
    public static AdUnitCallbacks Banner => callbacks[(int)AdFormat.Banner];

    /// <summary>The app-open format's callbacks.</summary>
    public static AdUnitCallbacks AppOpen => callbacks[(int)AdFormat.AppOpen];

    /// <summary>How the stand-in behaves; tests set it.</summary>
    public static MediationScript Script { get; private set; } = new();

    /// <summary>The ad on screen, or none.</summary>
    public static ShownAd? Showing { get; private set; }

    /// <summary>An ad went on screen (raised in the frame of its "displayed" callback); the game's presenter draws it.</summary>
    public static event Action<ShownAd>? AdOpened;

    /// <summary>A unit of a format came to hold a loaded ad or stopped holding one; raised at once, inside the call that changed it.</summary>
    public static event Action<AdFormat>? ReadyChanged;

    /// <summary>The ad on screen was closed; raised at once, its callbacks follow in a later frame.</summary>
    public static event Action<ShownAd>? AdClosed;

    /// <summary>The key under which a header-bidding response is handed to a load.</summary>
    public const string HeaderBiddingResponseKey = "header_bidding_response";

    /// <summary>The key under which a header-bidding failure is handed to a load.</summary>
    public const string HeaderBiddingErrorKey = "header_bidding_error";

    /// <summary>The callbacks of <paramref name="format"/>.</summary>
    public static AdUnitCallbacks Callbacks(AdFormat format) => callbacks[(int)format];

    /// <summary>Starts loading an ad for the unit; a unit already loading, loaded or showing is left alone.</summary>
    public static void Load(AdFormat format, string adUnitId)
    {
        var unit = Unit(format, adUnitId);
        if (unit.State != AdUnitState.Empty) return;
        SetState(unit, AdUnitState.Loading);
        later.Run(() => FinishLoad(unit), Script.LoadDelaySeconds);
    }

    /// <summary>True while the unit holds a loaded ad.</summary>
    public static bool IsReady(AdFormat format, string adUnitId) =>
        units.TryGetValue((format, adUnitId), out var unit) && unit.State == AdUnitState.Loaded;

    /// <summary>Shows the unit's loaded ad at a placement; without one the display fails in a later frame.</summary>
    public static void Show(AdFormat format, string adUnitId, string? placement = null)
    {
        var unit = Unit(format, adUnitId);
        var info = Info(unit, placement ?? "");
        if (unit.State != AdUnitState.Loaded || Showing != null)
        {
            later.Run(() => Callbacks(format).DisplayFailed(adUnitId, new AdError(AdError.NotReady, "no ad is ready to show"), info));
            return;
        }
        SetState(unit, AdUnitState.Showing);
        var ad = new ShownAd(info, Time.TimeAsDouble, Script.AdSeconds, (shown, watched) => Finish(unit, shown, watched));
        Showing = ad;
        later.Run(() =>
        {
            Callbacks(format).Displayed(adUnitId, info);
            Callbacks(format).RevenuePaid(adUnitId, info);
            if (!ad.IsClosed) AdOpened?.Invoke(ad);
        });
    }

    /// <summary>Sets a text parameter sent with the unit's next requests (a price floor, for example).</summary>
    public static void SetExtraParameter(AdFormat format, string adUnitId, string key, string value) =>
        Unit(format, adUnitId).ExtraParameters[key] = value;

    /// <summary>The unit's text parameter, or none.</summary>
    public static string? GetExtraParameter(AdFormat format, string adUnitId, string key) =>
        Unit(format, adUnitId).ExtraParameters.GetValueOrDefault(key);

    /// <summary>Sets an object handed to the unit's next load (a header-bidding response, for example).</summary>
    public static void SetLocalExtraParameter(AdFormat format, string adUnitId, string key, object? value) =>
        Unit(format, adUnitId).LocalExtraParameters[key] = value;

    /// <summary>The unit's local parameter, or none.</summary>
    public static object? GetLocalExtraParameter(AdFormat format, string adUnitId, string key) =>
        Unit(format, adUnitId).LocalExtraParameters.GetValueOrDefault(key);

    /// <summary>Puts a loaded ad in the unit at once (or takes it away), without callbacks; for tests.</summary>
    public static void SetReady(AdFormat format, string adUnitId, bool ready)
    {
        var unit = Unit(format, adUnitId);
        if (unit.State != AdUnitState.Showing) SetState(unit, ready ? AdUnitState.Loaded : AdUnitState.Empty);
    }

    internal static void ReportClick(ShownAd ad)
    {
        if (!ad.IsClosed) later.Run(() => Callbacks(ad.Format).Clicked(ad.Info.AdUnitId, ad.Info));
    }

    private static void FinishLoad(AdUnit unit)
    {
        if (unit.State != AdUnitState.Loading) return;
        if (Script.HoldLoads)
        {
            later.Run(() => FinishLoad(unit));
            return;
        }
        var format = Callbacks(unit.Format);
        if (Script.TakeFailure())
        {
            SetState(unit, AdUnitState.Empty);
            format.LoadFailed(unit.Id, new AdError(AdError.NoFill, "no fill"));
            return;
        }
        SetState(unit, AdUnitState.Loaded);
        format.Loaded(unit.Id, Info(unit, ""));
    }

    private static void Finish(AdUnit unit, ShownAd ad, bool watched)
    {
        if (ReferenceEquals(Showing, ad)) Showing = null;
        if (unit.State == AdUnitState.Showing) SetState(unit, AdUnitState.Empty);
        AdClosed?.Invoke(ad);
        later.Run(() =>
        {
            if (watched && unit.Format == AdFormat.Rewarded) Rewarded.ReceivedReward(unit.Id, ad.Info);
            Callbacks(unit.Format).Hidden(unit.Id, ad.Info);
        });
    }

    private static void SetState(AdUnit unit, AdUnitState state)
    {
        bool wasReady = unit.State == AdUnitState.Loaded;
        unit.State = state;
        if (wasReady != (state == AdUnitState.Loaded)) ReadyChanged?.Invoke(unit.Format);
    }

    private static AdInfo Info(AdUnit unit, string placement) =>
        new(unit.Id, unit.Format, Script.NetworkName, placement, Script.Revenue(unit.Format));

    private static AdUnit Unit(AdFormat format, string id)
    {
        if (!units.TryGetValue((format, id), out var unit)) units[(format, id)] = unit = new AdUnit(format, id);
        return unit;
    }

    private static void Reset()
    {
        later.Clear();
        units.Clear();
        Showing = null;
        Script = new MediationScript();
        AdOpened = null;
        AdClosed = null;
        ReadyChanged = null;
        for (int i = 0; i < callbacks.Length; i++) callbacks[i] = new AdUnitCallbacks();
    }
}
