/*
 * Turns engine callbacks into "label.callback" strings in one static list that tests compare in
 * order, and supplies a second behaviour whose Update fails on purpose.
 */
namespace Foldway.Engine.Tests.Fixtures;

/// <summary>A behaviour that records its callbacks into a shared journal.</summary>
public class Probe : Behaviour
{
    /// <summary>
    /// Shared by all probes, so entries from several objects interleave in call order; they also
    /// outlive a test, so a test must clear the list first.
    /// </summary>
    public static readonly List<string> Journal = new();
    public string Label = "p";
    public Action? OnUpdate;

    private void Write(string what) => Journal.Add($"{Label}.{what}");

    protected internal override void Awake() => Write("Awake");
    protected internal override void OnEnable() => Write("OnEnable");
    protected internal override void Start() => Write("Start");
    /// <summary>
    /// Writes before calling the hook, so the entry exists even when the hook throws or parks the
    /// probe.
    /// </summary>
    protected internal override void Update() { Write("Update"); OnUpdate?.Invoke(); }
    protected internal override void LateUpdate() => Write("LateUpdate");
    protected internal override void OnDisable() => Write("OnDisable");
    protected internal override void OnDestroy() => Write("OnDestroy");
    protected internal override void OnApplicationPause(bool paused) => Write($"Pause({paused})");
    protected internal override void OnApplicationFocus(bool focus) => Write($"Focus({focus})");
    protected internal override void OnApplicationQuit() => Write("Quit");
}

/// <summary>A behaviour that throws from Update.</summary>
public class Thrower : Behaviour
{
    protected internal override void Update() => throw new InvalidOperationException("boom");
}
