using Foldway.Engine.UI;
using Foldway.Flow;
using Foldway.Rewards.NewCard;

namespace Foldway.Board.Hud;

/// <summary>The label of collected cards beside a card preview: it keeps its authored caption, refreshed at each level start and after a new colour is picked.</summary>
public sealed class CardCollectionText : Behaviour
{
    /// <summary>The label.</summary>
    public Text? text;

    private LevelManager? subscribedLevel;

    /// <inheritdoc />
    protected override void Start()
    {
        text ??= GetComponent<Text>();
        subscribedLevel = LevelManager.Instance;
        subscribedLevel?.GameStartedEvent.AddListener(UpdateText);
        NewCardRevealPopup.UpdateCardUIEvent.AddListener(UpdateText);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        subscribedLevel?.GameStartedEvent.RemoveListener(UpdateText);
        NewCardRevealPopup.UpdateCardUIEvent.RemoveListener(UpdateText);
    }

    /// <summary>Leaves the caption as authored.</summary>
    public void UpdateText()
    {
    }
}
