using Foldway.Board;
using Foldway.Challenges.Board;
using Foldway.Flow;

namespace Foldway.Challenges.Play;

/// <summary>
/// The challenge board's input: a tap selects a deck's top run or moves it whole onto another deck whose top is of
/// the same colour or that is empty; sorted decks take no taps. The first tap of the intro starts the clock.
/// </summary>
public class ChallengeInputController : InputController
{
    /// <summary>The challenge board.</summary>
    public ChallengeManager? challengeManager;

    static ChallengeInputController() => CreateStatics();

    private static void CreateStatics()
    {
        FirstMoveMadeEvent = new EngineEvent();
        GameStatics.Register(CreateStatics);
    }

    /// <summary>Raised by every tap on a deck while the challenge is in its intro.</summary>
    public static EngineEvent FirstMoveMadeEvent { get; private set; } = null!;

    /// <summary>Accepts taps again: a run stays selected when one is.</summary>
    public static new void UnlockInput() => Instance?.BoardInput.Unlock();

    /// <summary>Lowers and forgets the selected run and accepts taps again.</summary>
    public new void UnselectAll()
    {
        var input = BoardInput;
        if (input.selectedDeck != null)
        {
            input.selectedDeck.Unselect();
            input.selectedDeck = null;
        }
        input.Unlock();
        input.endDeck = null;
    }

    /// <summary>Selects a deck's top run; an empty deck unselects, a deck with a card in flight is ignored.</summary>
    public void SelectDeck(ChallengeDeck deck)
    {
        if (deck.CardCount == 0)
        {
            UnselectAll();
            return;
        }
        if (deck.HasMovingCard()) return;
        var input = BoardInput;
        input.SetState(State.deckSelected);
        input.selectedDeck = deck;
        deck.SelectSameColors();
        DeckSelectedEvent.Invoke();
    }

    /// <inheritdoc />
    protected override void Start() => BoardInput.Unlock();

    /// <summary>A press on the board while the challenge is dealt or running and no popup is open.</summary>
    protected override bool AcceptsTaps() =>
        BoardTapGate.PressReachesBoard
        && BoardInput.state != State.locked
        && challengeManager is { state: ChallengeManager.State.Intro or ChallengeManager.State.Playing }
        && !ChallengeUIManager.IsAnyPopUpActive();

    /// <summary>Casts the tap ray against landed cards and decks; a tap beside them unselects.</summary>
    public override void HandleTap()
    {
        if (cam != null && Physics.Raycast(cam.ScreenPointToRay(Input.PointerPosition), out var hit, float.PositiveInfinity, TapLayerMask))
        {
            switch (hit.GameObject.Tag)
            {
                case "Card":
                    if (hit.GameObject.GetComponentInParent<ChallengeCard>()?.GetDeck() is { } holder) TappedOnDeck(holder);
                    return;
                case "Deck":
                    TappedOnDeck(hit.GameObject.GetComponentInParent<ChallengeDeck>());
                    return;
            }
        }
        UnselectAll();
    }

    /// <summary>A tap on a deck: select, move the selected run onto it, or shake it when the tops differ.</summary>
    public void TappedOnDeck(ChallengeDeck? deck)
    {
        if (deck == null || deck.isSorted) return;
        var input = BoardInput;
        if (input.state == State.active)
        {
            SelectDeck(deck);
            if (challengeManager is { IsIntro: true }) FirstMoveMadeEvent.Invoke();
            return;
        }
        if (input.state == State.deckSelected && input.selectedDeck is ChallengeDeck source && source != deck)
        {
            if (source.TopCard is { } from && deck.TopCard is { } to && (from.color != to.color || from.type != to.type))
            {
                deck.GiveNegativeFeedback(System.Numerics.Vector3.UnitX);
                UnselectAll();
                return;
            }
            source.MoveCardsToDeck(deck);
            UnselectAll();
            return;
        }
        UnselectAll();
    }
}
