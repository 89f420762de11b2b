namespace Foldway.Engine.UI;

/// <summary>The pointer events the event system sends.</summary>
internal enum UiEvent { Down, Up, Click, Move, InitializePotentialDrag, BeginDrag, Drag, EndDrag }
