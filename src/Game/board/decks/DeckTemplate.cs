using System.Numerics;
using Foldway.Board.Cards;
using Foldway.Board.GiftBox;

namespace Foldway.Board.Decks;

/// <summary>
/// The deck template of a family's board at "Prefabs/Board/Deck/{family}": a deck slot with its lock and one view
/// per lock state, lying flat in the board plane. A locked deck shows a lock; one on sale shows its price too.
/// </summary>
public static class DeckTemplate
{
    private const float ViewHeight = 0.01f;
    private const float PriceFontSize = 0.42f;
    private static readonly Vector3 FaceUp = new(90f, 0f, 0f);

    /// <summary>The resource path of a family's deck template.</summary>
    public static string PathOf(Card.Type family) => "Prefabs/Board/Deck/" + family;

    /// <summary>Registers the family's deck template once (again after an engine reset).</summary>
    public static void Register(Card.Type family)
    {
        var path = PathOf(family);
        if (!Templates.Exists(path)) Templates.Register(path, parent => Build(family, parent));
    }

    /// <summary>Builds the deck of a family under <paramref name="parent"/>.</summary>
    public static GameObject Build(Card.Type family, Transform? parent)
    {
        var slot = BoardLayout.SlotSize(family);
        var root = new GameObject("Deck") { Tag = "Deck", Layer = Card.LandedLayer };
        root.Transform.SetParent(parent, false);
        var deck = root.AddComponent<Deck>();
        deck.type = family;
        deck.cardSeparation = BoardLayout.CardSeparation;
        deck.stackStep = BoardLayout.StackStep;
        var locker = root.AddComponent<DeckLocker>();
        // The board's first refresh sorts every locked deck from here: next to an open deck it goes on sale, and so on outwards.
        locker.state = DeckLocker.State.Revealed;
        locker.deck = deck;
        deck.deckLocker = locker;
        deck.rewardChestPrefab = GiftBoxTemplate.Load();
        var hit = root.AddComponent<BoxCollider>();
        hit.Center = new Vector3(0f, -0.1f, 0f);
        hit.Size = new Vector3(slot.X, 0.3f, slot.Y);

        // The look sits on the deck's own object: a board clones this template 28 times.
        var model = root.AddComponent<DeckModel>();
        model.deck = deck;
        deck.deckModel = model;
        model.modelViews.Add(Child("Hidden", model.Transform));
        model.modelViews.Add(View(model, "Revealed", BoardLooks.DeckLocked, slot, out model.revealedMeshRenderer));
        model.modelViews.Add(OnSale(model, locker, slot));
        model.modelViews.Add(Open(model, slot, "Unlocked"));
        var rented = Open(model, slot, "Rented");
        locker.countdownText = Label("Countdown", rented.Transform, new Vector3(0f, ViewHeight, -slot.Y * 0.3f), PriceFontSize);
        model.modelViews.Add(rented);
        model.rentView = View(model, "Rent", BoardLooks.DeckLocked, slot, out model.rentableMeshRenderer);
        foreach (var view in model.modelViews) view!.SetActive(false);
        model.rentView.SetActive(false);
        return root;
    }

    private static GameObject OnSale(DeckModel model, DeckLocker locker, Vector2 slot)
    {
        var view = View(model, "Purchasable", BoardLooks.DeckLocked, slot, out model.purchasableMeshRenderer);
        // The price sits at the top of the slot, clear of a tall pile on the deck below.
        var priceRow = new Vector3(0.22f, ViewHeight, slot.Y * 0.31f);
        model.deckUnlockPriceText = Label("Price", view.Transform, priceRow, PriceFontSize);
        var icon = new Vector3(-slot.X * 0.3f, ViewHeight, priceRow.Z);
        model.coinPriceObject = Icon("Coin", view.Transform, "currency/coin", icon);
        model.gemPriceObject = Icon("Gem", view.Transform, "currency/gem", icon);
        model.gemPriceObject.SetActive(false);
        return view;
    }

    private static GameObject Open(DeckModel model, Vector2 slot, string name)
    {
        var view = View(model, name, BoardLooks.DeckBase, slot, out var face);
        model.unlockedDeckMeshFilters.Add(face);
        return view;
    }

    // A lock-state view under the deck; the view object carries its own face, so a deck stays few objects to clone.
    private static GameObject View(DeckModel model, string name, string art, Vector2 size, out MeshRenderer face)
    {
        var view = Child(name, model.Transform);
        face = view.AddComponent<MeshRenderer>();
        view.Transform.LocalPosition = new Vector3(0f, ViewHeight, 0f);
        face.MeshId = art;
        face.Size = new Vector3(size.X, 0.02f, size.Y);
        return view;
    }

    private static GameObject Icon(string name, Transform parent, string art, Vector3 at)
    {
        var icon = Child(name, parent).AddComponent<MeshRenderer>();
        icon.Transform.LocalPosition = at;
        icon.MeshId = art;
        icon.Size = new Vector3(0.5f, 0.02f, 0.5f);
        return icon.GameObject;
    }

    private static TextLabel Label(string name, Transform parent, Vector3 at, float fontSize)
    {
        var label = Child(name, parent).AddComponent<TextLabel>();
        label.Transform.LocalPosition = at;
        label.Transform.LocalEulerAngles = FaceUp;
        label.FontSize = fontSize;
        label.Color = Color.White;
        return label;
    }

    private static GameObject Child(string name, Transform parent)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent, false);
        return child;
    }
}
