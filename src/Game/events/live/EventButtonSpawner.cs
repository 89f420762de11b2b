using Balancy.Models;

namespace KVDEvents.Components;

/// <summary>
/// A lobby slot for the entry buttons of the live-event kinds it lists. It registers with the button service on its
/// first frame, or as soon as the live events are ready, and unregisters when destroyed. Its buttons live under
/// <see cref="spawnPoint"/> and are reused for the slot's life.
/// </summary>
public class EventButtonSpawner : Behaviour
{
    /// <summary>The event kinds whose buttons this slot shows.</summary>
    public EventType[] eventTypes = [];

    /// <summary>Where its buttons are created.</summary>
    public Transform? spawnPoint;

    private readonly Dictionary<string, GameObject> buttons = new();
    private EventButtonService? buttonService;
    private int index = -1;

    /// <summary>The kinds this slot shows.</summary>
    public IReadOnlyList<EventType> EventTypes => eventTypes;

    /// <summary>The buttons created in this slot, by address key.</summary>
    public Dictionary<string, GameObject> Buttons => buttons;

    /// <summary>Where its buttons are created.</summary>
    public Transform? SpawnPoint => spawnPoint;

    /// <summary>Its position in the service's list.</summary>
    public int Index => index;

    /// <summary>Sets its position in the service's list.</summary>
    public void SetIndex(int id) => index = id;

    // On its first frame, once the scene has set its kinds and spawn point.
    /// <inheritdoc />
    protected override void Start()
    {
        if (KVDEventSystem.IsInitialized) Register();
        else KVDEventSystem.OnInitialized += Register;
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        KVDEventSystem.OnInitialized -= Register;
        buttonService?.RemoveSpawner(index);
        buttonService = null;
    }

    private void Register()
    {
        KVDEventSystem.OnInitialized -= Register;
        if (!this || buttonService is not null) return;
        buttonService = KVDEventSystem.Get<EventButtonService>();
        buttonService.AddSpawner(this);
    }
}
