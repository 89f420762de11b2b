using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Foldway.Engine.Storage;

/// <summary>
/// Writes lists of whole numbers, flags and 32-bit enumerations item by item without boxing them, so a large record
/// (a board of cards) is written without a heap object per item. Other lists take the general path.
/// </summary>
internal static class JsonListWriters
{
    private static readonly ConcurrentDictionary<Type, Action<Utf8JsonWriter, IList>?> EnumLists = new();
    private static readonly MethodInfo EnumListMethod = typeof(JsonListWriters).GetMethod(nameof(WriteEnumList), BindingFlags.NonPublic | BindingFlags.Static)!;

    /// <summary>Writes the items of <paramref name="items"/> when its kind has a fast path; false otherwise.</summary>
    public static bool TryWrite(Utf8JsonWriter writer, RecordValueShape element, IList items)
    {
        switch (items)
        {
            case List<int> ints:
                foreach (var value in CollectionsMarshal.AsSpan(ints)) writer.WriteNumberValue(value);
                return true;
            case List<bool> flags:
                foreach (var value in CollectionsMarshal.AsSpan(flags)) writer.WriteBooleanValue(value);
                return true;
        }
        if (element.Kind != RecordValueKind.Enum) return false;
        var write = EnumLists.GetOrAdd(items.GetType(), MakeEnumListWriter);
        if (write == null) return false;
        write(writer, items);
        return true;
    }

    private static Action<Utf8JsonWriter, IList>? MakeEnumListWriter(Type listType)
    {
        if (!listType.IsGenericType || listType.GetGenericTypeDefinition() != typeof(List<>)) return null;
        var item = listType.GetGenericArguments()[0];
        if (!item.IsEnum || Enum.GetUnderlyingType(item) != typeof(int)) return null;
        return EnumListMethod.MakeGenericMethod(item).CreateDelegate<Action<Utf8JsonWriter, IList>>();
    }

    private static void WriteEnumList<T>(Utf8JsonWriter writer, IList items) where T : struct, Enum
    {
        foreach (var value in CollectionsMarshal.AsSpan((List<T>)items)) writer.WriteNumberValue(Unsafe.As<T, int>(ref Unsafe.AsRef(in value)));
    }
}
