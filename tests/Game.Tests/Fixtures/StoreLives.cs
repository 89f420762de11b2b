using Foldway.Saves;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// Lives of one player over one store: each launch opens the same store again, past the tutorial, so what earlier
/// lives flushed comes back and what they did not is gone, as after a kill.
/// </summary>
internal sealed class StoreLives
{
    /// <summary>The store every launch opens.</summary>
    public MemoryPrefsBackend Store { get; } = new();

    /// <summary>Boots a life; a <paramref name="level"/> starts a fresh board at it, none restores the stored board.</summary>
    public BoardGame Launch(int? level = null) => new(beforeBoot: () =>
    {
        Prefs.UseBackend(Store);
        Prefs.SetInt(PersistentKeys.firstLaunchDone, 1);
        PastTutorial.Mark();
        if (level is { } stored) Prefs.SetInt(PersistentKeys.levelCount, stored);
    }, restoresBoard: level is null);
}
