using System.Collections;
using System.Numerics;
using Foldway.Collectors;

namespace Foldway.Board.Customers;

/// <summary>
/// A queue of three customers beside the collectors, front first. When a collector pays out a run of the front
/// customer's colour, that customer walks away after a moment, the others step forward one place a second and a new
/// customer joins the end. It grants, counts and decides nothing: the board's own rules do.
/// </summary>
public class CustomerManager : Behaviour
{
    /// <summary>Places in the queue.</summary>
    public const int QueueLength = 3;

    /// <summary>Where a new customer appears, in the manager's space.</summary>
    public static readonly Vector3 EntryPlace = new(0f, 0f, -50f);

    /// <summary>Where a leaving customer walks to, in the manager's space.</summary>
    public static readonly Vector3 ExitPlace = new(30f, 0f, -20f);

    private static readonly WaitForSeconds OneSecond = new(1f);
    private static readonly WaitForSeconds TwoSeconds = new(2f);
    private static readonly WaitForSeconds ThreeSeconds = new(3f);

    /// <summary>Distance between two places of the queue.</summary>
    public float seperation = 8f;

    /// <summary>The template of one customer, carrying a <see cref="Customer"/>.</summary>
    public GameObject? customerPrefab;

    /// <summary>The queue, front first; a customer's position in the list is its place.</summary>
    public List<Customer> customers = new();

    /// <summary>Every collector of the scene, gathered when the manager is created.</summary>
    public List<Collector> Collectors = new();

    /// <summary>Place <paramref name="place"/> of the queue, in the manager's space.</summary>
    public static Vector3 Place(int place, CustomerManager? manager) => new(0f, 0f, -(manager != null ? manager.seperation : 8f) * place);

    /// <inheritdoc />
    protected override void Awake() => Collectors.AddRange(FindObjectsOfType<Collector>(true));

    /// <inheritdoc />
    protected override void Start()
    {
        customers.Clear();
        StartCoroutine(FillQueue());
    }

    private IEnumerator FillQueue()
    {
        for (int i = 0; i < QueueLength; i++)
        {
            SpawnCustomer(i);
            yield return OneSecond;
        }
    }

    /// <summary>A new customer appears at the entry, joins the queue and walks to place <paramref name="place"/>.</summary>
    public Customer? SpawnCustomer(int place)
    {
        if (customerPrefab == null) return null;
        var facingBack = Transform.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        var instance = Instantiate(customerPrefab, Transform.TransformPoint(EntryPlace), facingBack, Transform);
        instance.SetActive(true);
        var customer = instance.GetComponent<Customer>();
        if (customer == null) return null;
        customers.Add(customer);
        customer.Init(place, this);
        customer.AppendMove(Place(place, this), 1f, 2f, null);
        SetCollectorCustomer(customer);
        return customer;
    }

    /// <summary>The front customer becomes every collector's customer.</summary>
    public void SetCollectorCustomer(Customer customer)
    {
        if (customer.Index != 0) return;
        foreach (var collector in Collectors)
            if (collector != null) collector.customer = customer;
    }

    /// <summary>
    /// A served customer leaves: after 3 s it leaves the queue (unless an earlier sequence took it) and walks away;
    /// 2 s later the queue closes up and refills, one place a second.
    /// </summary>
    public IEnumerator CustomerLeaveSequence(Customer customer)
    {
        yield return ThreeSeconds;
        if (customers.Remove(customer)) customer.UpdateIndex(-1);
        yield return TwoSeconds;
        for (int i = 0; i < QueueLength; i++)
        {
            if (i < customers.Count)
            {
                customers[i].UpdateIndex(i);
                SetCollectorCustomer(customers[i]);
            }
            else SpawnCustomer(i);
            yield return OneSecond;
        }
    }

    /// <summary>Starts the leave sequence of <paramref name="customer"/>.</summary>
    public void CustomerLeft(Customer customer) => StartCoroutine(CustomerLeaveSequence(customer));
}
