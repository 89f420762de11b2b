using Foldway.Board.Cards;
using Foldway.Collectors;
using Foldway.Engine.UI;
using Foldway.Flow;

namespace Foldway.Screens.Collection;

/// <summary>
/// The lobby's card collection: a cell for every unlocked pair of the live <see cref="AllowedColors"/> in unlock
/// order, then locked cells up to <see cref="totalCollectionCount"/>, with the count out of 100 on a bar and a
/// nickname and a quote for how far the collection has grown. It rebuilds itself each time it is shown.
/// </summary>
public sealed class CollectionPanel : Behaviour
{
    /// <summary>Parent of the cells.</summary>
    public Transform? content;

    /// <summary>Template of a cell (carries a <see cref="CollectionItem"/>).</summary>
    public GameObject? CollectionItemPrefab;

    /// <summary>The collection's share of 100.</summary>
    public Slider? progressionSlider;

    /// <summary>The count, "(c/100)".</summary>
    public Text? progressionText;

    /// <summary>The player's collector nickname.</summary>
    public Text? nicknameText;

    /// <summary>The quote under it.</summary>
    public Text? quotesText;

    /// <summary>Nicknames by step of growth.</summary>
    public string[] collectorNicknames = CollectionTexts.Nicknames;

    /// <summary>Quotes by step of growth.</summary>
    public string[] funQuotes = CollectionTexts.Quotes;

    /// <summary>Cells the full collection has.</summary>
    public int totalCollectionCount = 100;

    /// <summary>The cells shown now.</summary>
    public readonly List<CollectionItem> collectionItems = new();

    /// <summary>The panel open now, or none.</summary>
    public static CollectionPanel? Open { get; private set; }

    static CollectionPanel() => GameStatics.Register(() => Open = null);

    /// <summary>Opens the panel.</summary>
    public void Show() => GameObject.SetActive(true);

    /// <summary>Closes the panel.</summary>
    public void Hide() => GameObject.SetActive(false);

    /// <inheritdoc />
    protected override void OnEnable()
    {
        Open = this;
        Rebuild();
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (ReferenceEquals(Open, this)) Open = null;
    }

    /// <summary>Throws away the cells and makes them again from the live colour store.</summary>
    public void Rebuild()
    {
        foreach (var item in collectionItems)
        {
            if (item == null) continue;
            item.GameObject.SetActive(false);
            Destroy(item.GameObject);
        }
        collectionItems.Clear();
        var pairs = AllowedColors.Instance!.List;
        foreach (var pair in pairs) AddCell(pair.color, pair.type);
        for (int i = pairs.Count; i < totalCollectionCount; i++) AddCell(Card.Color.locked, Card.Type.standard);
        ShowProgress(pairs.Count);
    }

    private void ShowProgress(int pairs)
    {
        if (progressionSlider != null) progressionSlider.Value = (float)pairs / totalCollectionCount;
        if (progressionText != null) progressionText.Value = "(" + pairs + "/100)";
        int step = CollectionStep.Of(pairs, Math.Min(collectorNicknames.Length, funQuotes.Length) - 1);
        if (nicknameText != null && step < collectorNicknames.Length) nicknameText.Value = collectorNicknames[step];
        if (quotesText != null && step < funQuotes.Length) quotesText.Value = funQuotes[step];
    }

    private void AddCell(Card.Color color, Card.Type family)
    {
        if (CollectionItemPrefab == null || content == null) return;
        var cell = Instantiate(CollectionItemPrefab, content);
        cell.SetActive(true);
        var item = cell.GetComponent<CollectionItem>()!;
        item.Set(color, family);
        collectionItems.Add(item);
    }
}
