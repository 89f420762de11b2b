namespace Nimbra.Core;

/// <summary>
/// The shared-code twin of the global <see cref="Foldway.Libraries.Singleton{T}"/>, with the same behaviour and messages
/// (it is that base). No manager of the game derives from it.
/// </summary>
/// <typeparam name="T">The derived manager type.</typeparam>
public class Singleton<T> : Foldway.Libraries.Singleton<T> where T : Foldway.Engine.Objects.Behaviour, new()
{
}
