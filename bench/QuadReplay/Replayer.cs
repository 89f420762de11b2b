/*
 * Turns a recording's commands back into raylib and rlgl calls. The constructor loads the textures
 * and needs an open window; Frame and FrameTo then pass the commands in order to Draw, which hands
 * quads on to Quads. Order matters throughout, because rlgl queues vertices in a batch while
 * clears and viewport changes act at once. Dispose must run before the window closes.
 */
using Raylib_cs;

namespace Foldway.QuadReplay;

/// <summary>Draws a recording's calls through raylib exactly as the game issued them; a frame allocates nothing.</summary>
internal sealed class Replayer : IDisposable
{
    private readonly QuadRecording recording;
    /// <summary>
    /// Entries that use raylib's default texture stay zeroed here, which is how Dispose knows to
    /// leave them alone; ids holds the texture id to bind for either sort.
    /// </summary>
    private readonly Texture2D[] loaded;
    private readonly uint[] ids;

    /// <summary>Loads the recording's textures from <paramref name="folder"/>, filtered bilinear as the game's are.</summary>
    public Replayer(QuadRecording recording, string folder)
    {
        this.recording = recording;
        loaded = new Texture2D[recording.Textures.Length];
        ids = new uint[loaded.Length];
        for (int i = 0; i < loaded.Length; i++)
        {
            var file = recording.Textures[i].File;
            if (file.Length == 0)
            {
                ids[i] = Rlgl.GetTextureIdDefault();
                continue;
            }
            loaded[i] = Raylib.LoadTexture(Path.Combine(folder, file));
            if (loaded[i].Id == 0) throw new InvalidDataException($"texture {file} of the recording could not be loaded");
            Raylib.SetTextureFilter(loaded[i], TextureFilter.Bilinear);
            ids[i] = loaded[i].Id;
        }
    }

    /// <summary>Draws and presents one frame.</summary>
    public void Frame()
    {
        Raylib.BeginDrawing();
        // Without culling, a quad shows whichever way its vertices wind.
        Rlgl.DisableBackfaceCulling();
        var commands = recording.Commands;
        for (int i = 0; i < commands.Length; i++) Draw(in commands[i]);
        Raylib.EndDrawing();
    }

    /// <summary>Draws one frame and saves it as a PNG before presenting it, as the game's screenshot does.</summary>
    public bool FrameTo(string png)
    {
        Raylib.BeginDrawing();
        Rlgl.DisableBackfaceCulling();
        foreach (var c in recording.Commands) Draw(in c);
        // Quads still queued in the batch are not on the screen yet and would be missing from the
        // image read back next.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        bool saved = Raylib.ExportImage(image, Path.GetFullPath(png));
        Raylib.UnloadImage(image);
        Raylib.EndDrawing();
        return saved;
    }

    /// <summary>Frees the textures.</summary>
    public void Dispose()
    {
        foreach (var texture in loaded)
            if (texture.Id != 0) Raylib.UnloadTexture(texture);
    }

    /// <summary>
    /// Only the clear and the viewport flush the batch by hand; raylib's scissor calls do so
    /// themselves.
    /// </summary>
    private void Draw(in QuadRecording.Command c)
    {
        switch (c.Kind)
        {
            case QuadRecording.Kind.Quads: Quads(in c); break;
            case QuadRecording.Kind.Clear:
                // Quads queued before the clear must be drawn first, or they would land on top of
                // it.
                Rlgl.DrawRenderBatchActive();
                Raylib.ClearBackground(new Color(c.R, c.G, c.B, c.A));
                break;
            case QuadRecording.Kind.Scissor: Raylib.BeginScissorMode(c.X, c.Y, c.W, c.H); break;
            case QuadRecording.Kind.EndScissor: Raylib.EndScissorMode(); break;
            case QuadRecording.Kind.Viewport:
                // Queued quads belong to the old viewport and projection, so they are drawn before
                // either changes.
                Rlgl.DrawRenderBatchActive();
                Rlgl.Viewport(c.X, c.Y, c.W, c.H);
                Rlgl.MatrixMode(MatrixMode.Projection);
                Rlgl.LoadIdentity();
                // Bottom is PH and top is 0, so y grows downwards from the top-left corner.
                Rlgl.Ortho(0, c.PW, c.PH, 0, 0, 1);
                Rlgl.MatrixMode(MatrixMode.ModelView);
                break;
        }
    }

    private void Quads(in QuadRecording.Command c)
    {
        var v = recording.Vertices;
        Rlgl.SetTexture(ids[c.Texture]);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        // First and Count are in vertices of four floats: First 8 and Count 4 read floats 32 to
        // 47.
        for (int i = c.First * 4, end = (c.First + c.Count) * 4; i < end; i += 4)
        {
            Rlgl.TexCoord2f(v[i], v[i + 1]);
            Rlgl.Vertex2f(v[i + 2], v[i + 3]);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
