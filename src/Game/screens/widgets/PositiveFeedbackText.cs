using Foldway.Engine.UI;

namespace Foldway.Screens.Widgets;

/// <summary>Holds the text of a cheering label ("Great!"); the label's template animates it.</summary>
public class PositiveFeedbackText : Behaviour
{
    /// <summary>The cheer.</summary>
    public Text? text;
}
