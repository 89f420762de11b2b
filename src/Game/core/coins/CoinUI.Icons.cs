/*
 * Flies coin icons to a receiver and pays the wallet as they arrive. Launch opens the flight's
 * credit and starts IconSequence, which releases icons one by one; LaunchIcon gives each a tween
 * that pays its share on landing or when killed. The icons share the flight's credit, receiver and
 * holder, and the one flagged last cleans up.
 */
using System.Collections;
using System.Numerics;

namespace Foldway;

public partial class CoinUI
{
    private static readonly WaitForSeconds IconGap = new(0.05f);
    private static readonly WaitForSeconds RestDelay = new(0.5f);

    private void Launch(CoinFlight flight, bool real)
    {
        // Opened before the coroutine starts because the icons pay into it; the cast keeps the
        // product from overflowing int.
        flight.credit = OpenCredit(real, flight.currency, (long)flight.amount * flight.realMultiplier);
        StartCoroutine(IconSequence(flight));
    }

    /// <summary>Launches up to the flight's icon count 0.05 s apart; a real flight credits the undrawn rest 0.5 s later.</summary>
    private IEnumerator IconSequence(CoinFlight flight)
    {
        int drawn = Math.Max(0, flight.maxImageCount);
        for (int i = 0; i < flight.amount; i++)
        {
            if (i < drawn)
            {
                // The last flag follows the smaller limit: with drawn 10, amount 3 flags the third
                // icon and amount 25 the tenth.
                LaunchIcon(flight, i + 1 == flight.amount || i + 1 == drawn);
                yield return IconGap;
                continue;
            }
            if (flight.IsReal)
            {
                yield return RestDelay;
                // Amount 25 with 10 drawn and multiplier 2 pays 2 * 15 = 30 here.
                Credit(flight.credit, (long)flight.realMultiplier * (flight.amount - drawn));
            }
            break;
        }
        // With no icon launched, no tween callback exists to remove the receiver and holder.
        if (flight.launched == 0) EndFlightObjects(flight);
        yield return null;
    }

    private void LaunchIcon(CoinFlight flight, bool last)
    {
        var template = GetIconTemplate(flight.currency);
        var settings = Settings.s;
        if (template == null || settings is null)
        {
            // No icon will carry this share, so it is paid at once.
            Credit(flight.credit, flight.realMultiplier);
            return;
        }
        flight.launched++;
        var icon = Instantiate(template, flight.StartPosition(), Quaternion.Identity, flight.receiver);
        var t = icon.Transform;
        t.LocalRotation = Quaternion.Identity;
        t.LocalScale = new Vector3(EarnScale);
        var sequence = Tweens.Sequence().SetTarget(icon);
        if (flight.useOffset)
        {
            var p = Rng.InsideUnitCircle * flight.offsetSize;
            var local = t.LocalPosition;
            var burst = new Vector3(local.X + p.X, local.Y + p.Y, local.Z);
            sequence.Append(t.LocalMoveTo(burst, 0.2f)).Append(t.LocalMoveTo(burst, 0.1f)).AppendInterval(0.4f);
        }
        float duration = Rng.Range(settings.jumpDuration, settings.jumpDuration + 0.1f);
        // The icon is a child of the receiver, so local zero is the landing place.
        sequence.Append(t.LocalJumpTo(Vector3.Zero, settings.jumpForce, 1, duration).SetEase(settings.jumpEase));
        sequence.Join(t.ScaleTo(flight.finalScale, settings.jumpDuration));
        bool landed = false;
        sequence.OnComplete(() =>
        {
            landed = true;
            Credit(flight.credit, flight.realMultiplier);
            Destroy(icon);
            if (!last) return;
            Destroy(flight.receiver.GameObject);
            flight.onComplete?.Invoke();
        });
        // An icon torn down in the air (its counter closed, say) still pays its share.
        sequence.OnKill(() =>
        {
            // A landed icon has already paid and cleaned up.
            if (landed) return;
            Credit(flight.credit, flight.realMultiplier);
            if (last) EndFlightObjects(flight);
        });
    }

    private static void EndFlightObjects(CoinFlight flight)
    {
        // The holder exists only for board flights, hence the separate null checks.
        if (flight.receiver != null) Foldway.Engine.Objects.Object.Destroy(flight.receiver.GameObject);
        if (flight.holder != null) Foldway.Engine.Objects.Object.Destroy(flight.holder);
    }
}
