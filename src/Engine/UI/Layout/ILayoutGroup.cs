namespace Foldway.Engine.UI;

/// <summary>A controller that places its children; a rebuild request from a child climbs to the topmost group above it.</summary>
public interface ILayoutGroup : ILayoutController;
