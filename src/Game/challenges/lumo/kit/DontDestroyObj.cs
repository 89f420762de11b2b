namespace Lumo;

/// <summary>Keeps its object across scene loads.</summary>
public class DontDestroyObj : Behaviour
{
    /// <inheritdoc />
    protected override void Awake() => DontDestroyOnLoad(GameObject);
}
