using Foldway.Board.Save;
using Foldway.Collectors;
using Foldway.Flow;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>Builds the board-side components of a scene for a test.</summary>
internal static class BoardRecordScene
{
    /// <summary>A registry; <paramref name="setup"/> sets its scene fields before it wakes.</summary>
    public static BoardManager Registry(Action<BoardManager>? setup = null) => Wake(setup);

    /// <summary>An allowed-colours store; its load runs as it wakes.</summary>
    public static AllowedColors Colours() => Wake<AllowedColors>(null);

    /// <summary>Publishes a tuning asset as the game's own.</summary>
    public static GameSettings Tune(Action<GameSettings> setup)
    {
        var settings = new GameSettings();
        setup(settings);
        Settings.s = settings;
        return settings;
    }

    /// <summary>A component on a new object, woken after <paramref name="setup"/> has set its fields.</summary>
    public static T Wake<T>(Action<T>? setup) where T : Behaviour, new()
    {
        var holder = new GameObject(typeof(T).Name);
        holder.SetActive(false);
        var component = holder.AddComponent<T>();
        setup?.Invoke(component);
        holder.SetActive(true);
        return component;
    }
}

/// <summary>A collector manager as the board records see it, with given legacy states.</summary>
internal sealed class FakeCollectors(List<bool> unlocks, List<int> levels) : ILegacyCollectorSource
{
    public List<bool> GetLegacyCollectorUnlockStates() => unlocks;

    public List<int> GetLegacyCollectorUpgradeLevels() => levels;
}
