/*
 * Runs particle systems on a seeded headless host and checks how many particles they hold, where
 * those are and when a system counts as finished. Burst builds a system with one burst at time
 * zero; a test adjusts it, calls Play and then advances the host by frames or seconds. Two clocks
 * matter throughout: the system's duration, which bounds emission, and the lifetime of its
 * particles. IsAlive stays true until both have run out.
 */
using System.Numerics;

namespace Foldway.Engine.Tests.Rendering;

[Collection("Engine")]
public class ParticleSystemTests
{
    private readonly HeadlessHost host = new(seed: 7);

    /// <summary>
    /// Continuous emission is set to zero and PlayOnAwake is off, so particles come from the burst
    /// alone and start with the test's own Play call.
    /// </summary>
    private static ParticleSystem Burst(int count, float lifetime, bool looping = false, float duration = 1f, GameObject? on = null)
    {
        var go = on ?? new GameObject("fx");
        var system = go.AddComponent<ParticleSystem>();
        system.PlayOnAwake = false;
        system.Looping = looping;
        system.Duration = duration;
        system.EmissionRate = 0f;
        system.StartLifetime = lifetime;
        system.StartSpeed = 2f;
        system.Bursts.Add(new ParticleBurst(0f, count));
        return system;
    }

    [Fact]
    public void Burst_emits_its_count_which_dies_at_the_end_of_its_lifetime()
    {
        var system = Burst(12, lifetime: 0.5f);
        system.StartColor = Color.Red;
        system.Transform.Position = new Vector3(1f, 2f, 3f);
        system.Play();
        host.Step();
        Assert.Equal(12, system.ParticleCount);
        Assert.True(system.IsPlaying);
        foreach (var p in system.Particles)
        {
            Assert.Equal(Color.Red, p.Color);
            // Exact equality holds because particles have not yet moved in the frame that emits
            // them.
            Assert.Equal(new Vector3(1f, 2f, 3f), p.Position);
        }
        host.RunSeconds(0.25f);
        // StartSpeed is 2, so the distance from the emitter is twice the age.
        foreach (var p in system.Particles) Assert.Equal(2f * p.Age, Vector3.Distance(p.Position, new Vector3(1f, 2f, 3f)), 3);
        host.RunSeconds(0.3f);
        Assert.Equal(0, system.ParticleCount);
        // About 0.55 s have passed: the particles died at 0.5 s, but the duration of 1 s still
        // keeps the system alive. The next half second takes it past that.
        Assert.True(system.IsAlive());
        host.RunSeconds(0.5f);
        Assert.False(system.IsAlive());
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void Looping_system_bursts_every_cycle_and_continuous_rate_adds_up()
    {
        var looping = Burst(5, lifetime: 10f, looping: true, duration: 0.5f);
        var steady = Burst(0, lifetime: 10f, looping: true, duration: 0.5f);
        // Removes the burst that the helper added, leaving the rate as the sole source.
        steady.Bursts.Clear();
        steady.EmissionRate = 30f;
        looping.Play();
        steady.Play();
        // These 45 frames come to about 0.75 s. Bursts fall at 0 and 0.5 s, giving 2 * 5 = 10, and
        // the steady rate gives 30 * 0.75 = 22.5, hence the range of 22 to 23.
        host.RunFrames(45);
        Assert.Equal(10, looping.ParticleCount);
        Assert.InRange(steady.ParticleCount, 22, 23);
        // Stop ends emission but leaves existing particles, whose 10 s lifetime keeps the system
        // alive until Clear removes them.
        looping.Stop();
        host.RunSeconds(1f);
        Assert.Equal(10, looping.ParticleCount);
        Assert.False(looping.IsPlaying);
        Assert.True(looping.IsAlive());
        looping.Clear();
        Assert.False(looping.IsAlive());
    }

    [Fact]
    public void Max_particles_caps_emission()
    {
        var system = Burst(50, lifetime: 1f);
        system.MaxParticles = 20;
        system.Play();
        host.Step();
        Assert.Equal(20, system.ParticleCount);
    }

    [Fact]
    public void Detached_system_outlives_its_parent_and_destroys_itself_when_done()
    {
        var tile = new GameObject("tile");
        tile.Transform.Position = new Vector3(4f, 0f, 0f);
        var child = new GameObject("burst");
        child.Transform.SetParent(tile.Transform, false);
        var system = Burst(3, lifetime: 0.2f, on: child);
        system.DetachOnPlay = true;
        system.DestroyOnFinish = true;
        // Play has to come before the parent is destroyed, since that is when the system leaves
        // the tile; otherwise it would go down with it. It keeps its world position of (4, 0, 0)
        // after losing the parent.
        system.Play();
        Object.Destroy(tile);
        host.Step();
        Assert.True(system.GameObject != null);
        Assert.Null(system.Transform.Parent);
        Assert.Equal(new Vector3(4f, 0f, 0f), system.Transform.Position);
        host.RunSeconds(1.5f);
        Assert.True(system.GameObject == null);
    }

    [Fact]
    public void Play_starts_child_systems_and_is_alive_looks_at_them()
    {
        var parent = Burst(0, lifetime: 1f);
        parent.Bursts.Clear();
        var child = new GameObject("child");
        child.Transform.SetParent(parent.Transform, false);
        var inner = Burst(4, lifetime: 5f, on: child);
        parent.Play();
        host.Step();
        Assert.Equal(4, inner.ParticleCount);
        // The parent's own duration of 1 s is over, while the child's particles live for 5 s, so
        // the two answers differ.
        host.RunSeconds(1.1f);
        Assert.False(parent.IsAlive(withChildren: false));
        Assert.True(parent.IsAlive());
    }
}
