namespace Foldway.Engine.Tests.Fixtures;

/// <summary>Runs a test's action in its Update.</summary>
public class FrameProbe : Behaviour
{
    public Action? OnUpdate;

    protected internal override void Update() => OnUpdate?.Invoke();
}
