namespace Foldway.Engine.Tests.Fixtures;

/// <summary>Counts its Awake calls.</summary>
public class AwakeCounter : Behaviour
{
    public int Awakes;

    protected internal override void Awake() => Awakes++;
}
