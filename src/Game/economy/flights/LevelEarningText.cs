using System.Globalization;
using Foldway.Engine.UI;

namespace Foldway.Economy.Flights;

/// <summary>Shows "+" and the coins earned in the current level, in plain digits, rewritten every frame.</summary>
public class LevelEarningText : Behaviour
{
    /// <summary>The label on the same object, looked up on the first frame.</summary>
    public Text? text;

    private int shownEarning = int.MinValue;
    private string shownText = "";

    /// <inheritdoc />
    protected override void Start() => text = GameObject.GetComponent<Text>();

    /// <inheritdoc />
    protected override void Update()
    {
        if (text == null) return;
        int earning = CoinManager.LevelEarning;
        if (earning != shownEarning)
        {
            shownEarning = earning;
            shownText = "+" + earning.ToString(CultureInfo.InvariantCulture);
        }
        if (text.Value != shownText) text.Value = shownText;
    }
}
