namespace Foldway.Engine.Tests.Fixtures;

/// <summary>A board object that counts the pointer presses its collider hears.</summary>
public sealed class ColliderTapCounter : Behaviour, IPointerHandler3D
{
    public int Presses { get; private set; }

    public void OnPointerDownOnCollider(RaycastHit hit) => Presses++;
}
