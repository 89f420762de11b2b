using System.Numerics;
using Foldway.Art;
using Foldway.Desktop.Art;
using Raylib_cs;

namespace Foldway.Desktop.Rendering;

/// <summary>
/// Finds the pixels of a sprite: a procedural one from the art catalogue (painted on first use), or an image file
/// named by a registered sprite, loaded once. Unknown names are reported once and drawn as nothing.
/// </summary>
internal sealed class SpriteSource(SpriteCache cache) : IDisposable
{
    private readonly Dictionary<string, ArtSprite> files = new(StringComparer.Ordinal);
    private readonly HashSet<string> failedFiles = new(StringComparer.Ordinal);

    /// <summary>The catalogue cache.</summary>
    public SpriteCache Cache { get; } = cache;

    /// <summary>Queues a catalogue sprite for painting before the frame is drawn; other names are left alone.</summary>
    public void Request(string? name)
    {
        if (string.IsNullOrEmpty(name)) return;
        if (Sprites.TryGet(name, out var registered) && registered.ImagePath is not null) return;
        Cache.Request(name);
    }

    /// <summary>Queues the sprite an engine sprite draws with.</summary>
    public void Request(Sprite? sprite)
    {
        if (sprite is not null && sprite.IsProcedural) Cache.Request(sprite.Name);
    }

    /// <summary>The pixels of a sprite named in the catalogue or registered with an image.</summary>
    public bool TryGet(string? name, out ArtSprite sprite)
    {
        sprite = default;
        if (string.IsNullOrEmpty(name)) return false;
        if (Sprites.TryGet(name, out var registered) && registered.ImagePath is not null) return TryGetFile(registered, out sprite);
        return Cache.TryGet(name, out sprite);
    }

    /// <summary>The pixels an engine sprite draws with.</summary>
    public bool TryGet(Sprite? sprite, out ArtSprite pixels)
    {
        pixels = default;
        if (sprite is null) return false;
        return sprite.IsProcedural ? Cache.TryGet(sprite.Name, out pixels) : TryGetFile(sprite, out pixels);
    }

    /// <summary>
    /// The opaque and visible rectangles of a catalogue sprite, measured when it was painted or loaded; a sprite drawn
    /// from an image file has none.
    /// </summary>
    public bool TryGetShape(string name, out OpaqueShape shape)
    {
        shape = default;
        if (Sprites.TryGet(name, out var registered) && registered.ImagePath is not null) return false;
        return Cache.Opaque.TryGet(name, out shape);
    }

    /// <summary>Frees the loaded image textures.</summary>
    public void Dispose()
    {
        foreach (var s in files.Values) Raylib.UnloadTexture(s.Texture);
        files.Clear();
    }

    private bool TryGetFile(Sprite sprite, out ArtSprite pixels)
    {
        var path = sprite.ImagePath!;
        if (files.TryGetValue(path, out pixels)) return true;
        if (failedFiles.Contains(path)) return false;
        var full = Path.IsPathRooted(path) ? path : Path.Combine(AppContext.BaseDirectory, path);
        var texture = File.Exists(full) ? Raylib.LoadTexture(full) : default;
        if (texture.Id == 0)
        {
            failedFiles.Add(path);
            Log.Warning($"sprite \"{sprite.Name}\": image {full} could not be loaded; it is not drawn");
            return false;
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        var b = sprite.Border;
        NineSlice? slice = b == Vector4.Zero ? null : new NineSlice(b.X, b.W, b.Z, b.Y);
        pixels = new ArtSprite(texture, new Rectangle(0, 0, texture.Width, texture.Height), new Vector2(texture.Width, texture.Height), slice, -1);
        files[path] = pixels;
        return true;
    }
}
