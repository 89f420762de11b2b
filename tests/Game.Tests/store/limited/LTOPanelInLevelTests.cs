/*
 * Opens a limited offer on a bed started without the lobby and checks that the panel hangs under
 * the UIManager with both its depth and the shared offset at zero.
 */
using Foldway.Screens;
using Nimbra.Core.UI;

namespace Foldway.Game.Tests.Store.Limited;

[Collection("Game")]
public sealed class LTOPanelInLevelTests : IDisposable
{
    private readonly LimitedOfferBed bed = new(lobby: false);

    public void Dispose() => bed.Dispose();

    [Fact]
    public void A_panel_opened_in_a_level_without_a_parent_keeps_its_place_under_the_screens()
    {
        var panel = Assert.IsType<LTOPanelUI>(bed.Open(bed.CoinOffer()));

        Assert.Same(UIManager.Instance!.Transform, panel.Transform.Parent);
        Assert.Equal((0f, 0f), (panel.Transform.LocalPosition.Z, LTOPanelUI.spawnZOffset));
    }
}
