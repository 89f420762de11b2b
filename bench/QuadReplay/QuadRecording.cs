using System.Text;

namespace Foldway.QuadReplay;

/// <summary>
/// A frame recorded by the game's --record-frame option: the screen size, the textures (entry 0 is raylib's default
/// white texture) and the calls in the order the game made them.
/// </summary>
internal sealed class QuadRecording
{
    /// <summary>The recording's file inside its folder.</summary>
    public const string FileName = "frame.quads";

    private QuadRecording(int width, int height, Texture[] textures, Command[] commands, float[] vertices)
    {
        Width = width;
        Height = height;
        Textures = textures;
        Commands = commands;
        Vertices = vertices;
    }

    /// <summary>What a command does.</summary>
    public enum Kind : byte
    {
        /// <summary>Quads of one texture and colour (a fan arrives as a quad per triangle).</summary>
        Quads = 1,

        /// <summary>A clear of the screen, inside the scissor if one is on.</summary>
        Clear = 2,

        /// <summary>Raylib's scissor mode begins.</summary>
        Scissor = 3,

        /// <summary>Raylib's scissor mode ends.</summary>
        EndScissor = 4,

        /// <summary>The viewport and projection change.</summary>
        Viewport = 5,
    }

    /// <summary>A texture the frame used; <see cref="File"/> is empty for the default white texture.</summary>
    public readonly record struct Texture(int Width, int Height, int Format, string File);

    /// <summary>
    /// One call. Quads: texture entry, colour, and <see cref="Count"/> vertices from <see cref="First"/> (u, v, x, y each).
    /// Scissor: X, Y, W, H. Viewport: X, Y, W, H and the projected size PW, PH. Clear: colour.
    /// </summary>
    public readonly record struct Command(Kind Kind, int Texture, byte R, byte G, byte B, byte A, int First, int Count,
        int X, int Y, int W, int H, int PW, int PH);

    /// <summary>Screen width the frame was drawn at.</summary>
    public int Width { get; }

    /// <summary>Screen height the frame was drawn at.</summary>
    public int Height { get; }

    /// <summary>The textures, by entry.</summary>
    public Texture[] Textures { get; }

    /// <summary>The calls in order.</summary>
    public Command[] Commands { get; }

    /// <summary>Every quad vertex as u, v, x, y.</summary>
    public float[] Vertices { get; }

    /// <summary>Quads sent per frame (vertices over four).</summary>
    public int QuadCount => Vertices.Length / 16;

    /// <summary>Reads the recording in <paramref name="folder"/>; throws <see cref="InvalidDataException"/> for a file that is not one.</summary>
    public static QuadRecording Read(string folder)
    {
        using var file = new BinaryReader(File.OpenRead(Path.Combine(folder, FileName)), Encoding.UTF8);
        if (!file.ReadBytes(4).AsSpan().SequenceEqual("FWQR"u8) || file.ReadInt32() != 1) throw new InvalidDataException("not a version 1 frame recording");
        int width = file.ReadInt32(), height = file.ReadInt32();
        var textures = new Texture[file.ReadInt32()];
        for (int i = 0; i < textures.Length; i++) textures[i] = new Texture(file.ReadInt32(), file.ReadInt32(), file.ReadInt32(), SafeName(file.ReadString()));
        var commands = new Command[file.ReadInt32()];
        var vertices = new List<float>();
        for (int i = 0; i < commands.Length; i++) commands[i] = ReadCommand(file, textures.Length, vertices);
        return new QuadRecording(width, height, textures, commands, [.. vertices]);
    }

    private static Command ReadCommand(BinaryReader file, int textures, List<float> vertices)
    {
        var kind = (Kind)file.ReadByte();
        switch (kind)
        {
            case Kind.Quads:
                int texture = file.ReadInt32();
                var (r, g, b, a) = (file.ReadByte(), file.ReadByte(), file.ReadByte(), file.ReadByte());
                int count = file.ReadInt32();
                if (texture < 0 || texture >= textures || count < 0 || count % 4 != 0) throw new InvalidDataException("a quad command out of range");
                int first = vertices.Count / 4;
                for (int v = 0; v < count * 4; v++) vertices.Add(file.ReadSingle());
                return new Command(kind, texture, r, g, b, a, first, count, 0, 0, 0, 0, 0, 0);
            case Kind.Clear:
                return new Command(kind, 0, file.ReadByte(), file.ReadByte(), file.ReadByte(), file.ReadByte(), 0, 0, 0, 0, 0, 0, 0, 0);
            case Kind.Scissor:
                return new Command(kind, 0, 0, 0, 0, 0, 0, 0, file.ReadInt32(), file.ReadInt32(), file.ReadInt32(), file.ReadInt32(), 0, 0);
            case Kind.EndScissor:
                return new Command(kind, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
            case Kind.Viewport:
                return new Command(kind, 0, 0, 0, 0, 0, 0, 0, file.ReadInt32(), file.ReadInt32(), file.ReadInt32(), file.ReadInt32(), file.ReadInt32(), file.ReadInt32());
            default:
                throw new InvalidDataException($"unknown command {(byte)kind}");
        }
    }

    // Texture files sit beside the recording; a name reaching elsewhere is refused.
    private static string SafeName(string name) =>
        name.Length == 0 || (Path.GetFileName(name) == name && name.EndsWith(".png", StringComparison.Ordinal)) ? name
            : throw new InvalidDataException($"texture file {name} is not a PNG beside the recording");
}
