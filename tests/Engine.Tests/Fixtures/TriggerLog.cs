/*
 * Turns 2D trigger and 3D pointer callbacks into short strings in a per-instance list, so a test
 * can compare contacts in order.
 */
namespace Foldway.Engine.Tests.Fixtures;

/// <summary>Records 2D trigger contacts and pointer calls on its object.</summary>
public class TriggerLog : Behaviour, ITriggerReceiver2D, IPointerHandler3D
{
    public readonly List<string> Calls = new();

    public void OnTriggerEnter2D(Collider2D other) => Calls.Add($"enter:{other.Name}");

    public void OnTriggerExit2D(Collider2D other) => Calls.Add($"exit:{other.Name}");

    public void OnPointerDownOnCollider(RaycastHit hit) => Calls.Add("down");

    public void OnPointerUpOnCollider() => Calls.Add("up");

    /// <summary>
    /// Adds the hit object's name, which the press and release entries leave out.
    /// </summary>
    public void OnPointerClickOnCollider(RaycastHit hit) => Calls.Add($"click:{hit.GameObject.Name}");
}
