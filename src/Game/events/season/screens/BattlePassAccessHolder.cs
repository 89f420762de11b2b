using Foldway.Engine.Assets;
using KVDEvents;

namespace Foldway.Events.Season.Screens;

/// <summary>Places the access widget at the running pass's address (or the default one) once the battle pass is known.</summary>
public class BattlePassAccessHolder : Behaviour
{
    public bool initialized;

    /// <inheritdoc />
    protected override void Awake()
    {
        SeasonManager.BattlePassInitialized.AddListener(SetUp);
        SetUp();
    }

    /// <inheritdoc />
    protected override void OnDestroy() => SeasonManager.BattlePassInitialized.RemoveListener(SetUp);

    public void SetUp()
    {
        if (initialized || !KVDEventSystem.IsInitialized || !SeasonManager.GetBattlePassVisuals(out var visuals)) return;
        initialized = true;
        var address = visuals!.Visuals?.Access?.Name;
        var key = address is { Length: > 0 } && Templates.Exists(address) ? address : BattlePassTemplates.AccessDefault;
        if (Templates.Exists(key)) Instantiate(Templates.Load(key)!, Transform);
    }
}
