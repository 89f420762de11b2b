using System.Globalization;
using Foldway.Engine.UI;

namespace Foldway.Board.Energy;

/// <summary>A plain countdown to the next card-energy refill, as hours, minutes and seconds.</summary>
public class OutOfCardsTimer : Behaviour
{
    public Text? countdownText;

    private long shownSecond = long.MinValue;

    /// <inheritdoc />
    protected override void Update()
    {
        if (countdownText == null || EnergyManager.Instance is not { } energy) return;
        var span = energy.Clock.spanUntilNextReplenish;
        long second = (long)Math.Floor(span.TotalSeconds);
        if (second == shownSecond) return;
        shownSecond = second;
        countdownText.Value = span.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }
}
