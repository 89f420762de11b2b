using System.Numerics;

namespace Foldway.Engine.Rendering;

/// <summary>
/// A named set of shader properties as data: colours (such as "_BaseColor") and textures with their offsets
/// (such as "_BaseMap"). A texture is the name of a sprite or an image file.
/// </summary>
public sealed class Material
{
    private readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string?> textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector2> offsets = new(StringComparer.Ordinal);

    /// <summary>Creates an empty material.</summary>
    public Material(string name = "Material") => Name = name;

    /// <summary>Copies every property of another material.</summary>
    public Material(Material source)
    {
        Name = source.Name;
        Shader = source.Shader;
        foreach (var (k, v) in source.colors) colors[k] = v;
        foreach (var (k, v) in source.textures) textures[k] = v;
        foreach (var (k, v) in source.offsets) offsets[k] = v;
    }

    /// <summary>The material's name.</summary>
    public string Name { get; set; }

    /// <summary>The shader's name, for the host.</summary>
    public string Shader { get; set; } = "Standard";

    /// <summary>Colour properties by name, for the host.</summary>
    public IReadOnlyDictionary<string, Color> Colors => colors;

    /// <summary>Texture properties by name, for the host.</summary>
    public IReadOnlyDictionary<string, string?> Textures => textures;

    /// <summary>True when the material has a colour, texture or texture offset of that name.</summary>
    public bool HasProperty(string name) => colors.ContainsKey(name) || textures.ContainsKey(name) || offsets.ContainsKey(name);

    /// <summary>A colour property; transparent black when the material has none of that name.</summary>
    public Color GetColor(string name) => colors.GetValueOrDefault(name, Color.Clear);

    /// <summary>Sets (or adds) a colour property.</summary>
    public void SetColor(string name, Color color) => colors[name] = color;

    /// <summary>A texture property (sprite name or image path), or null.</summary>
    public string? GetTexture(string name) => textures.GetValueOrDefault(name);

    /// <summary>Sets (or adds) a texture property.</summary>
    public void SetTexture(string name, string? texture) => textures[name] = texture;

    /// <summary>A texture's offset in texture units; zero when unset.</summary>
    public Vector2 GetTextureOffset(string name) => offsets.GetValueOrDefault(name);

    /// <summary>Sets a texture's offset in texture units (the host wraps it).</summary>
    public void SetTextureOffset(string name, Vector2 offset) => offsets[name] = offset;

    /// <inheritdoc/>
    public override string ToString() => Name;
}
