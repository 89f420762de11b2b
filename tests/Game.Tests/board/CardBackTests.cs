/*
 * Builds one card for each of three family and colour pairs and checks that its face names the
 * back mesh which CardBackArt gives for the family alone, and that the default art catalogue holds
 * that mesh.
 */
using Foldway.Art;
using Foldway.Board.Cards;

namespace Foldway.Game.Tests.Board;

[Collection("Game")]
public sealed class CardBackTests
{
    [Theory]
    [InlineData(Card.Type.standard, Card.Color.color1)]
    [InlineData(Card.Type.doughnut, Card.Color.premium3)]
    [InlineData(Card.Type.flower, Card.Color.olympic)]
    public void A_card_face_turned_away_shows_its_familys_back(Card.Type family, Card.Color color)
    {
        _ = new HeadlessHost();
        var card = CardTemplates.Build(family, color, null).GetComponent<Card>()!;
        var face = card.cardModel!.meshRenderer!;

        Assert.Equal(CardBackArt.Id((int)family), face.BackMeshId);
        Assert.True(ArtCatalogue.Default.TryGet(face.BackMeshId, out _));
    }
}
