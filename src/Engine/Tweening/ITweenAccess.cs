namespace Foldway.Engine.Tweening;

/// <summary>Reads and writes the value a tween animates; a struct per kind keeps the frame step free of closures.</summary>
internal interface ITweenAccess<T>
{
    T Get();

    void Set(T value);
}
