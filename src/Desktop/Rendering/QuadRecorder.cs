using System.Numerics;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Foldway.Desktop.Rendering;

/// <summary>
/// Records what one frame sends to raylib, in order: every quad and fan as the vertices the batch receives, the
/// clears, the scissor rectangles and the viewport changes; then writes it with every texture it used as PNGs, so a
/// bare program can replay the same calls and show what the game's own work costs on top of them.
/// </summary>
/// <remarks>
/// The file (<see cref="FileName"/>, little-endian): "FWQR", version, screen width and height, the textures (width,
/// height, pixel format, PNG name; entry 0 is raylib's default white texture, which has no file), then the commands,
/// each a kind byte and its values. Blending stays raylib's alpha blend for the whole frame, so it is not recorded.
/// </remarks>
internal static class QuadRecorder
{
    /// <summary>The recording's file inside its folder.</summary>
    public const string FileName = "frame.quads";

    /// <summary>Quads or a fan: texture entry, colour, vertex count, then u, v, x, y per vertex as sent.</summary>
    public const byte QuadsKind = 1;

    /// <summary>A clear of the screen (inside the scissor, if one is on): colour.</summary>
    public const byte ClearKind = 2;

    /// <summary>Raylib's scissor mode begins: x, y, width, height in window pixels from the top-left.</summary>
    public const byte ScissorKind = 3;

    /// <summary>Raylib's scissor mode ends.</summary>
    public const byte EndScissorKind = 4;

    /// <summary>The viewport and projection change: viewport x, y, width, height, then the projected width and height.</summary>
    public const byte ViewportKind = 5;

    private const int Version = 1;
    private static readonly MemoryStream Buffer = new();
    private static readonly BinaryWriter Commands = new(Buffer);
    private static readonly Dictionary<uint, Texture2D> Seen = [];
    private static readonly Dictionary<uint, int> Entries = [];
    private static readonly List<Texture2D> Used = [];
    private static int commandCount, quadCount, clearCount, scissorCount;
    private static uint unknownTexture;

    /// <summary>Whether the frame being drawn is recorded; the hooks check it before anything else.</summary>
    public static bool Active { get; private set; }

    /// <summary>Starts recording the next frame's calls.</summary>
    public static void Start()
    {
        Buffer.SetLength(0);
        Seen.Clear();
        Entries.Clear();
        Used.Clear();
        commandCount = quadCount = clearCount = scissorCount = 0;
        unknownTexture = 0;
        Active = true;
    }

    /// <summary>Keeps the size and format of a texture about to be drawn, known only by its id at the quad.</summary>
    public static void Note(Texture2D texture) => Seen[texture.Id] = texture;

    /// <summary>Records a quad as <see cref="QuadBatch.Quad"/> sends it.</summary>
    public static void Quad(uint texture, Vector2 topLeft, Vector2 bottomLeft, Vector2 bottomRight, Vector2 topRight,
        float u0, float v0, float u1, float v1, Color tint, float screenHeight)
    {
        BeginQuads(texture, tint, 4);
        Vertex(u0, v0, topLeft, screenHeight);
        Vertex(u0, v1, bottomLeft, screenHeight);
        Vertex(u1, v1, bottomRight, screenHeight);
        Vertex(u1, v0, topRight, screenHeight);
        quadCount++;
    }

    /// <summary>Records a fan as <see cref="QuadBatch.Fan"/> sends it: a quad per triangle, its last corner twice.</summary>
    public static void Fan(Texture2D texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, Color tint, float screenHeight)
    {
        Note(texture);
        int triangles = points.Length - 2;
        BeginQuads(texture.Id, tint, triangles * 4);
        for (int i = 1; i + 1 < points.Length; i++)
        {
            Vertex(uvs[0].X, uvs[0].Y, points[0], screenHeight);
            Vertex(uvs[i].X, uvs[i].Y, points[i], screenHeight);
            Vertex(uvs[i + 1].X, uvs[i + 1].Y, points[i + 1], screenHeight);
            Vertex(uvs[i + 1].X, uvs[i + 1].Y, points[i + 1], screenHeight);
        }
        quadCount += triangles;
    }

