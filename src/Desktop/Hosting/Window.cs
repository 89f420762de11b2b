using Foldway.Desktop.Art;
using Foldway.Desktop.Audio;
using Foldway.Desktop.Fonts;
using Foldway.Desktop.Rendering;
using Raylib_cs;

namespace Foldway.Desktop.Hosting;

/// <summary>What exists only while the window is open: the sprite cache, the renderers, the text painter and the sound.</summary>
internal sealed class Window : IDisposable
{
    private readonly FontBank fonts;
    private readonly SpriteCache cache;
    private readonly SpriteSource sprites;
    private readonly Texture2D dot;

    /// <summary>Builds the drawing side over the open window; <paramref name="drawHidden"/> draws covered pictures whole.</summary>
    public Window(FontBank fonts, TextPainter text, StartupWork work, bool drawHidden = false)
    {
        this.fonts = fonts;
        Text = text;
        cache = new SpriteCache(work.Catalogue, fonts, disk: work.ArtCache);
        sprites = new SpriteSource(cache);
        dot = DotTexture.Make();
        Renderer = new FrameRenderer(cache, new WorldRenderer(sprites, new WorldDrawers(sprites, Text, dot)), new UiRenderer(sprites, Text)) { DrawHidden = drawHidden };
    }

    /// <summary>Draws frames.</summary>
    public FrameRenderer Renderer { get; }

    /// <summary>Draws text.</summary>
    public TextPainter Text { get; }

    /// <summary>Plays sound; null without an audio device.</summary>
    public AudioPlayer? Audio { get; private set; }

    /// <summary>Opens the audio device; without one, the requests kept so far are dropped.</summary>
    public void StartAudio()
    {
        Audio = AudioPlayer.Start();
        if (Audio is not null) return;
        AudioOutput.Listening = false;
        AudioOutput.DrainRequests(new List<AudioRequest>());
    }

    /// <summary>Keeps this run's painted sprites on disk and frees everything.</summary>
    public void Dispose()
    {
        cache.SaveToDisk();
        Audio?.Dispose();
        sprites.Dispose();
        cache.Dispose();
        Raylib.UnloadTexture(dot);
        fonts.Dispose();
    }
}
