namespace Foldway.Desktop.Art;

/// <summary>The weights of the bundled typeface.</summary>
internal enum FontFace
{
    /// <summary>Comfortaa Bold: titles, buttons, counters, sprite text.</summary>
    Bold,

    /// <summary>Comfortaa Regular: running text.</summary>
    Regular,
}
