using System.Numerics;
using Foldway.Board.Cards;
using Foldway.Collectors;

namespace Foldway.Board.Customers;

/// <summary>
/// One customer of the queue beside the collectors: a look, the colour it wants (its card shown above it, with
/// "x10", while it is at the front), its place in the queue and the walks between places. At the front it grows
/// impatient; when a collector pays out a run of its colour there, it leaves.
/// </summary>
public class Customer : Behaviour
{
    /// <summary>The animator's bool while a walk plays.</summary>
    public const string WalkingParameter = "Walking";

    /// <summary>The animator's trigger of an outburst.</summary>
    public const string AngerTrigger = "Anger";

    private const float FirstAngerSeconds = 5f;
    private const float AngerRepeatSeconds = 2f;

    /// <summary>The look variants; exactly one is shown.</summary>
    public GameObject?[] models = [];

    /// <summary>The wanted card's picture.</summary>
    public CardUICustom? cardUICustom;

    /// <summary>The wanted colour.</summary>
    public Card.Color targetColor;

    /// <summary>Place in the queue: 0 at the front, -1 while leaving.</summary>
    public int index;

    /// <summary>The queue.</summary>
    public CustomerManager? customerManager;

    /// <summary>Not used.</summary>
    public GameObject? cardPosition;

    /// <summary>Shows "x" and <see cref="CardRequirement"/>.</summary>
    public TextLabel? cardsNeededText;

    /// <summary>Cards wanted; nothing lowers it during play, so the label keeps its start value.</summary>
    public int CardRequirement = 10;

    /// <summary>World position of the point the current walk goes to.</summary>
    public Vector3 movingWorldPosition;

    /// <summary>The customer's animator (states Idle, Walking and Anger).</summary>
    public Animator? animator;

    // The queue of moves; made on first use for this very customer, as a copy's cloned fields name its original's.
    private CustomerWalks? sequence;
    private bool angerStarted;
    private int shownRequirement = -1;

    private CustomerWalks Walks => sequence is { } w && ReferenceEquals(w.Owner, this) ? w : sequence = new CustomerWalks(this);

    /// <summary>Place in the queue.</summary>
    public int Index => index;

    /// <summary>Whether the wanted card is shown.</summary>
    public bool CardShown => cardUICustom != null && cardUICustom.GameObject.ActiveSelf;

    /// <summary>Queued and running walks.</summary>
    public int PendingWalks => Walks.Pending;

    /// <summary>Raised by every outburst.</summary>
    public EngineEvent AngerEvent { get; } = new();

    /// <inheritdoc />
    protected override void Awake() => Collector.cardCollectedEvent.AddListener(OnCollected);

    /// <inheritdoc />
    protected override void OnDestroy() => Collector.cardCollectedEvent.RemoveListener(OnCollected);

    /// <summary>Picks a look and a wanted colour, takes its place and starts the impatience at the front.</summary>
    public void Init(int place, CustomerManager manager)
    {
        if (models.Length > 0) ToggleModel(Rng.Range(0, models.Length));
        targetColor = AllowedColors.Instance != null ? AllowedColors.Instance.Queries.GetRandomAllowedColorForType(Card.Type.standard) : Card.Color.color1;
        index = place;
        customerManager = manager;
        cardUICustom?.UpdateMesh(Card.Type.standard, targetColor);
        ShowCard();
        CheckAnger();
    }

    /// <summary>Moves to a new place: -1 walks away, any other place walks there.</summary>
    public void UpdateIndex(int place)
    {
        index = place;
        ShowCard();
        if (place < 0)
        {
            AppendMove(CustomerManager.ExitPlace, 1f, 2f, null);
            return;
        }
        AppendMove(CustomerManager.Place(place, customerManager), 1f, 2f, null);
        CheckAnger();
    }

    /// <summary>Starts the manager's leave sequence for this customer.</summary>
    public void Leave() => customerManager?.StartCoroutine(customerManager.CustomerLeaveSequence(this));

    /// <summary>A payout of <paramref name="color"/>: the front customer wanting it leaves.</summary>
    public void OnCollected(Card.Color color)
    {
        if (customerManager != null && color == targetColor && index == 0) Leave();
    }

    /// <summary>Queues a walk to a local point after <paramref name="delay"/> seconds; nothing when already there.</summary>
    public void AppendMove(Vector3 targetLocalPosition, float delay, float duration, Action? onComplete)
    {
        if (Vector3.DistanceSquared(Transform.LocalPosition, targetLocalPosition) < 1e-10f) return;
        Walks.Append(targetLocalPosition, delay, duration);
    }

    /// <summary>At the front, an outburst every 2 s from 5 s on, for as long as the customer lives.</summary>
    public void CheckAnger()
    {
        if (index != 0 || angerStarted) return;
        angerStarted = true;
        InvokeRepeating(nameof(Anger), FirstAngerSeconds, AngerRepeatSeconds);
    }

    /// <summary>Shows look <paramref name="look"/> alone.</summary>
    public void ToggleModel(int look)
    {
        for (int i = 0; i < models.Length; i++) models[i]?.SetActive(i == look);
    }

    /// <summary>The walk animation on.</summary>
    public void Walk() => animator?.SetBool(WalkingParameter, true);

    /// <summary>The walk animation off.</summary>
    public void Stop() => animator?.SetBool(WalkingParameter, false);

    /// <summary>One outburst.</summary>
    public void Anger()
    {
        animator?.SetTrigger(AngerTrigger);
        AngerEvent.Invoke();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        var direction = index < 0 ? movingWorldPosition - Transform.Position : Vector3.UnitZ;
        direction.Y = 0f;
        Transform.Rotation = direction.LengthSquared() > 1e-12f
            ? Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(direction.X, direction.Z))
            : Quaternion.Identity;
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (cardsNeededText == null || shownRequirement == CardRequirement) return;
        shownRequirement = CardRequirement;
        cardsNeededText.Text = "x" + CardRequirement;
    }

    private void ShowCard()
    {
        if (cardUICustom != null && cardUICustom.GameObject.ActiveSelf != (index == 0)) cardUICustom.GameObject.SetActive(index == 0);
    }

    /// <summary>A walk starts towards <paramref name="worldTarget"/>: the walk animation plays.</summary>
    internal void WalkStarted(Vector3 worldTarget)
    {
        movingWorldPosition = worldTarget;
        Walk();
    }

    /// <summary>A walk ends: the walk animation stops, and a leaving customer is gone; whether the next walk follows.</summary>
    internal bool WalkEnded()
    {
        Stop();
        if (index >= 0) return true;
        Destroy(GameObject);
        return false;
    }
}
