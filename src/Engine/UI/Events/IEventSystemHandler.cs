namespace Foldway.Engine.UI;

/// <summary>Marks components that receive pointer events; the event goes to the nearest object at or above the hit graphic that has a receiver.</summary>
public interface IEventSystemHandler;
