using Foldway.Engine.UI;
using Foldway.Flow;
using Nimbra.Utils;

namespace Foldway.Board.Deal;

/// <summary>Shows the current level's deal cost, or "FREE"; rewritten only when the cost changes.</summary>
public class DealCostText : Behaviour
{
    /// <summary>The cost text.</summary>
    public Text? text;

    private int shownCost = int.MinValue;

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (text == null) return;
        int cost = GameManager.GetCurrentLevelData().dealCost;
        if (cost == shownCost) return;
        shownCost = cost;
        text.Value = cost == 0 ? "FREE" : cost.FormatNumber(true);
    }
}
