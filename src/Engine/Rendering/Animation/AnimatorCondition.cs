namespace Foldway.Engine.Rendering;

/// <summary>One test of a transition on a trigger or bool parameter.</summary>
/// <param name="Parameter">The parameter's name.</param>
/// <param name="Mode">The test.</param>
public readonly record struct AnimatorCondition(string Parameter, AnimatorConditionMode Mode = AnimatorConditionMode.If);
