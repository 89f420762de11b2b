/*
 * Checks when GameAssetLoader puts a sprite in its image and when it calls back, for a known icon,
 * an unknown icon and an unknown set. The constructor prepares the static settings and session and
 * boots the test bed; each test then builds loaders with NewLoader, starts them by hand and runs
 * frames on the bed's host.
 */
using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.LiveOps.Adapters;
using Foldway.LiveOps.Seasonal.Icons;

namespace Foldway.Game.Tests.LiveOps.Seasonal;

[Collection("Game")]
public sealed class GameAssetLoaderTests : IDisposable
{
    private readonly LiveOpsTestBed bed = new();

    public GameAssetLoaderTests()
    {
        Settings.s = GameSettings.CreateDefault();
        bed.BootReady();
        GameManager.Session.BalancyProfileInit = new BalancyProfileInit();
    }

    public void Dispose() => bed.Dispose();

    private static GameAssetLoader NewLoader(string placement, string icon)
    {
        var image = new GameObject("Icon").AddComponent<Image>();
        var loader = image.GameObject.AddComponent<GameAssetLoader>();
        loader.image = image;
        loader.placement = placement;
        loader.icon = icon;
        // Keeps loading under the test's control, so the callback passed to LoadSprite is the one
        // being counted.
        loader.autoLoad = false;
        return loader;
    }

    [Fact]
    public void A_named_remote_icon_arrives_in_the_image_and_then_calls_back()
    {
        var loader = NewLoader("currency", "coin");
        var calls = 0;

        loader.LoadSprite(() => calls++);
        // Frames are run until the callback fires, and only then is the sprite checked.
        bed.Host.RunUntil(() => calls > 0, "the icon arrived");

        Assert.NotNull(loader.image!.Sprite);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void An_icon_not_in_its_set_calls_back_at_once_and_a_missing_set_never_does()
    {
        var unknown = NewLoader("currency", "ruby");
        var missing = NewLoader("seasons", "coin");
        var unknownCalls = 0;
        var missingCalls = 0;

        unknown.LoadSprite(() => unknownCalls++);
        missing.LoadSprite(() => missingCalls++);
        // The "never" case can only be watched for a limited time, here five frames, in which the
        // other loader must have called back exactly once.
        bed.Host.RunFrames(5);

        Assert.Equal(1, unknownCalls);
        Assert.Null(unknown.image!.Sprite);
        Assert.Equal(0, missingCalls);
        Assert.Null(missing.image!.Sprite);
    }
}
