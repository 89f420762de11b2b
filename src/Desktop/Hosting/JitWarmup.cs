using System.Reflection;
using System.Runtime.CompilerServices;

namespace Foldway.Desktop.Hosting;

/// <summary>
/// Compiles the drawing code on a worker while the window opens, so the first frame does not wait for the
/// just-in-time compiler method by method.
/// </summary>
internal static class JitWarmup
{
    /// <summary>Starts compiling every plain method of the types in the namespaces of <paramref name="markers"/>.</summary>
    public static Task Start(params Type[] markers) => Task.Run(() =>
    {
        foreach (var type in markers[0].Assembly.GetTypes())
            if (Array.Exists(markers, m => m.Namespace == type.Namespace)) Prepare(type);
    });

    /// <summary>
    /// Reads and writes one small record, so the first settings the game reads do not pay for the serialiser's
    /// own start (its JSON reader and the record machinery); nothing is stored.
    /// </summary>
    public static void Records() => JsonRecord.FromJson<WarmRecord>(JsonRecord.ToJson(new WarmRecord()));

    private static void Prepare(Type type)
    {
        if (type.ContainsGenericParameters) return;
        const BindingFlags All = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        foreach (var method in type.GetMethods(All))
        {
            if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null) continue;
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception exception) when (exception is ArgumentException or BadImageFormatException or TypeLoadException or MissingMethodException)
            {
                // A method the runtime will not compile ahead is simply compiled on first call.
            }
        }
    }
}

/// <summary>A record of the kinds of field the game's settings hold, read only to warm the serialiser.</summary>
internal sealed class WarmRecord
{
    public string Name = "warm";
    public int Count = 1;
    public float Scale = 1f;
    public bool On = true;
    public List<int> Items = [1];
}

