/*
 * Builds a scene that exercises many engine systems at once and requires the warmed-up frame loop
 * to allocate no managed memory. The test first adds colliders, bodies, particles, animation and
 * audio, then drives them through a local frame function that feeds the pointer and steps the
 * host. A warm-up run comes before the measured run, so one-time allocations stay out of the
 * count.
 */
using System.Numerics;

namespace Foldway.Engine.Tests.Hosting;

[Collection("Engine")]
public class SteadyFrameTests
{
    private readonly HeadlessHost host = new(seed: 3);

    [Fact]
    public void Busy_world_frame_allocates_nothing_once_warm()
    {
        var camera = WorldScene.TopDownCamera();
        for (int i = 0; i < 300; i++)
        {
            // Lays the cards out 20 to a row in 15 rows: card 0 is at (-10, 0, -7) and card 299 at
            // (9, 0, 7).
            var card = WorldScene.Box($"card{i}", new Vector3(i % 20 - 10, 0f, i / 20 - 7), new Vector3(0.8f, 0.1f, 0.8f), layer: 3);
            card.GameObject.AddComponent<MeshRenderer>().Material.SetColor("_BaseColor", Color.Red);
        }
        var faller = new GameObject("faller").AddComponent<Rigidbody>();
        faller.AddForce(Vector3.UnitX, ForceMode.Impulse);

        var mover = new GameObject("mover");
        mover.AddComponent<BoxCollider2D>().IsTrigger = true;
        mover.AddComponent<Rigidbody2D>();
        new GameObject("slot").AddComponent<BoxCollider2D>();
        var moverProbe = mover.AddComponent<FrameProbe>();
        // Swings the trigger between -3 and 3 on X, through the slot left at the origin, so 2D
        // contacts keep changing.
        moverProbe.OnUpdate = () => mover.Transform.Position = new Vector3(MathF.Sin(Time.TimeNow * 3f) * 3f, 0f, 0f);

        var fx = new GameObject("fx").AddComponent<ParticleSystem>();
        fx.StartLifetime = 0.5f;
        fx.Bursts.Add(new ParticleBurst(0.2f, 10));
        fx.Duration = 1f;

        var controller = new AnimatorController();
        controller.BaseLayer.AddState("Idle", new AnimationClip("Idle", 1f, loop: true)
            .AddTrack("", AnimatedProperty.LocalScaleX, AnimationCurve.Linear(0f, 1f, 1f, 2f))
            .AddEvent(0.5f, "Mark", "half"));
        var animated = new GameObject("animated");
        animated.AddComponent<EventRecorder>();
        animated.AddComponent<Animator>().Controller = controller;
        var legacy = animated.AddComponent<Animation>();
        legacy.AddClip(new AnimationClip("Spin", 1f, loop: true).AddTrack("", AnimatedProperty.LocalEulerZ, AnimationCurve.Linear(0f, 0f, 1f, 360f)));
        legacy.Play("Spin");

        var music = new GameObject("music").AddComponent<AudioSource>();
        music.Clip = new AudioClip("music", 3f);
        music.Loop = true;
        music.Play();
        var musicProbe = music.GameObject.AddComponent<FrameProbe>();
        musicProbe.OnUpdate = () => music.Volume = 0.5f + 0.5f * MathF.Sin(Time.TimeNow);

        var tapAt = camera.WorldToScreenPoint(new Vector3(0f, 0f, 0f));
        void Frame(int i)
        {
            // Even frames press and odd frames release, so pointer handling is part of the
            // measured work.
            Input.FeedPointer(new Vector2(tapAt.X, tapAt.Y), i % 2 == 0);
            host.Step();
        }

        var recorder = animated.GetComponent<EventRecorder>()!;
        // Reserves room up front, because a list growing during the measured frames would count as
        // an allocation.
        recorder.Calls.Capacity = 64;
        for (int i = 0; i < 240; i++) Frame(i);
        recorder.Calls.Clear();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 120; i++) Frame(i);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        // Shows that the animation really ran while measured: the one-second loop raises its event
        // once per pass, and two passes are expected.
        Assert.Equal(2, recorder.Calls.Count);
        Assert.True(fx.IsAlive());
    }
}
