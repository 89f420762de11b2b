namespace Foldway.Engine.Tests.Fixtures;

/// <summary>Records the animation events it receives with the game time they came at.</summary>
public class EventRecorder : Behaviour
{
    public readonly List<(string name, float at)> Calls = new();

    private void Record(string name) => Calls.Add((name, Time.TimeNow));

    public void OnOpenStart() => Record("start");

    public void OnHalf(int value) => Record($"half:{value}");

    private void OnOpenEnd() => Record("end");

    public void Mark(string label) => Record(label);
}
