namespace Foldway.Engine.Storage;

/// <summary>
/// One open scope of <see cref="Prefs.Batch"/>; disposing it ends that scope. Scopes end innermost first; ending
/// one that is not the innermost open scope (a copy disposed twice, or a default value) is logged and ignored.
/// </summary>
public readonly struct PrefsBatch : IDisposable
{
    private readonly int depth;

    internal PrefsBatch(int depth) => this.depth = depth;

    /// <summary>Ends the scope; the outermost one commits what <see cref="Prefs.Save"/> asked for inside it.</summary>
    public void Dispose() => Prefs.EndBatch(depth);
}
