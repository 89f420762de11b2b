namespace Foldway.Engine.UI;

/// <summary>Everything about a text that changes its layout besides its characters and rectangle.</summary>
internal readonly record struct TextSettings(
    int FontSize, bool Bold, float LineSpacing, TextAnchor Alignment, HorizontalWrapMode HorizontalOverflow,
    VerticalWrapMode VerticalOverflow, bool BestFit, int MinSize, int MaxSize);