    /// <summary>Records a clear.</summary>
    public static void Clear(Color color)
    {
        Kind(ClearKind);
        Rgba(color);
        clearCount++;
    }

    /// <summary>Records the start of a scissor rectangle, in raylib's window pixels.</summary>
    public static void Scissor(int x, int y, int width, int height)
    {
        Kind(ScissorKind);
        Commands.Write(x);
        Commands.Write(y);
        Commands.Write(width);
        Commands.Write(height);
        scissorCount++;
    }

    /// <summary>Records the end of the scissor rectangle.</summary>
    public static void EndScissor() => Kind(EndScissorKind);

    /// <summary>Records a viewport in framebuffer pixels and the size its projection maps onto it.</summary>
    public static void Viewport(int x, int y, int width, int height, int projectedWidth, int projectedHeight)
    {
        Kind(ViewportKind);
        Commands.Write(x);
        Commands.Write(y);
        Commands.Write(width);
        Commands.Write(height);
        Commands.Write(projectedWidth);
        Commands.Write(projectedHeight);
    }

    /// <summary>
    /// Stops recording and writes the frame and its textures into <paramref name="folder"/> (made if missing);
    /// returns the line the window prints about it, which names the fault if nothing could be written.
    /// </summary>
    public static string Save(string folder)
    {
        Active = false;
        if (unknownTexture != 0) return $"record: texture {unknownTexture} was drawn without its size being known; nothing written";
        try
        {
            var full = Path.GetFullPath(folder);
            Directory.CreateDirectory(full);
            Write(full);
            return $"record: {quadCount} quads, {clearCount} clears, {scissorCount} scissors, {Used.Count} textures, " +
                $"{Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}, in {full}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"record: the frame could not be written to {folder}: {e.Message}";
        }
    }

    private static void Write(string folder)
    {
        using var file = new BinaryWriter(File.Create(Path.Combine(folder, FileName)));
        file.Write("FWQR"u8);
        file.Write(Version);
        file.Write(Raylib.GetScreenWidth());
        file.Write(Raylib.GetScreenHeight());
        file.Write(Used.Count + 1);
        file.Write(1);
        file.Write(1);
        file.Write((int)PixelFormat.UncompressedR8G8B8A8);
        file.Write("");
        for (int i = 0; i < Used.Count; i++)
        {
            var texture = Used[i];
            var name = $"texture-{i + 1}.png";
            SavePng(texture, Path.Combine(folder, name));
            file.Write(texture.Width);
            file.Write(texture.Height);
            file.Write((int)texture.Format);
            file.Write(name);
        }
        file.Write(commandCount);
        file.Write(Buffer.GetBuffer(), 0, (int)Buffer.Length);
    }

    private static void BeginQuads(uint texture, Color tint, int vertices)
    {
        Kind(QuadsKind);
        Commands.Write(Entry(texture));
        Rgba(tint);
        Commands.Write(vertices);
    }

    private static int Entry(uint texture)
    {
        if (texture == Rlgl.GetTextureIdDefault()) return 0;
        if (Entries.TryGetValue(texture, out var entry)) return entry;
        // Only a texture's id reaches a bare quad; without its size it cannot be saved, and the recording is refused.
        if (!Seen.TryGetValue(texture, out var known))
        {
            unknownTexture = texture;
            return 0;
        }
        Used.Add(known);
        return Entries[texture] = Used.Count;
    }

    private static void Vertex(float u, float v, Vector2 p, float screenHeight)
    {
        Commands.Write(u);
        Commands.Write(v);
        Commands.Write(p.X);
        Commands.Write(screenHeight - p.Y);
    }

    private static void Kind(byte kind)
    {
        Commands.Write(kind);
        commandCount++;
    }

    private static void Rgba(Color c)
    {
        Commands.Write(c.R);
        Commands.Write(c.G);
        Commands.Write(c.B);
        Commands.Write(c.A);
    }

    private static void SavePng(Texture2D texture, string path)
    {
        var image = Raylib.LoadImageFromTexture(texture);
        try
        {
            if (!Raylib.ExportImage(image, path)) throw new IOException($"could not write {path}");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
