/*
 * Pops cards off the board, deals new ones and checks by object identity whether the same card
 * came back, and in what condition. The usual path is to lay a pile through Piles, send a card
 * away with PopOff, let it reach CardPool, then ask for another with DealOne or DealNow. Several
 * tests step the host frame by frame and run AssertNothingHoldsASpare after each step, so a card
 * that is briefly both spare and in use is caught even if the end state looks right. CardPool,
 * Collector.PayoutEvent and InputController are static, so the tests share them and must leave the
 * pool enabled.
 */
using System.Globalization;
using System.Numerics;
using Balancy.Models;
using Foldway.Board;
using Foldway.Board.Cards;
using Foldway.Board.Decks;
using Foldway.Board.PowerUps;
using Foldway.Collectors;
using Foldway.Scenes;

namespace Foldway.Game.Tests.Board;

/// <summary>Cards that pop off the board and are dealt again: nothing of their old life comes with them, and nothing still holds them.</summary>
[Collection("Game")]
public sealed class CardReuseTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each theory row gets its own
    /// bed and Dispose ends it.
    /// </summary>
    private readonly CollectorBed bed = new();

    public void Dispose() => bed.Dispose();

    private HeadlessHost Host => bed.Host;

    // The card leaves as a blast's cards do: out of its pile, then it pops and bursts (at once, when its end is due now).
    private void PopOff(Card card, bool burstNow = false)
    {
        // The pile lets go of the card before the pop starts, so the pile check below can't find a
        // dying card still listed. The null-conditional call lets a card that lies in no deck
        // through.
        card.deck?.RemoveCard(card);
        card.WillDestroy();
        if (burstNow) card.BurstWhenPopped();
        else DeckBlast.Pop(card);
        // Checked twice: right after the pop begins, when the card may still be leaving, and half
        // a second later, when it should be resting in the pool.
        AssertNothingHoldsASpare();
        Host.RunSeconds(0.5f);
        AssertNothingHoldsASpare();
    }

    /// <summary>
    /// Takes the top card straight after the spawn and only then lets the board settle, so the
    /// caller gets that very card, already landed. DealNow is the variant for tests that count
    /// frames themselves.
    /// </summary>
    private Card DealOne(Deck deck, Card.Color color = Card.Color.color3)
    {
        deck.SpawnCard(color, Card.Type.standard, false, Card.PowerUpType.None, EventType.None);
        var card = deck.TopCard!;
        Piles.Settle(Host);
        return card;
    }

    /// <summary>
    /// Each name must match a case in Give. The switch there has no default, so an unmatched name
    /// would change nothing and its row would test a plain card.
    /// </summary>
    public static TheoryData<string> StateKinds() =>
        ["colour", "family", "power-up badge", "live event", "selected", "in flight", "high in a tall pile", "timed power-up", "hidden face", "moved model"];

    // What a card is left with before it leaves: each a piece of state a card dealt again must not carry.
    private void Give(string kind, Card card, Deck deck)
    {
        switch (kind)
        {
            case "colour": card.SetColor(Card.Color.color7, false); break;
            case "family": card.Init(Card.Type.diamond, Card.Color.color2, false, Card.PowerUpType.None, EventType.None); break;
            case "power-up badge": card.Init(card.type, card.color, false, Card.PowerUpType.Bomb, EventType.None); break;
            case "live event": card.Init(card.type, card.color, false, Card.PowerUpType.None, EventType.BattlePass); break;
            case "selected":
                // The wait gives the selection time to show, and the assertion proves the outline
                // is on before the card leaves. Without it this row could pass with nothing to
                // clean up.
                deck.SelectSameColors();
                Host.RunSeconds(0.3f);
                Assert.True(card.cardModel!.outlineObject!.GameObject.ActiveSelf);
                break;
            case "in flight":
                // Stops partway through the flight: the layer check shows the card is still flying
                // when PopOff takes it, so a running move has to be ended.
                Piles.Deck(0, 6).AddCard(card);
                Host.RunSeconds(0.2f);
                Assert.Equal(Card.FlyingLayer, card.GameObject.Layer);
                break;
            case "high in a tall pile":
                // Six more cards go on top, then the card is moved by hand from the bottom of the
                // list to its end. The reposition gives it a high index and place, and the extra
                // stack offset moves its model too.
                for (int i = 0; i < 6; i++) Piles.Spawn(deck, "3");
                Piles.Settle(Host);
                deck.cards.Remove(card);
                deck.cards.Add(card);
                deck.RepositionAllCards(false);
                card.cardModel!.SetStackOffset(3f);
                break;
            case "timed power-up":
                card.Init(card.type, card.color, false, Card.PowerUpType.Bomb, EventType.None);
                // CompleteJump is called directly to get the delayed ExecutePowerUp call scheduled
                // without a real jump. The assertion proves it is pending, which is what must not
                // fire on the card's next life.
                card.initialDeckSet = true;
                card.CompleteJump();
                Assert.True(card.IsInvoking(nameof(Card.ExecutePowerUp)));
                break;
            case "hidden face":
                // Touches three separate parts: the renderer's switch, the material's colour and
                // the collider's switch. Describe reads each of them, so resetting only one would
                // still fail.
                card.cardModel!.meshRenderer!.Enabled = false;
                card.cardModel.meshRenderer.Material.SetColor("_BaseColor", Color.Black);
                card.GetComponent<BoxCollider>()!.Enabled = false;
                break;
            case "moved model":
                card.cardModel!.Transform.LocalScale = new Vector3(2f);
                card.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
                card.Transform.LocalScale = new Vector3(0.5f);
                break;
        }
    }

    /// <summary>
    /// Gives a card one kind of leftover state, pops it, deals it again and compares it with a card
    /// built while the pool is off. The comparison is with a fresh card, not a list of expected
    /// values, so a changed default needs no edit here.
    /// </summary>
    [Theory]
    [MemberData(nameof(StateKinds))]
    public void A_card_dealt_again_after_it_popped_carries_none_of_its_old_state(string kind)
    {
        var from = Piles.Lay(Host, Piles.Deck(0, 0), "3");
        var gone = from.TopCard!;
        Give(kind, gone, from);
        PopOff(gone, burstNow: kind == "timed power-up");
        // Clears the selection the "selected" row left in the input, so it can't reach the card
        // once it is dealt again.
        InputController.UnselectAll();
        Assert.True(CardPool.Holds(gone));

        var card = DealOne(Piles.Deck(0, 1));
        Assert.Same(gone, card);
        // With the pool off the next deal has to build its card, which makes it the yardstick. The
        // switch is static, so it goes back on before the comparison.
        CardPool.Enabled = false;
        var fresh = DealOne(Piles.Deck(0, 2));
        CardPool.Enabled = true;
        Assert.NotSame(gone, fresh);
        // Lets the deal animations of both cards end, since Describe includes scale and running
        // tweens.
        Host.RunSeconds(1f);
        Assert.Equal(Describe(fresh), Describe(card));
        // Describe doesn't record pending delayed calls, so a leftover power-up timer is checked
        // here.
        Assert.False(card.IsInvoking());
    }

    /// <summary>
    /// Pays out a run of ten while dealing the same colour, and separates cards reused during the
    /// payout from those reused after it. The first count must be zero and the second above zero,
    /// so a pool that never reuses anything fails too.
    /// </summary>
    [Fact]
    public void Cards_paid_out_from_a_collector_are_dealt_again_and_play_as_new_ones()
    {
        var collector = bed.Open(0);
        var run = Piles.Lay(Host, Piles.Deck(0, 0), CollectorBed.Run(10));
        // A copy, because the run's own list empties when the cards move to the collector.
        var paid = run.cards.ToList();
        var heard = new List<(Card.Color, int, Card.Type)>();
        Collector.PayoutEvent.AddListener(r => heard.Add((r.Color, r.Count, r.Family)));
        run.MoveCardsToCollector(collector);
        Piles.Settle(Host);
        CollectorBed.Manager.TryEmptyingCollectors();
        // Deals while the run pops: no card of the run comes back while one of them is still leaving, so the payout's
        // listeners read the run as it was.
        var target = Piles.Deck(1, 0);
        int reusedEarly = 0, reusedLater = 0;
        for (int frame = 0; frame < 150; frame++)
        {
            // Read before this frame's deal, which may itself bring a card back and change its
            // flags. A card is still leaving while it is marked for destruction but not yet held
            // by the pool.
            bool runLeaving = paid.Exists(c => c.willDestroy && !CardPool.Holds(c));
            // The deal happens inside the condition, on each third frame only: frames 0, 3, 6 and
            // so on up to 147, 50 deals in all.
            if (frame % 3 == 0 && paid.Contains(DealNow(target, Card.Color.color1)))
            {
                if (runLeaving) reusedEarly++;
                else reusedLater++;
            }
            Host.Step();
            AssertNothingHoldsASpare();
        }
        Assert.Equal([(Card.Color.color1, 10, Card.Type.standard)], heard);
        Assert.Equal(0, reusedEarly);
        Assert.True(reusedLater > 0, "no paid card was dealt again");

        Piles.Settle(Host);
        var again = target.cards.Where(paid.Contains).ToList();
        // A reused card must have the dealt colour, the landed layer, no destruction mark and the
        // target as its deck; a leftover in any of these would break later moves or taps.
        Assert.All(again, c => Assert.Equal((Card.Color.color1, Card.LandedLayer, false, target), (c.color, c.GameObject.Layer, c.willDestroy, c.deck)));
        // Indexes must run 0, 1, 2 and on in list order, so a reused card can't keep its index
        // from the old run.
        Assert.Equal(Enumerable.Range(0, target.CardCount), target.cards.Select(c => c.index));
        int dealt = target.CardCount;
        target.MoveCardsToDeck(Piles.Deck(2, 2));
        Piles.Settle(Host);
        // The two piles are added up because the move need not take the whole pile; the sum shows
        // that no card was lost or doubled on the way.
        Assert.Equal(dealt, target.CardCount + Piles.Deck(2, 2).CardCount);
        Assert.True(Piles.Deck(2, 2).CardCount > 0);
        Assert.All(Piles.Deck(2, 2).cards, c => Assert.Same(Piles.Deck(2, 2), c.deck));
    }

    /// <summary>
    /// Spawns and returns the card in the same frame without stepping the host, so the caller
    /// decides what happens between deals.
    /// </summary>
    private static Card DealNow(Deck deck, Card.Color color)
    {
        deck.SpawnCard(color, Card.Type.standard, false, Card.PowerUpType.None, EventType.None);
        return deck.TopCard!;
    }

    /// <summary>
    /// Stops in the frame the pool first holds the card. A deal in that frame must give another
    /// card, and one step later the same request must give this one, which shows the spare was only
    /// held back.
    /// </summary>
    [Fact]
    public void A_card_is_never_dealt_again_in_the_frame_it_popped()
    {
        var from = Piles.Lay(Host, Piles.Deck(0, 0), "3");
        var gone = from.TopCard!;
        from.RemoveCard(gone);
        gone.WillDestroy();
        DeckBlast.Pop(gone);
        var target = Piles.Deck(0, 1);
        Host.RunUntil(() => CardPool.Holds(gone), "popped", 120);
        Assert.NotSame(gone, DealNow(target, Card.Color.color3));
        Host.Step();
        Assert.Same(gone, DealNow(target, Card.Color.color3));
    }

    [Fact]
    public void Cards_pulled_by_a_magnet_while_the_board_deals_are_never_dealt_again()
    {
        Piles.Lay(Host, Piles.Deck(0, 0), "2", "1");
        var pulled = new List<Card>();
        // AddRange copies the cards now, before the magnet empties these five piles: 5 columns of
        // 3 give the 15 pulled cards expected at the end.
        for (int col = 1; col < 6; col++) pulled.AddRange(Piles.Lay(Host, Piles.Deck(0, col), "1", "1", "1").cards);
        // Spares of colour 1 wait in the pool while the pull runs.
        foreach (var card in Piles.Lay(Host, Piles.Deck(1, 0), "4", "4", "4", "4").cards.ToList()) PopOff(card);
        // These four come from the "4" piles and the deals below ask for color4, so they can be
        // reused during the pull. The final count of 0 shows they were.
        Assert.Equal(4, CardPool.SpareCount);
        var holder = Piles.Lay(Host, Piles.Deck(2, 0), "5*");
        holder.MoveCardsToDeck(Piles.Deck(0, 0));
        var dealtDuring = new List<Card>();
        for (int frame = 0; frame < 180; frame++)
        {
            // One deal in ten frames gives 18 deals, spread over the seven columns of row 3: frame
            // 80 goes to column 1, since 8 % 7 is 1.
            if (frame % 10 == 0) dealtDuring.Add(DealNow(Piles.Deck(3, frame / 10 % 7), Card.Color.color4));
            Host.Step();
            AssertNothingHoldsASpare();
        }
        Piles.Settle(Host);
        // Eighteen cards: the "2 1" laid there, a 1 where the "5*" landed, and the 15 pulled ones.
        Assert.Equal("2 1 1 " + string.Join(" ", Enumerable.Repeat("1", 15)), Piles.Codes(Piles.Deck(0, 0)));
        Assert.DoesNotContain(dealtDuring, pulled.Contains);
        Assert.All(pulled, c => Assert.Same(Piles.Deck(0, 0), c.deck));
        Assert.Equal(0, CardPool.SpareCount);
    }

    [Fact]
    public void Cards_a_magnet_listed_that_pop_off_before_it_pulls_them_are_not_dealt_again_while_it_pulls()
    {
        Piles.Lay(Host, Piles.Deck(0, 0), "2", "1");
        var listed = Piles.Lay(Host, Piles.Deck(0, 1), CollectorBed.Run(30));
        var holder = Piles.Lay(Host, Piles.Deck(2, 0), "5*");
        holder.MoveCardsToDeck(Piles.Deck(0, 0));
        // Fewer than 28 of 30 left means at least three cards are gone from the pile, so the
        // magnet is at work and the rest are still waiting their turn.
        Host.RunUntil(() => listed.CardCount < 28, "the pull started", 300);
        // The rest of the listed pile pops off at once, as a blast's cards do, while the magnet still walks its list.
        var popped = listed.cards.ToList();
        foreach (var card in popped)
        {
            listed.RemoveCard(card);
            card.WillDestroy();
            card.BurstWhenPopped();
        }
        var target = Piles.Deck(3, 3);
        var dealt = new List<Card>();
        for (int frame = 0; frame < 40; frame++)
        {
            // The step comes before the deal, so the rule against reuse in the frame of the pop
            // can't be what keeps these cards back; only the running pull can.
            Host.Step();
            dealt.Add(DealNow(target, Card.Color.color1));
            AssertNothingHoldsASpare();
        }
        Piles.Settle(Host);
        Assert.DoesNotContain(dealt, popped.Contains);
        AssertNothingHoldsASpare();
        // Once the pull is over the spares are dealt again.
        Host.RunSeconds(1f);
        // The counterpart of the check above: the spares were held back for the pull, not lost.
        Assert.Contains(DealNow(target, Card.Color.color1), popped);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dealt_card_grows_from_six_tenths_of_its_size_to_its_size_in_a_quarter_second_new_or_dealt_again(bool again)
    {
        var from = Piles.Lay(Host, Piles.Deck(0, 0), "3");
        var gone = from.TopCard!;
        if (again) PopOff(gone);
        var card = DealNow(Piles.Deck(0, 1), Card.Color.color3);
        // Makes sure the row tests what it says: the same object when dealt again, another one
        // when new.
        Assert.Equal(again, ReferenceEquals(gone, card));
        var sizes = new List<float>();
        for (int frame = 0; frame < 20; frame++)
        {
            Host.Step();
            sizes.Add(card.Transform.LocalScale.X);
        }
        // The first step already shows 0.6, so a reused card must not appear at its old full size
        // for a frame. The sixth step is still below 1 and the twentieth has reached it.
        Assert.Equal(0.6f, sizes[0], 3);
        Assert.True(sizes[1] > sizes[0] && sizes[5] < 1f, string.Join(" ", sizes));
        Assert.Equal(1f, sizes[^1], 5);
    }

    [Fact]
    public void A_scene_change_lets_every_spare_go_and_the_next_board_builds_its_own_cards()
    {
        var from = Piles.Lay(Host, Piles.Deck(0, 0), "3", "3");
        var spares = from.cards.ToList();
        foreach (var card in spares) PopOff(card);
        Assert.Equal(2, CardPool.SpareCount);
        // The scene number is the first board's plus the position of the standard family in
        // SceneOrder.
        SceneManager.LoadScene(GameScenes.FirstBoard + Array.IndexOf(GameScenes.SceneOrder, Card.Type.standard));
        Host.RunSeconds(1f);
        Assert.Equal(0, CardPool.SpareCount);
        // The list still holds the references, so == null is true here only through the engine's
        // own equality, which counts a destroyed object as null. A plain reference check would not
        // notice.
        Assert.All(spares, c => Assert.True(c == null));
        Piles.Clear(Host);
        var dealt = DealOne(Piles.Deck(0, 1));
        Assert.DoesNotContain(dealt, spares);
        Assert.False(dealt == null);
    }

    // Every card in a pile is live, held by that pile alone; every spare is hidden, in no pile and still.
    internal static void AssertNothingHoldsASpare()
    {
        // One set serves decks and collectors alike, so a card listed in one of each fails as
        // well. It compares by reference, so only the very same object counts as a repeat.
        var seen = new HashSet<Card>(ReferenceEqualityComparer.Instance);
        foreach (var deck in Piles.Board.decks)
            foreach (var card in deck.cards)
            {
                Assert.False(CardPool.Holds(card), $"a spare lies on deck {deck.row},{deck.col}");
                Assert.True(seen.Add(card), "a card lies on two piles");
            }
        foreach (var collector in CollectorManager.Instance!.Collectors)
            foreach (var card in collector.cards)
            {
                Assert.False(CardPool.Holds(card), $"a spare lies on collector {collector.index}");
                Assert.True(seen.Add(card), "a card lies on two piles");
            }
        // Passing true includes inactive objects. Spares are expected to be inactive, so without
        // it the loop would pass over the cards it has to check.
        foreach (var card in Foldway.Engine.Objects.Object.FindObjectsOfType<Card>(true))
        {
            if (!CardPool.Holds(card)) continue;
            Assert.False(card.GameObject.ActiveInHierarchy || card.isMoving || Tweens.IsTweening(card.Transform) || card.IsInvoking(), "a spare still plays");
        }
    }

    /// <summary>
    /// Flattens a card's visible and logical state into one string, so a failed comparison shows
    /// where two cards differ. Positions, angles and scales are local, which lets cards on
    /// different decks match. New card state that a reuse could carry over should be added here.
    /// </summary>
    private static string Describe(Card card)
    {
        var model = card.cardModel!;
        var face = model.meshRenderer!;
        var box = card.GetComponent<BoxCollider>()!;
        var badges = (model.powerupParticles ?? []).Count(p => p != null && p.ActiveInHierarchy);
        return string.Join(" ", [
            card.type, card.color, card.powerUpType, card.collectionEventType, card.index, card.willDestroy, card.initialDeckSet,
            card.isMoving, card.rotTween is not null, card.GameObject.Name, card.GameObject.Tag, card.GameObject.Layer,
            card.GameObject.ActiveInHierarchy, card.Enabled, V(card.Transform.LocalPosition), V(card.Transform.LocalEulerAngles),
            V(card.Transform.LocalScale), V(model.Transform.LocalPosition), V(model.Transform.LocalEulerAngles), V(model.Transform.LocalScale),
            model.IsLiftedOrMoving, model.outlineObject != null && model.outlineObject.GameObject.ActiveSelf, badges,
            face.MeshId, face.BackMeshId, face.Enabled, face.SharedMaterial?.Name, face.SharedMaterial?.GetColor("_BaseColor"), V(box.Center), V(box.Size), box.Enabled,
            Tweens.IsTweening(card.Transform), Tweens.IsTweening(model.Transform)]);
    }

    /// <summary>
    /// Three decimals hide tiny float leftovers from tweens, so 0.9999 and 1 both read "1". The
    /// invariant culture keeps the decimal point the same on any machine.
    /// </summary>
    private static string V(Vector3 v) => string.Create(CultureInfo.InvariantCulture, $"({v.X:0.###},{v.Y:0.###},{v.Z:0.###})");
}
