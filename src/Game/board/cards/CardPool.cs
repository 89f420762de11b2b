using System.Numerics;
using Foldway.Flow;

namespace Foldway.Board.Cards;

/// <summary>
/// Cards that popped off the board, kept to be dealt again instead of built anew. A card comes here only from its
/// burst, when it is out of every pile and its tweens and timed calls are over; it waits inactive under one holder
/// of the scene and is handed out no earlier than the next frame, never while another card is still on its way off
/// the board (a payout's listeners read its run until its last card has gone) and never while a routine that lists
/// cards across frames runs (<see cref="CardHold"/>). A card handed out again is reset
/// to its template by <see cref="CardReuse"/>. A scene change or an engine reset lets every spare go.
/// </summary>
public static class CardPool
{
    /// <summary>The most spares kept at once, above the largest legal board; a card past it is destroyed.</summary>
    public const int MaxSpares = 600;

    private static readonly Dictionary<GameObject, Queue<Card>> spares = new(ReferenceEqualityComparer.Instance);
    private static readonly List<Card> leaving = new();
    private static GameObject? holder;

    static CardPool() => Init();

    private static void Init()
    {
        Clear();
        Enabled = true;
        DealtAgain = 0;
        GameStatics.Register(Init);
    }

    /// <summary>Whether cards that leave are kept for the next deal; off, every card is built and destroyed as before.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>How many spares wait to be dealt again.</summary>
    public static int SpareCount { get; private set; }

    /// <summary>How many cards were dealt again since the last engine reset.</summary>
    public static int DealtAgain { get; private set; }

    /// <summary>Whether <paramref name="card"/> waits in the pool.</summary>
    public static bool Holds(Card card) => card.putAwayFrame >= 0 && !card.IsDestroyed;

    /// <summary>
    /// A card of <paramref name="template"/> at <paramref name="position"/> under <paramref name="parent"/>: a spare
    /// reset to the template when one may be handed out, else a new copy.
    /// </summary>
    public static Card? Spawn(GameObject template, Vector3 position, Transform parent)
    {
        if (TakeSpare(template) is { } spare)
        {
            CardReuse.Revive(spare, template, position, parent);
            DealtAgain++;
            return spare;
        }
        var card = Object.Instantiate(template, position, Quaternion.Identity, parent).GetComponent<Card>();
        if (card != null) card.dealtFrom = template;
        return card;
    }

    /// <summary>Marks a card on its way off the board; nothing is handed out until it has gone.</summary>
    internal static void Leaving(Card card)
    {
        // Cards that leave by other ways than a pop are forgotten once gone, so the list never outgrows what is leaving now.
        if (leaving.Count >= 64) AnyLeaving();
        leaving.Add(card);
    }

    /// <summary>Puts a popped card away for the next deal; false when it is not kept and must be destroyed.</summary>
    internal static bool TryPutAway(Card card)
    {
        ForgetGoneSpares();
        var template = card.dealtFrom;
        if (!Enabled || template == null || SpareCount >= MaxSpares || !CardReuse.CanPutAway(card)) return false;
        if (holder == null)
        {
            holder = new GameObject("Spare cards");
            holder.SetActive(false);
            SceneManager.SceneLoaded -= OnSceneLoaded;
            SceneManager.SceneLoaded += OnSceneLoaded;
        }
        CardReuse.PutAway(card, holder.Transform);
        card.putAwayFrame = Time.FrameCount;
        if (!spares.TryGetValue(template, out var queue)) spares[template] = queue = new Queue<Card>();
        queue.Enqueue(card);
        SpareCount++;
        ForgetLeaving(card);
        return true;
    }

    private static Card? TakeSpare(GameObject template)
    {
        if (!Enabled || !spares.TryGetValue(template, out var queue) || queue.Count == 0) return null;
        ForgetGoneSpares();
        if (AnyLeaving() || CardHold.AnyRunning()) return null;
        while (queue.Count > 0)
        {
            var card = queue.Peek();
            if (!card.IsDestroyed && card.putAwayFrame >= Time.FrameCount) return null;
            queue.Dequeue();
            SpareCount--;
            card.putAwayFrame = -1;
            if (!card.IsDestroyed) return card;
        }
        return null;
    }

    private static bool AnyLeaving()
    {
        for (int i = leaving.Count - 1; i >= 0; i--)
        {
            var card = leaving[i];
            if (card.IsDestroyed || !card.willDestroy || Holds(card)) RemoveAt(i);
        }
        return leaving.Count > 0;
    }

    private static void ForgetLeaving(Card card)
    {
        for (int i = leaving.Count - 1; i >= 0; i--)
            if (ReferenceEquals(leaving[i], card)) RemoveAt(i);
    }

    private static void RemoveAt(int i)
    {
        leaving[i] = leaving[^1];
        leaving.RemoveAt(leaving.Count - 1);
    }

    // The holder goes with its scene, and the spares with it.
    private static void ForgetGoneSpares()
    {
        if (holder is not null && holder.IsDestroyed) Clear();
    }

    private static void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        if (mode != LoadSceneMode.Single) return;
        if (holder is not null && !holder.IsDestroyed) Object.Destroy(holder);
        Clear();
    }

    private static void Clear()
    {
        foreach (var queue in spares.Values)
            foreach (var card in queue) card.putAwayFrame = -1;
        spares.Clear();
        leaving.Clear();
        holder = null;
        SpareCount = 0;
    }
}
