/*
 * Payouts are made on the customers board, time is run on the headless host, and the queue, its
 * indices and the animators are then compared with what a payout should cause. The queue is
 * reached through a static accessor on CustomersGame, so Queue must be read again after time has
 * run, while a customer kept in a local variable can still be followed once it has left. Colours
 * have to be set with Want before a payout whose outcome depends on them.
 */
using Foldway.Board.Cards;
using Foldway.Board.Customers;
using Foldway.Collectors;

namespace Foldway.Game.Tests.Board.Customers;

/// <summary>The customers' queue beside the collectors, played on the customers board.</summary>
[Collection("Game")]
public sealed class CustomerQueueTests : IDisposable
{
    private readonly CustomersGame game = new();

    public void Dispose() => game.Dispose();

    private static List<Customer> Queue => CustomersGame.Queue.customers;

    private static readonly Card.Color Wanted = Card.Color.color1, Other = Card.Color.color2;

    // The queue's colours are drawn at random; the tests choose them.
    private static void Want(params Card.Color[] colors)
    {
        // Colours are assigned by place in the queue. Passing fewer than the queue holds leaves
        // the later customers with their drawn colours, and passing more throws.
        for (int i = 0; i < colors.Length; i++) Queue[i].targetColor = colors[i];
    }

    [Fact]
    public void Three_customers_stand_at_their_places_and_only_the_front_one_shows_its_card_with_x10()
    {
        Assert.Equal([0, 1, 2], Queue.Select(c => c.Index));
        for (int i = 0; i < Queue.Count; i++)
            Assert.True(System.Numerics.Vector3.Distance(CustomerManager.Place(i, CustomersGame.Queue), Queue[i].Transform.LocalPosition) < 1e-3f);
        Assert.Equal([true, false, false], Queue.Select(c => c.CardShown));
        Assert.All(Queue, c => Assert.Equal("x10", c.cardsNeededText!.Text));
        Assert.All(Queue, c => Assert.Single(c.models, m => m!.ActiveSelf));
    }

    /// <summary>
    /// In the true row the customer at place one wants the very colour that is paid out, which
    /// shows that a match behind the front does not count.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_payout_of_a_colour_the_front_customer_does_not_want_changes_nothing(bool wantedAtPlaceOne)
    {
        Want(Wanted, wantedAtPlaceOne ? Other : Wanted, Wanted);
        // ToArray takes a copy of the list, so a later change to the queue cannot alter the
        // snapshot it is compared with.
        var before = Queue.ToArray();

        game.PayOut(Other);
        game.Host.RunSeconds(8);

        Assert.Equal(before, Queue);
        Assert.Equal(3, CustomersGame.Everyone.Length);
        Assert.Equal([0, 1, 2], Queue.Select(c => c.Index));
    }

    [Fact]
    public void A_payout_of_the_front_colour_sends_that_customer_away_and_the_queue_closes_up_and_refills()
    {
        Want(Wanted, Other, Other);
        var (served, second, third) = (Queue[0], Queue[1], Queue[2]);

        // The checks follow the served customer in time: still at the front after 2.5 s, out of
        // the queue with index -1 by 3.5 s, walking at 5 s and destroyed by 13 s.
        game.PayOut(Wanted);
        game.Host.RunSeconds(2.5f);
        Assert.Same(served, Queue[0]);
        game.Host.RunSeconds(1f);
        Assert.Equal((-1, false), (served.Index, Queue.Contains(served)));
        game.Host.RunSeconds(1.5f);
        Assert.True(served.animator!.GetBool(Customer.WalkingParameter));
        game.Host.RunSeconds(8f);

        Assert.True(served.IsDestroyed);
        Assert.Equal(3, Queue.Count);
        Assert.Equal([second, third], Queue.Take(2));
        Assert.Equal([0, 1, 2], Queue.Select(c => c.Index));
        Assert.Equal([true, false, false], Queue.Select(c => c.CardShown));
        Assert.Same(second, CollectorManager.Instance!.Collectors[0].customer);
        Assert.Equal(3, CustomersGame.Everyone.Length);
        Assert.All(Queue, c => Assert.False(c.animator!.GetBool(Customer.WalkingParameter)));
    }

    [Fact]
    public void Two_payouts_of_the_front_colour_within_three_seconds_remove_one_customer_and_only_re_place_the_queue()
    {
        Want(Wanted, Other, Other);
        var served = Queue[0];
        int spawned = 0;
        // Add returns true just once for a customer, so one who arrives and stays for many steps
        // counts as a single spawn. Those present at the start are entered beforehand and do not
        // count.
        var known = new HashSet<Customer>(CustomersGame.Everyone);

        game.PayOut(Wanted);
        game.Host.RunSeconds(1f);
        // The second payout comes one second after the first, while the served customer still
        // holds the front place, so it must not remove the next one too.
        game.PayOut(Wanted);
        for (int i = 0; i < 60 * 14; i++)
        {
            game.Host.Step();
            foreach (var c in CustomersGame.Everyone)
                if (known.Add(c)) spawned++;
        }

        Assert.True(served.IsDestroyed);
        Assert.Equal(1, spawned);
        Assert.Equal(3, Queue.Count);
        Assert.Equal([0, 1, 2], Queue.Select(c => c.Index));
    }

    [Fact]
    public void The_front_customer_grows_angry_five_seconds_after_reaching_the_front_then_every_two_seconds()
    {
        var front = Queue[0];
        var times = new List<double>();
        // An outburst by anyone but the front customer is recorded as -1, which the check after
        // the run would find.
        foreach (var c in Queue) c.AngerEvent.AddListener(() => times.Add(c == front ? Time.TimeAsDouble : -1));

        game.Host.RunSeconds(8);

        Assert.DoesNotContain(-1, times);
        // Each time is paired with the one after it, so times of 3.0, 5.0 and 7.0 give gaps of 2.0
        // and 2.0. Rounding to a tenth absorbs the length of a step.
        var gaps = times.Zip(times.Skip(1), (a, b) => Math.Round(b - a, 1));
        Assert.All(gaps, g => Assert.Equal(2.0, g));
        // At two-second gaps, three outbursts in eight seconds need the first by about four
        // seconds, and four need it by about two.
        Assert.InRange(times.Count, 3, 4);
        Assert.Equal(Customer.AngerTrigger, AnimatorState(front));
    }

    /// <summary>
    /// Returns as soon as the anger state plays. If it does not play within 150 steps, the current
    /// state's name is returned, so the failed comparison tells what was playing instead.
    /// </summary>
    private string AnimatorState(Customer customer)
    {
        // An outburst plays for 1.2 s every 2 s: step until one plays.
        for (int i = 0; i < 150; i++)
        {
            var name = customer.animator!.GetCurrentAnimatorStateInfo(0).Name;
            if (name == Customer.AngerTrigger) return name;
            game.Host.Step();
        }
        return customer.animator!.GetCurrentAnimatorStateInfo(0).Name;
    }
}
