using System.Numerics;
using Foldway.Audio;
using Foldway.Flow;

namespace Foldway.Game.Tests.Fixtures;

/// <summary>
/// A fresh headless engine that listens to the sound requests, with a main camera and the sound player built
/// into a scene the way the game authors it (music and effect sources as children, clips from the catalogue).
/// </summary>
internal sealed class SoundBed : IDisposable
{
    public static readonly Vector3 CameraPosition = new(0f, 1f, -10f);

    private readonly List<AudioRequest> requests = new();
    private readonly Action<LogLevel, string> sink;

    public SoundBed()
    {
        Host = new HeadlessHost();
        AudioOutput.Listening = true;
        Settings.s = new GameSettings { debugMode = true };
        sink = (level, message) => { if (level == LogLevel.Error) Errors.Add(message); };
        Log.AddSink(sink);
    }

    public HeadlessHost Host { get; }

    public List<string> Errors { get; } = new();

    public SoundManager Manager { get; private set; } = null!;

    /// <summary>Loads a first scene holding the camera, the sound player and whatever <paramref name="extra"/> adds; runs its first frame.</summary>
    public SoundManager Boot(Action? extra = null)
    {
        SceneManager.Register(0, "Boot", () =>
        {
            var cam = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
            cam.Transform.Position = CameraPosition;
            cam.AddComponent<Camera>();
            Manager = BuildManager("SoundManager");
            extra?.Invoke();
        });
        SceneManager.LoadScene(0);
        Host.RunFrames(2);
        return Manager;
    }

    /// <summary>A sound player with its two sources and every catalogue clip.</summary>
    public static SoundManager BuildManager(string name)
    {
        var go = new GameObject(name);
        var manager = go.AddComponent<SoundManager>();
        manager.background = Child(go, "Music").AddComponent<AudioSource>();
        manager.audioSource = Child(go, "Effects").AddComponent<AudioSource>();
        SoundManagerClips.AssignTo(manager);
        return manager;
    }

    /// <summary>The requests since the last drain.</summary>
    public List<AudioRequest> Drain()
    {
        requests.Clear();
        AudioOutput.DrainRequests(requests);
        return requests;
    }

    /// <summary>The clips started since the last drain, with their volumes, on any source.</summary>
    public (string clip, float volume)[] Started() =>
        Drain().Where(r => r.Kind == AudioRequestKind.Play).Select(r => (r.Clip!.Name, r.Volume)).ToArray();

    public void Dispose()
    {
        Log.RemoveSink(sink);
        EngineReset.ResetAll();
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, false);
        return child;
    }
}
