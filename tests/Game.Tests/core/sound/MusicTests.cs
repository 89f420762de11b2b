/*
 * Follows the background music through the sound setting, fades, scene changes and the stop and
 * continue calls. Tests store a setting if they need one, boot the manager, act on it and then run
 * simulated time, often past the moment when an old fade would have ended, to show that nothing
 * left over still acts on the source. The music has its own source, separate from the one for
 * effects, and several tests check that a call reaches one and not the other.
 */
using Foldway.Audio;

namespace Foldway.Game.Tests.Core.Sound;

[Collection("Game")]
public class MusicTests : IDisposable
{
    private readonly SoundBed bed = new();

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Read from the manager on each use, so it works only after Boot.
    /// </summary>
    private AudioSource Music => bed.Manager.background!;

    /// <summary>
    /// Full volume for the music is 0.3, not 1; the check allows for rounding after a fade.
    /// </summary>
    private void AssertMusicAtFullVolume()
    {
        Assert.True(Music.IsPlaying);
        Assert.True(Music.Loop);
        Assert.Equal(GameAudioClips.BackgroundMusic, Music.Clip?.Name);
        Assert.Equal(0.3f, Music.Volume, 4);
        Assert.Equal(1f, Music.Pitch);
    }

    /// <summary>
    /// Only a missing value or exactly 1 means on; 2 counts as off just like 0.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void First_frame_plays_the_music_only_when_the_stored_setting_says_on(int? stored, bool on)
    {
        // Stored before Boot, because the first frame already acts on it.
        if (stored is { } value) Prefs.SetInt("Sound", value);
        bed.Boot();
        Assert.Equal(on, SoundManager.IsSoundOn());
        Assert.Equal(on, Music.IsPlaying);
        if (on) AssertMusicAtFullVolume();
        // Starting up must not write the default: a key that was absent stays absent.
        Assert.Equal(stored is not null, Prefs.HasKey("Sound"));
    }

    [Fact]
    public void Level_start_fades_the_music_out_over_five_seconds_and_the_lobby_starts_it_again()
    {
        bed.Boot();
        bed.Manager.FadeOutMusic();
        // Halfway through, the volume must have left 0.3 without reaching 0. The next 2.6 s bring
        // the total to 5.1 s, just past the end of the fade, where the source stops.
        bed.Host.RunSeconds(2.5f);
        Assert.True(Music.IsPlaying);
        Assert.InRange(Music.Volume, 0.01f, 0.29f);
        bed.Host.RunSeconds(2.6f);
        Assert.False(Music.IsPlaying);

        bed.Manager.PlayMusicOnLoop();
        AssertMusicAtFullVolume();
        bed.Host.RunSeconds(6f);
        AssertMusicAtFullVolume();
    }

    [Fact]
    public void Restarting_the_music_during_a_fade_undoes_it_and_the_stop_never_comes()
    {
        bed.Boot();
        bed.Manager.FadeOutMusic();
        bed.Host.RunSeconds(2f);
        bed.Drain();
        bed.Manager.PlayMusicOnLoop();
        Assert.Equal(0.3f, Music.Volume, 4);
        // 2 s before the restart and 4 s after make 6 s, so a fade still running would have
        // reached its stop at 5 s.
        bed.Host.RunSeconds(4f);
        AssertMusicAtFullVolume();
        // "Stop or Play" is one pattern, so both kinds are tied to the music source. No Play
        // either: the restart only restores the volume of a source that is still running, and the
        // tune does not begin again.
        Assert.DoesNotContain(bed.Drain(), r => r.SourceId == Music.Id && r.Kind is AudioRequestKind.Stop or AudioRequestKind.Play);
    }

    [Fact]
    public void Switching_sound_off_during_a_fade_stops_at_once_and_on_again_restarts_at_full_volume()
    {
        bed.Boot();
        bed.Manager.FadeOutMusic();
        bed.Host.RunSeconds(2f);
        SoundManager.SetSound(false);
        Assert.False(Music.IsPlaying);
        // The fallback of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, Prefs.GetInt("Sound", -1));

        bed.Host.RunSeconds(1f);
        SoundManager.SetSound(true);
        Assert.Equal(1, Prefs.GetInt("Sound", -1));
        AssertMusicAtFullVolume();
        // This passes 7 s since the fade began, so a surviving fade would show here.
        bed.Host.RunSeconds(4f);
        AssertMusicAtFullVolume();
    }

    [Fact]
    public void Sound_off_stops_the_effect_source_too_and_on_again_leaves_it_silent()
    {
        bed.Boot();
        bed.Manager.CoinCounter();
        Assert.True(bed.Manager.audioSource!.IsPlaying);
        SoundManager.SetSound(false);
        Assert.False(bed.Manager.audioSource.IsPlaying);
        Assert.False(Music.IsPlaying);
        SoundManager.SetSound(true);
        Assert.False(bed.Manager.audioSource.IsPlaying);
        AssertMusicAtFullVolume();
    }

    [Fact]
    public void A_second_sound_player_stays_in_its_scene_but_the_first_keeps_the_only_music()
    {
        var first = bed.Boot();
        SoundManager second = null!;
        SceneManager.Register(1, "Lobby", () => second = SoundBed.BuildManager("SoundManager (lobby)"));
        // Leaves only the requests that loading the lobby causes, which must include no start.
        bed.Drain();
        SceneManager.LoadScene(1);
        bed.Host.RunFrames(3);

        Assert.True(first != null);
        Assert.True(second != null);
        Assert.Same(first, SoundManager.Instance);
        Assert.Equal("DontDestroyOnLoad", first.GameObject.Scene.Name);
        Assert.Equal("Lobby", second.GameObject.Scene.Name);
        Assert.True(first.background!.IsPlaying);
        Assert.False(second.background!.IsPlaying);
        Assert.Empty(bed.Started());
    }

    /// <summary>
    /// Index 0 is the effect source and 1 the music; 2 matches neither, and both play on.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(1, true, false)]
    [InlineData(2, true, true)]
    public void Stop_by_index_silences_one_source(int index, bool effectsPlaying, bool musicPlaying)
    {
        bed.Boot();
        bed.Manager.CoinCounter();
        bed.Manager.Stop(index);
        Assert.Equal(effectsPlaying, bed.Manager.audioSource!.IsPlaying);
        Assert.Equal(musicPlaying, Music.IsPlaying);
    }

    [Fact]
    public void Stop_all_silences_every_source_in_the_scenes_and_continue_brings_back_only_the_music()
    {
        AudioSource other = null!;
        bed.Boot(() =>
        {
            // A source the manager does not hold, looping so that it cannot fall silent by itself
            // before StopAllSounds.
            other = new GameObject("Ambience").AddComponent<AudioSource>();
            other.Clip = GameAudioClips.Get("wheelRoll");
            other.Loop = true;
        });
        other.Play();
        bed.Manager.CoinCounter();
        bed.Manager.CompleteLevel();

        bed.Manager.StopAllSounds();
        Assert.DoesNotContain(Foldway.Engine.Objects.Object.FindObjectsOfType<AudioSource>(), s => s.IsPlaying);

        bed.Manager.ContinueAllSounds();
        AssertMusicAtFullVolume();
        Assert.False(other.IsPlaying);
        Assert.False(bed.Manager.audioSource!.IsPlaying);
    }
}
