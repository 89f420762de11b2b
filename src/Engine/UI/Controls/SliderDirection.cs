namespace Foldway.Engine.UI;

/// <summary>The direction a slider grows towards its maximum.</summary>
public enum SliderDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }
