namespace Foldway.Engine.Storage;

/// <summary>
/// The store file exists but cannot serve as the store (a newer or foreign format, too short to be a database, a view
/// where the table should be, or a file or folder that cannot be written): the game has to play without saving.
/// </summary>
public sealed class PrefsStoreUnusableException : IOException
{
    /// <summary>Describes the problem; <paramref name="keptAt"/> is where the player's file lies now.</summary>
    public PrefsStoreUnusableException(string message, string keptAt, Exception? inner = null) : base(message, inner) => KeptAt = keptAt;

    /// <summary>Where the file is now: moved aside when it is not a store, left in place when only access failed.</summary>
    public string KeptAt { get; }
}
