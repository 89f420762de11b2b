namespace Foldway.Sdk.LiveOps;

/// <summary>
/// Base of the player's profile records and their parts. Public fields are the stored data; property writes
/// go through <see cref="Set{T}"/>, which stores a changed value and hands the record to the content service's
/// profile storage at once.
/// </summary>
public abstract class ProfileRecord
{
    private Action? changed;

    /// <summary>The parts of this record that are records themselves, so their writes are stored too.</summary>
    protected virtual IEnumerable<ProfileRecord> Parts => [];

    /// <summary>Stores <paramref name="value"/> in <paramref name="field"/>; a value equal to the current one does nothing.</summary>
    protected void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        changed?.Invoke();
    }

    /// <summary>Connects this record and its parts to the storage that keeps it.</summary>
    internal void Attach(Action onChanged)
    {
        changed = onChanged;
        foreach (var part in Parts) part.Attach(onChanged);
    }
}
