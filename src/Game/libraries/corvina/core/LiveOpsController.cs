using System.Globalization;
using Foldway.Flow;

namespace CorvinaStudios.Suite;

/// <summary>Remote live-ops values by key, as the publisher runtime received them.</summary>
public static class LiveOpsController
{
    private static readonly Dictionary<string, object?> values = new();

    static LiveOpsController() => GameStatics.Register(values.Clear);

    /// <summary>Replaces the known remote values (the runtime calls it when values arrive).</summary>
    public static void SetValues(IReadOnlyDictionary<string, object?> remoteValues)
    {
        ArgumentNullException.ThrowIfNull(remoteValues);
        values.Clear();
        foreach (var (key, value) in remoteValues) values[key] = value;
    }

    /// <summary>The value under <paramref name="key"/> converted to <typeparamref name="T"/>; <paramref name="defaultValue"/> when absent or not convertible.</summary>
    public static T GetValue<T>(string key, T defaultValue)
    {
        if (!values.TryGetValue(key, out var value) || value is null) return defaultValue;
        if (value is T typed) return typed;
        try
        {
            var target = Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T);
            return (T)Convert.ChangeType(value, target, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is InvalidCastException or FormatException or OverflowException)
        {
            return defaultValue;
        }
    }
}
