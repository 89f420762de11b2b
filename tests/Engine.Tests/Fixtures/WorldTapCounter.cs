using Foldway.Engine.UI;

namespace Foldway.Engine.Tests.Fixtures;

/// <summary>Stands in for the board's input: counts presses and releases the interface did not take.</summary>
public sealed class WorldTapCounter : Behaviour
{
    public int Presses { get; private set; }

    public int Releases { get; private set; }

    protected internal override void Update()
    {
        if (EventSystem.PointerConsumedByUI) return;
        if (Input.PointerDown) Presses++;
        if (Input.PointerUp) Releases++;
    }
}
