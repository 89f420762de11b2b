/*
 * Builds each floating label in a bare scene and checks its text, look and removal.
 * EarningFeedback comes from its own factory under a canvas, while PlusFeedback is attached to
 * objects put together by the test. The constructor installs default settings before either is
 * made, and the host's clock carries the labels through their animation and lifetime.
 */
using Foldway.Art;
using Foldway.Board.Cards;
using Foldway.Economy;
using Foldway.Economy.Flights;
using Foldway.Flow;
using Foldway.Scenes;
using Foldway.Screens;
using Foldway.Screens.Widgets;

namespace Foldway.Game.Tests.Screens.Widgets;

/// <summary>The floating plus labels: the earning label's number format, icon and colour by currency and its size; the plus label's plain digits and card pictures.</summary>
[Collection("Game")]
public sealed class FeedbackLabelTests : IDisposable
{
    private readonly HeadlessHost host = new(seed: 1);

    public FeedbackLabelTests() => Settings.s = GameSettings.CreateDefault();

    public void Dispose() => EngineReset.ResetAll();

    [Theory]
    [InlineData("en-US", "+1,500")]
    [InlineData("de-DE", "+1.500")]
    public void The_earning_label_groups_thousands_in_the_players_format_and_the_plus_label_never_does(string culture, string earning)
    {
        // Set before Init and SetText so that both labels get their text under the same culture.
        // For 1500 the earning label follows it, while the plus label gives "+1500" in both cases.
        using var scope = new CultureScope(culture);
        var label = EarningFeedback.Create(UiBuilder.Canvas("Canvas").Transform, System.Numerics.Vector2.Zero);
        label.Init(Currency.Fruit, 1500, 1f);
        var board = new GameObject("Plus");
        // The label field is never assigned here: PlusFeedback finds the TextLabel on its own
        // object, so that is added first.
        board.AddComponent<TextLabel>();
        var plus = board.AddComponent<PlusFeedback>();
        plus.SetText(1500);

        Assert.Equal(earning, label.text!.Value);
        Assert.Equal("+1500", plus.label!.Text);
    }

    [Theory]
    [InlineData(Currency.Fruit, Currency.Fruit)]
    [InlineData(Currency.PiggyBank, Currency.Fruit)]
    [InlineData(Currency.Coin, Currency.Coin)]
    [InlineData(Currency.SkipIt, Currency.SkipIt)]
    [InlineData(Currency.AutoSort, Currency.AutoSort)]
    public void A_currency_of_its_own_gets_its_icon_and_colour_and_any_other_keeps_the_labels_own(Currency currency, Currency look)
    {
        var label = EarningFeedback.Create(UiBuilder.Canvas("Canvas").Transform, System.Numerics.Vector2.Zero);
        label.Init(currency, 10, 1.5f);
        host.RunSeconds(0.5f);

        Assert.Equal(CurrencyIconTemplates.Icon(look).Name, label.icon!.Sprite!.Name);
        Assert.Equal(look == Currency.Fruit ? EarningFeedback.TemplateColor : EarningFeedback.ColorOf(look), label.text!.Color);
        // The requested size lands on the label's first child, not on its own transform, and is
        // read after half a second of running.
        Assert.Equal(1.5f, label.Transform.GetChild(0).LocalScale.X, 0.01f);
    }

    [Fact]
    public void The_plus_label_draws_a_card_of_each_colour_and_removes_its_root_at_the_end()
    {
        Settings.colors = new Colors();
        var root = new GameObject("GiftBox");
        var plus = new GameObject("Plus").AddComponent<PlusFeedback>();
        plus.Transform.SetParent(root.Transform, false);
        // The label sits under this root, so removing only the label would leave the box behind;
        // rootObject names what has to go.
        plus.rootObject = root;
        for (int i = 0; i < 3; i++)
        {
            var card = new GameObject("Card" + i).AddComponent<CardUICustom>();
            card.meshFilter = card.GameObject.AddComponent<MeshRenderer>();
            plus.customCardUIs.Add(card);
        }
        plus.SetText(3);
        // The cards take colours 0, 1 and 2 in list order, so the order in which they were added
        // matters.
        Assert.Equal([CardArt.Id(0, 0), CardArt.Id(0, 1), CardArt.Id(0, 2)], plus.customCardUIs.Select(c => c.meshFilter!.MeshId));

        host.RunSeconds(plus.lifetime + 0.1f);
        // The variable still holds a reference, so Assert.Null would fail. The engine's own ==
        // reports a destroyed object as equal to null.
        Assert.True(root == null);
    }
}
