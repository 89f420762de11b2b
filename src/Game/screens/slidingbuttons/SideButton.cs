namespace Foldway.Screens.SlidingButtons;

/// <summary>One button of a side column or a drop-down tray: its object name, caption, icon and what a tap on it does.</summary>
public sealed record SideButton(string Name, string Caption, Sprite? Icon, Action? OnTap);
