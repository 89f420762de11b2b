/*
 * Checks that the unlocked, claimed and in-use state of zone skins follows the session's level and
 * is mirrored in the prefs, and that card families and the scene ground get the right look. The
 * skin tests set the level first and then take the four records from Zones(), which unlock at
 * levels 0, 20, 40 and 60.
 */
using Foldway.Board.Cards;
using Foldway.Board.Zones;
using Foldway.Flow;
using Foldway.Saves;

namespace Foldway.Game.Tests.Collectors;

[Collection("Game")]
public class ZoneSkinTests
{
    /// <summary>
    /// Level 25 lies between the records at 20 and 40, so those are previous and next, and the next
    /// index is 2. From level 60 on nothing is left: next and previous both stay at 60 and the
    /// index stays at the last record, 3.
    /// </summary>
    [Theory]
    [InlineData(25, false, 40, 20, 2)]
    [InlineData(60, true, 60, 60, 3)]
    [InlineData(75, true, 60, 60, 3)]
    [InlineData(0, false, 20, 0, 1)]
    public void Next_and_previous_skins_follow_the_level_number(int level, bool maxed, int next, int previous, int nextIndex)
    {
        _ = new HeadlessHost();
        GameManager.Session.LevelNumber = level;
        var zones = Zones();

        Assert.Equal(60, zones.MaxLevel);
        Assert.Equal(maxed, zones.IsMaxedOut);
        Assert.Equal(next, zones.NextUnlockLevel);
        Assert.Equal(previous, zones.PreviousUnlockLevel);
        Assert.Equal(nextIndex, zones.NextSkinIndex);
    }

    [Fact]
    public void Refreshing_relocks_skins_above_the_level_and_keeps_claims()
    {
        _ = new HeadlessHost();
        GameManager.Session.LevelNumber = 25;
        var zones = Zones();
        // Skin 1 has not been unlocked yet, so this claim is refused and leaves no key. The same
        // call succeeds below, after SkinUnlocked(1).
        zones.Skins.SkinClaimed(1);
        Assert.False(Prefs.HasKey("claimedZoneSkinIndices_1"));

        zones.Skins.SkinUnlocked(1);
        zones.Skins.SkinClaimed(1);
        zones.Skins.UnlockNextSkin();
        zones.Skins.SkinUnlocked(3);
        Assert.True(Prefs.HasKey("unlockedZoneSkinIndices_2") && Prefs.HasKey("unlockedZoneSkinIndices_3"));

        // Reading the list does the relocking: skins 2 and 3 need levels 40 and 60, so at level 25
        // they drop out and their keys are deleted. That is why the keys are asserted to exist
        // before this read and to be gone after it.
        Assert.Equal([0, 1], zones.Skins.UnlockedSkinIndices);
        Assert.False(Prefs.HasKey("unlockedZoneSkinIndices_2") || Prefs.HasKey("unlockedZoneSkinIndices_3"));
        Assert.Equal([1], zones.Skins.ClaimedSkinIndices);
        Assert.True(zones.unlockData[1].claimed && zones.unlockData[1].unlocked && !zones.unlockData[2].unlocked);
    }

    [Fact]
    public void The_skin_in_use_defaults_to_0_and_a_claim_puts_the_next_one_in_use()
    {
        _ = new HeadlessHost();
        GameManager.Session.LevelNumber = 60;
        var zones = Zones();
        var raised = 0;
        ZoneUnlock.UsingNewZone.AddListener(() => raised++);

        Assert.Equal(0, zones.Skins.CurrentlyUsedSkinIndex);
        // The fallback of -1 would show if nothing were stored, so 0 proves that the default was
        // written.
        Assert.Equal(0, Prefs.GetInt(PersistentKeys.currentZoneSkinIndex, -1));
        Assert.True(zones.unlockData[0].isUsing);

        zones.Skins.UpdateState();
        // At level 60 the next index is 3, so a single claim goes straight to skin 3, puts it in
        // use and raises the event once.
        zones.Skins.ClaimNextSkin();
        Assert.Equal(1, raised);
        Assert.Equal(1, Prefs.GetInt("claimedZoneSkinIndices_3"));
        Assert.Equal(3, zones.Skins.CurrentlyUsedSkinIndex);
        Assert.Equal([false, false, false, true], zones.unlockData.Select(z => z.isUsing));
    }

    [Fact]
    public void A_family_without_a_look_gets_the_first_record()
    {
        _ = new HeadlessHost();
        var skins = new SkinUnlock
        {
            dataArray = [new SkinUnlock.Info { name = "Classic", type = Card.Type.standard }, new SkinUnlock.Info { name = "Gems", type = Card.Type.diamond }],
        };

        Assert.Equal("Gems", skins.GetSkinInfo(Card.Type.diamond).name);
        // No record has the flower type, so the first one is returned; the diamond case above
        // shows that a match is made by type, not by position.
        Assert.Equal("Classic", skins.GetSkinInfo(Card.Type.flower).name);
    }

    [Theory]
    [InlineData(true, "forest")]
    [InlineData(false, "plain")]
    public void The_zone_in_force_puts_its_ground_on_the_scene_ground(bool themes, string ground)
    {
        var host = new HeadlessHost();
        // Null here shows that no zone was in force before the manager below wakes.
        Assert.Null(ZonerManager.Zone);
        BoardRecordScene.Tune(s => { s.EnableThemes = themes; s.standardZone = new Zone { groundMaterial = new Material("plain") }; });
        var renderer = new GameObject("Ground").AddComponent<MeshRenderer>();
        BoardRecordScene.Wake<ZonerManager>(z =>
        {
            z.zone = new Zone { groundMaterial = new Material("forest") };
            z.groundMeshRenderer = renderer;
        });

        host.Step();

        Assert.Equal(ground, renderer.SharedMaterial?.Name);
    }

    private static ZoneUnlock Zones() => new()
    {
        unlockData = [new ZoneInfo { unlockLevel = 0 }, new ZoneInfo { unlockLevel = 20 }, new ZoneInfo { unlockLevel = 40 }, new ZoneInfo { unlockLevel = 60 }],
    };
}
