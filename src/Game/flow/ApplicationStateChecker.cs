namespace Foldway.Flow;

/// <summary>
/// Relays every gain (true) and loss (false) of application focus to <see cref="OnApplicationFocused"/>, so static
/// systems that are no scene objects hear it. One lives for the whole run, made by <see cref="Install"/>.
/// </summary>
public class ApplicationStateChecker : Behaviour
{
    static ApplicationStateChecker() => EngineReset.Register(static () => OnApplicationFocused = null);

    /// <summary>Raised with the application's new focus state.</summary>
    public static event Action<bool>? OnApplicationFocused;

    /// <summary>Makes the relay's object, kept across scene loads.</summary>
    public static void Install()
    {
        var holder = new GameObject("ApplicationStateChecker");
        holder.AddComponent<ApplicationStateChecker>();
        DontDestroyOnLoad(holder);
    }

    /// <inheritdoc />
    protected override void OnApplicationFocus(bool hasFocus) => OnApplicationFocused?.Invoke(hasFocus);
}
