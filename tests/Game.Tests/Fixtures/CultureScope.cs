using System.Globalization;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>Sets the current culture for the scope of a test and restores the previous one.</summary>
internal sealed class CultureScope : IDisposable
{
    private readonly CultureInfo previous = CultureInfo.CurrentCulture;

    public CultureScope(string name) => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = previous;
}
