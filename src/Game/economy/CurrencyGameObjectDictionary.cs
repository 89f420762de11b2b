using Foldway.Libraries;

namespace Foldway.Economy;

/// <summary>A scene object per currency (the lobby header's currency items).</summary>
[Serializable]
public class CurrencyGameObjectDictionary : SerializableDictionary<Currency, GameObject>
{
}
