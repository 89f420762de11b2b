/*
 * Tests audio playback on a headless host, where time passes only as the tests run frames. Some
 * tests check what a source reports about itself, such as IsPlaying and Time; others set
 * AudioOutput.Listening and check the requests queued for the host. Drain moves those requests
 * into a shared list, which the checks then read by index.
 */
using System.Numerics;

namespace Foldway.Engine.Tests.Audio;

[Collection("Engine")]
public class AudioSourceTests
{
    private readonly HeadlessHost host = new();
    private readonly List<AudioRequest> requests = new();
    /// <summary>
    /// Clip lengths are given in seconds, and the timings in the tests follow from them: 0.5 for
    /// the coin, 2 for the music.
    /// </summary>
    private readonly AudioClip coin = AudioClips.Register(new AudioClip("earnCoin", 0.5f));
    private readonly AudioClip music = AudioClips.Register(new AudioClip("backgroundMusic", 2f, "music/main.ogg"));

    private AudioSource Source(string name = "sound") => new GameObject(name).AddComponent<AudioSource>();

    private List<AudioRequestKind> Drain()
    {
        // Cleared first, so after each call the list holds only the newest batch and index 0 is
        // its first request.
        requests.Clear();
        AudioOutput.DrainRequests(requests);
        return requests.Select(r => r.Kind).ToList();
    }

    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(2f, 0.25f)]
    [InlineData(0.5f, 1f)]
    public void One_shot_plays_for_clip_length_over_pitch(float pitch, float seconds)
    {
        var source = Source();
        source.Pitch = pitch;
        source.PlayOneShot(AudioClips.Get("earnCoin"), 0.5f);
        Assert.True(source.IsPlaying);
        // Checked 0.05 seconds before and after the expected end. At pitch 2 the half-second clip
        // lasts 0.25, so it plays at 0.20 and is silent at 0.30.
        host.RunSeconds(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        host.RunSeconds(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Looping_music_plays_on_until_stopped_and_ignores_the_time_scale()
    {
        var source = Source();
        source.Clip = music;
        source.Loop = true;
        source.Play();
        // With game time stopped, the position must still advance by the real second that is run.
        Time.TimeScale = 0f;
        host.RunSeconds(1f);
        Assert.Equal(1f, source.Time, 2);
        host.RunSeconds(5f);
        Assert.True(source.IsPlaying);
        // Six seconds have played, three full passes of the two-second clip. That falls on the
        // point where it wraps, so only the range is checked.
        Assert.InRange(source.Time, 0f, 2f);
        source.Pause();
        Assert.False(source.IsPlaying);
        // Pausing holds the position where it was, while Stop below returns it to zero.
        float at = source.Time;
        host.RunSeconds(1f);
        Assert.Equal(at, source.Time);
        source.UnPause();
        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void Host_receives_each_request_once_with_the_sources_id_and_volume()
    {
        var silent = Source();
        silent.PlayOneShot(coin);
        // Nothing is queued while no host is listening, although the source was told to play.
        Assert.Equal(0, AudioOutput.PendingCount);
        AudioOutput.Listening = true;
        var source = Source();
        source.Clip = music;
        source.Volume = 0.3f;
        source.Play();
        source.PlayOneShot(coin, 0.5f);
        Assert.Equal([AudioRequestKind.Play, AudioRequestKind.PlayOneShot], Drain());
        Assert.All(requests, r => Assert.Equal(source.Id, r.SourceId));
        // The one-shot's scale multiplies the source volume: 0.3 times 0.5 is 0.15.
        Assert.Equal(0.15f, requests[1].Volume, 5);
        Assert.Same(coin, requests[1].Clip);
        // Five volume steps and a mute between two drains must merge into one Change request. It
        // carries the final effective volume, which is 0 because of the mute although Volume
        // itself is near 0.05.
        for (int i = 0; i < 5; i++) source.Volume -= 0.05f;
        source.Mute = true;
        host.RunFrames(3);
        var changes = Drain();
        Assert.Equal([AudioRequestKind.Change], changes);
        Assert.Equal(0f, requests[0].Volume);
        source.Stop();
        // Destroying a source that has already stopped must not queue a second Stop.
        Object.Destroy(source.GameObject);
        host.Step();
        Assert.Equal([AudioRequestKind.Stop], Drain());
        Assert.NotEqual(silent.Id, source.Id);
    }

    [Fact]
    public void Clip_at_point_plays_on_a_temporary_source_that_goes_away_when_done()
    {
        AudioOutput.Listening = true;
        AudioSource.PlayClipAtPoint(coin, new Vector3(1f, 2f, 3f), 0.22f);
        Assert.Equal([AudioRequestKind.Play], Drain());
        var request = requests[0];
        Assert.Equal(new Vector3(1f, 2f, 3f), request.Position);
        Assert.Equal(0.22f, request.Volume, 5);
        Assert.NotNull(GameObject.Find("One shot audio"));
        // Longer than the 0.5-second clip, so the temporary object has finished and can no longer
        // be found.
        host.RunSeconds(0.6f);
        Assert.Null(GameObject.Find("One shot audio"));
    }

    [Fact]
    public void A_clip_at_point_after_the_last_one_ended_plays_again_on_its_source_without_allocating()
    {
        AudioOutput.Listening = true;
        // This first call sets up the temporary source; the measured call below should only have
        // to reuse it.
        AudioSource.PlayClipAtPoint(coin, Vector3.Zero, 0.5f);
        Drain();
        int first = requests[0].SourceId;
        host.RunSeconds(0.6f);
        Drain();
        // Counts only this thread's allocations, and just the play call stands between the two
        // readings.
        long before = GC.GetAllocatedBytesForCurrentThread();
        AudioSource.PlayClipAtPoint(coin, new Vector3(1f, 2f, 3f), 0.22f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal([AudioRequestKind.Play], Drain());
        // The same source id with the new position and volume shows that the source was reused and
        // fully updated.
        Assert.Equal((first, new Vector3(1f, 2f, 3f), 0.22f), (requests[0].SourceId, requests[0].Position, requests[0].Volume));
        Assert.NotNull(GameObject.Find("One shot audio"));
        host.RunSeconds(0.6f);
        Assert.Null(GameObject.Find("One shot audio"));
    }

    [Fact]
    public void Music_fades_out_through_a_volume_tween()
    {
        var source = Source("background");
        source.Clip = music;
        source.Loop = true;
        source.Volume = 0.3f;
        source.Play();
        source.VolumeTo(0f, 5f).SetEase(Ease.Linear).OnComplete(source.Stop);
        // Halfway through a linear fade from 0.3 to 0 the volume is 0.15. The next 2.6 seconds
        // pass the five-second end, where the completion callback stops the source.
        host.RunSeconds(2.5f);
        Assert.Equal(0.15f, source.Volume, 2);
        host.RunSeconds(2.6f);
        Assert.Equal(0f, source.Volume);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Inactive_source_does_not_play()
    {
        var source = Source();
        source.Clip = coin;
        // Deactivated before either call, so both Play and PlayOneShot must be ignored.
        source.GameObject.SetActive(false);
        source.Play();
        source.PlayOneShot(coin);
        Assert.False(source.IsPlaying);
    }
}
