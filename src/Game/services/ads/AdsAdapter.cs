namespace Foldway.Services.Ads;

/// <summary>One ad format behind <see cref="AdManager"/>: a thin adapter over the mediation service.</summary>
public abstract class AdsAdapter : Behaviour
{
    /// <summary>The mediation ad unit of the format, set by the manager right after it creates the component.</summary>
    public string AdUnitId = "";

    /// <summary>Subscribes to the service's callbacks and starts the first load.</summary>
    public abstract void Initialize();

    /// <summary>Shows the format where that applies (the banner).</summary>
    public abstract void Activate();

    /// <summary>Hides the format where that applies (the banner).</summary>
    public abstract void Deactivate();

    /// <summary>Loads an ad.</summary>
    public abstract void Load();

    /// <summary>Shows an ad now.</summary>
    public abstract void ShowInstant();

    /// <summary>Shows an ad after <paramref name="delay"/> seconds.</summary>
    public abstract void ShowWithDelay(float delay);
}
