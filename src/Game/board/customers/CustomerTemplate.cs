using System.Numerics;
using Foldway.Art;
using Foldway.Board.Cards;

namespace Foldway.Board.Customers;

/// <summary>
/// The customer template at "Prefabs/Customers/Customer": a flat cut-out figure in one of three looks over shared
/// legs, face and shadow, a puff of steam for its outbursts, and the wanted card in a speech bubble above its head
/// with its "x10" label. Its animator idles, walks on the "Walking" bool and stamps on the "Anger" trigger.
/// </summary>
public static class CustomerTemplate
{
    /// <summary>The template's resource path.</summary>
    public const string Path = "Prefabs/Customers/Customer";

    private static readonly Vector3 FaceUp = new(90f, 0f, 0f);

    /// <summary>Registers the template once (again after an engine reset).</summary>
    public static void Register()
    {
        if (!Templates.Exists(Path)) Templates.Register(Path, Build);
    }

    /// <summary>Builds a customer under <paramref name="parent"/>.</summary>
    public static GameObject Build(Transform? parent)
    {
        var root = new GameObject("Customer");
        root.Transform.SetParent(parent, false);
        var look = Child("Look", root.Transform, Vector3.Zero);
        look.AddComponent<CustomerLook>();
        Face(look.Transform, "Shadow", CustomerArt.Shadow, new Vector3(0f, -0.1f, -4.6f), new Vector2(5.6f, 1.8f));
        var body = Child("Body", look.Transform, Vector3.Zero);
        Face(body.Transform, "LegL", CustomerArt.Leg, new Vector3(-0.75f, 0f, -3.7f), new Vector2(1.3f, 2.4f));
        Face(body.Transform, "LegR", CustomerArt.Leg, new Vector3(0.75f, 0f, -3.7f), new Vector2(1.3f, 2.4f));
        var models = new GameObject?[CustomerArt.LookCount];
        for (int i = 0; i < models.Length; i++)
        {
            models[i] = Face(body.Transform, "Model" + i, CustomerArt.Look(i), new Vector3(0f, 0.02f, 0.4f), new Vector2(6f, 7.5f)).GameObject;
            models[i]!.SetActive(i == 0);
        }
        Face(body.Transform, "Face", CustomerArt.Calm, new Vector3(0f, 0.04f, 1.75f), new Vector2(2.9f, 1.8f));
        var angry = Face(body.Transform, "AngryFace", CustomerArt.Angry, new Vector3(0f, 0.05f, 1.75f), new Vector2(2.9f, 1.8f)).GameObject;
        angry.SetActive(false);
        var steam = Face(look.Transform, "Steam", CustomerArt.Steam, new Vector3(2.3f, 0.06f, 3.6f), new Vector2(2.6f, 2.6f)).GameObject;
        steam.SetActive(false);

        var customer = root.AddComponent<Customer>();
        customer.models = models;
        customer.cardUICustom = WantedCard(look.Transform, out customer.cardsNeededText);
        customer.animator = root.AddComponent<Animator>();
        customer.animator.Controller = CustomerMoves.Controller();
        return root;
    }

    private static CardUICustom WantedCard(Transform parent, out TextLabel label)
    {
        // Over the head, a little to the left: clear of the in-level labels beside the collectors.
        var holder = Child("WantedCard", parent, new Vector3(-0.6f, 0.08f, 9.1f));
        Face(holder.Transform, "Bubble", CustomerArt.Bubble, new Vector3(0f, 0f, 0f), new Vector2(5.4f, 7.2f));
        var cardSize = BoardLayout.CardSize(Card.Type.standard) * 1.4f;
        var face = Face(holder.Transform, "Card", CardArt.Id((int)Card.Type.standard, 0), new Vector3(0f, 0.02f, 1.1f), cardSize);
        var ui = holder.AddComponent<CardUICustom>();
        ui.meshRenderer = face;
        ui.meshFilter = face;
        label = Child("Count", holder.Transform, new Vector3(0f, 0.1f, -1.75f)).AddComponent<TextLabel>();
        label.Transform.LocalEulerAngles = FaceUp;
        label.FontSize = 2.1f;
        label.Color = Color.FromBytes(0x2A, 0x20, 0x5E);
        label.Text = "x10";
        label.SortingOrder = 1;
        return ui;
    }

    private static MeshRenderer Face(Transform parent, string name, string art, Vector3 at, Vector2 size)
    {
        var face = Child(name, parent, at).AddComponent<MeshRenderer>();
        face.MeshId = art;
        face.Size = new Vector3(size.X, 0.0005f, size.Y);
        return face;
    }

    private static GameObject Child(string name, Transform parent, Vector3 at)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent, false);
        child.Transform.LocalPosition = at;
        return child;
    }
}
