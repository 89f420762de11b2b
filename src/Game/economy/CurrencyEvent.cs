
namespace Foldway.Economy;

/// <summary>An engine event carrying one <see cref="Currency"/>.</summary>
public sealed class CurrencyEvent : ISerializedAsEngineEvent
{
    private readonly EngineEvent<Currency> inner = new();

    /// <summary>Number of listeners.</summary>
    public int ListenerCount => inner.ListenerCount;

    public void AddListener(Action<Currency> listener) => inner.AddListener(listener);

    /// <summary>Removes one registration of a listener.</summary>
    public void RemoveListener(Action<Currency> listener) => inner.RemoveListener(listener);

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => inner.RemoveAllListeners();

    /// <summary>Calls every live listener with the currency.</summary>
    public void Invoke(Currency currency) => inner.Invoke(currency);
}
