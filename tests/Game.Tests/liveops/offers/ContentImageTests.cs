/*
 * Checks how texts and images from the content service reach a view. The constructor writes a
 * small bundle with one text and two images, boots the test bed from it and empties the log, so
 * each test counts only its own lines. Texts are answered at once, while an image request returns
 * first and sets its sprite on a later frame, so the image tests step the host before they look.
 */
using Balancy;
using CorvinaStudios.Suite.LiveOpsSystems.Core.Extensions;
using Foldway.Engine.UI;
using Foldway.Sdk.LiveOps;

namespace Foldway.Game.Tests.LiveOps.Offers;

/// <summary>Content texts and images as the offer and shop views get them from the content service.</summary>
[Collection("Game")]
public sealed class ContentImageTests : IDisposable
{
    private readonly LiveOpsTestBed bed = new();

    public ContentImageTests()
    {
        // Image 5 names art that can be drawn, while 6 is listed but names art that does not
        // exist, which gives a second way to fail besides an unknown id.
        bed.WriteFile("bundle/a.json", """
            {
              "en": [ { "Key": "DEFAULT/CLAIM", "Text": "Claim" } ],
              "Images": [ { "Id": "5", "Sprite": "content/footer/shop" }, { "Id": "6", "Sprite": "no/such/art" } ]
            }
            """);
        bed.BootReady(bed.Options(bundle: Path.Combine(bed.Root, "bundle")));
        // Drops what the boot logged; otherwise the tests that expect one line or none would count
        // it.
        bed.Lines.Clear();
    }

    public void Dispose() => bed.Dispose();

    private static Image NewImage(bool active = true)
    {
        var image = new GameObject("Icon").AddComponent<Image>();
        image.GameObject.SetActive(active);
        return image;
    }

    [Fact]
    public void A_text_key_answers_its_text_and_a_missing_key_answers_itself_with_one_warning()
    {
        Assert.Equal("Claim", LiveOpsContent.Service.GetLocalizedText("DEFAULT/CLAIM"));
        Assert.Equal("DEFAULT/NOPE", LiveOpsContent.Service.GetLocalizedText("DEFAULT/NOPE"));
        // The repeated question must get the same answer without a second warning, or a view that
        // asks often would flood the log.
        Assert.Equal("DEFAULT/NOPE", LiveOpsContent.Service.GetLocalizedText("DEFAULT/NOPE"));
        Assert.Contains("DEFAULT/NOPE", Assert.Single(bed.Lines).Message);
    }

    [Fact]
    public void An_image_arrives_a_frame_later_and_activates_its_inactive_object()
    {
        var image = NewImage(active: false);

        DoruZudazuVezirodere.LoadAndSetSprite(new UnnyObject { Id = "5" }, image);
        // Still null straight after the call, so a caller must not rely on the sprite being there
        // yet.
        Assert.Null(image.Sprite);
        bed.Host.Step();

        Assert.Equal("content/footer/shop", image.Sprite?.Name);
        Assert.True(image.GameObject.ActiveSelf);
        Assert.Empty(bed.Lines);
    }

    [Theory]
    [InlineData("404", "no content image '404'")]
    [InlineData("6", "which the catalogue does not draw")]
    public void An_image_that_does_not_load_leaves_the_image_as_it_was_with_one_line(string id, string line)
    {
        // Starts inactive, so a failed load that wrongly switched the object on would show.
        var image = NewImage(active: false);

        DoruZudazuVezirodere.LoadAndSetSprite(new UnnyObject { Id = id }, image);
        bed.Host.Step();

        Assert.Null(image.Sprite);
        Assert.False(image.GameObject.ActiveSelf);
        Assert.Contains(line, Assert.Single(bed.Lines).Message);
    }

    [Fact]
    public void No_reference_or_a_destroyed_image_does_nothing()
    {
        var untouched = NewImage();
        var destroyed = NewImage();

        DoruZudazuVezirodere.LoadAndSetSprite(null, untouched);
        DoruZudazuVezirodere.LoadAndSetSprite(new UnnyObject { Id = "5" }, null);
        DoruZudazuVezirodere.LoadAndSetSprite(new UnnyObject { Id = "5" }, destroyed);
        // Destroyed after the request and before the frame that delivers, so the sprite arrives
        // for an image that is gone.
        Object.Destroy(destroyed.GameObject);
        bed.Host.Step();
        bed.Host.Step();

        Assert.Null(untouched.Sprite);
        Assert.Null(destroyed.Sprite);
        Assert.Empty(bed.Lines);
    }
}
