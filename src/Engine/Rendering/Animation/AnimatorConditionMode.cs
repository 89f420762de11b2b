namespace Foldway.Engine.Rendering;

/// <summary>How an <see cref="AnimatorCondition"/> tests its parameter.</summary>
public enum AnimatorConditionMode
{
    /// <summary>The trigger is set, or the bool is true.</summary>
    If,

    /// <summary>The bool is false.</summary>
    IfNot,
}
