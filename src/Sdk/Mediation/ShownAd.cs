namespace Foldway.Sdk.Mediation;

/// <summary>
/// The ad on screen. It keeps its own clock; whatever draws it reads <see cref="SecondsLeft"/> and ends it with
/// <see cref="Close"/>. A rewarded ad closed before its time ran out earns nothing.
/// </summary>
public sealed class ShownAd
{
    private readonly Action<ShownAd, bool> finish;

    internal ShownAd(AdInfo info, double startTime, double seconds, Action<ShownAd, bool> finish)
    {
        Info = info;
        StartTime = startTime;
        Seconds = seconds;
        this.finish = finish;
    }

    /// <summary>The ad's report record (unit, format, placement, revenue).</summary>
    public AdInfo Info { get; }

    /// <summary>The ad's format.</summary>
    public AdFormat Format => Info.Format;

    /// <summary>The placement text it was shown with.</summary>
    public string Placement => Info.Placement;

    /// <summary>Engine time when it was shown.</summary>
    public double StartTime { get; }

    /// <summary>How long it runs.</summary>
    public double Seconds { get; }

    /// <summary>True once it was closed.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>Seconds of the run still to watch; 0 once watched to the end.</summary>
    public double SecondsLeft => Math.Max(0, StartTime + Seconds - Time.TimeAsDouble);

    /// <summary>The run is over: closing now counts as watched.</summary>
    public bool WatchedToEnd => SecondsLeft <= 0;

    /// <summary>Closes the ad; it counts as watched when its time has run out.</summary>
    public void Close() => Finish(WatchedToEnd);

    /// <summary>Closes the ad as watched or not, whatever its clock says (tests script "close before the reward" this way).</summary>
    public void Finish(bool watchedToEnd)
    {
        if (IsClosed) return;
        IsClosed = true;
        finish(this, watchedToEnd);
    }

    /// <summary>The player clicked the ad.</summary>
    public void Click() => MediationSdk.ReportClick(this);
}
