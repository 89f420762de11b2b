/*
 * Boots the sound manager and compares its clip fields with the clip table in both directions:
 * reflection finds the AudioClip fields and checks that each holds the clip of its own name, then
 * the table's rows are checked for a field or deal clip that uses them and for duplicate names.
 */
using System.Reflection;
using Foldway.Audio;

namespace Foldway.Game.Tests.Core.Sound;

[Collection("Game")]
public sealed class ClipTableTests : IDisposable
{
    private readonly SoundBed bed = new();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void Every_clip_field_of_the_sound_player_is_filled_from_the_table_under_its_own_name()
    {
        var manager = bed.Boot();
        var fields = typeof(SoundClips).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => field.FieldType == typeof(AudioClip)).ToArray();
        // Without this, a filter that matched no field would let the loop pass unchecked.
        Assert.NotEmpty(fields);
        foreach (var field in fields)
            Assert.True((field.GetValue(manager.Clips) as AudioClip)?.Name == field.Name, $"{field.Name} has no clip of its name");
        Assert.Equal(GameAudioClips.DealCardNames, manager.Clips.dealCardSounds.Select(clip => clip?.Name));
        // Every row is either a field's clip or a deal clip, so no row waits for a field that was renamed.
        Assert.All(GameAudioClips.All, clip =>
            Assert.True(SoundManagerClips.ClipField(clip.Name) is not null || GameAudioClips.DealCardNames.Contains(clip.Name), clip.Name));
        Assert.Equal(GameAudioClips.All.Count, GameAudioClips.All.Select(clip => clip.Name).Distinct().Count());
    }
}
