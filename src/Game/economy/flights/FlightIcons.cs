/*
 * Launch registers the flight's credit with the shared PendingCredits and starts Sequence as a
 * coroutine on the display. Sequence calls LaunchIcon for each drawn unit, and each icon's tween
 * callbacks then pay its share into the same PendingCredits. The flight's launched count tells
 * Sequence whether any icon exists to clean up the anchors.
 */
using System.Collections;
using System.Numerics;
using Foldway.Flow;

namespace Foldway.Economy.Flights;

/// <summary>
/// Runs a flight's icons: up to its icon count launched 0.05 s apart, each crediting its share as it lands (or is
/// torn down in the air); a real flight credits the undrawn rest 0.5 s after the last launch.
/// </summary>
internal sealed class FlightIcons(CoinUI display, PendingCredits credits)
{
    private static readonly WaitForSeconds IconGap = new(0.05f);
    private static readonly WaitForSeconds RestDelay = new(0.5f);

    public void Launch(CoinFlight flight)
    {
        if (flight.credit is { } credit) credits.Hold(credit);
        display.StartCoroutine(Sequence(flight));
    }

    private IEnumerator Sequence(CoinFlight flight)
    {
        int drawn = Math.Max(0, flight.maxImageCount);
        for (int i = 0; i < flight.amount; i++)
        {
            if (i < drawn)
            {
                // The last icon is the one that ends the amount or the drawn limit, whichever
                // comes first: with amount 3 and limit 10 it is i = 2.
                LaunchIcon(flight, i + 1 == flight.amount || i + 1 == drawn);
                yield return IconGap;
                continue;
            }
            if (flight.IsReal)
            {
                yield return RestDelay;
                // With amount 30 and 10 drawn, this pays 20 shares at once. The cast keeps the
                // product from overflowing int.
                credits.Credit(flight.credit, (long)flight.realMultiplier * (flight.amount - drawn));
            }
            break;
        }
        // With no icon launched, no tween callback will remove the receiver and holder, so it
        // happens here.
        if (flight.launched == 0) FlightAnchors.Remove(flight);
        yield return null;
    }

    private void LaunchIcon(CoinFlight flight, bool last)
    {
        var template = CoinUI.GetIconTemplate(flight.currency);
        var settings = Settings.s;
        if (template == null || settings is null)
        {
            // Without a picture the share is paid at once, and launched stays unchanged.
            credits.Credit(flight.credit, flight.realMultiplier);
            return;
        }
        flight.launched++;
        var icon = Foldway.Engine.Objects.Object.Instantiate(template, flight.StartPosition(), Quaternion.Identity, flight.receiver);
        var t = icon.Transform;
        t.LocalRotation = Quaternion.Identity;
        t.LocalScale = new Vector3(CoinUI.EarnScale);
        var sequence = Tweens.Sequence().SetTarget(icon);
        if (flight.useOffset)
        {
            var p = Rng.InsideUnitCircle * flight.offsetSize;
            var local = t.LocalPosition;
            var burst = new Vector3(local.X + p.X, local.Y + p.Y, local.Z);
            sequence.Append(t.LocalMoveTo(burst, 0.2f)).Append(t.LocalMoveTo(burst, 0.1f)).AppendInterval(0.4f);
        }
        float duration = Rng.Range(settings.jumpDuration, settings.jumpDuration + 0.1f);
        // The icon is a child of the receiver, so local zero is the landing place. The random
        // extra of up to 0.1 s spreads the landings.
        sequence.Append(t.LocalJumpTo(Vector3.Zero, settings.jumpForce, 1, duration).SetEase(settings.jumpEase));
        sequence.Join(t.ScaleTo(flight.finalScale, settings.jumpDuration));
        bool landed = false;
        sequence.OnComplete(() =>
        {
            // Set before anything else so that OnKill cannot pay the same share twice.
            landed = true;
            credits.Credit(flight.credit, flight.realMultiplier);
            Foldway.Engine.Objects.Object.Destroy(icon);
            if (!last) return;
            Foldway.Engine.Objects.Object.Destroy(flight.receiver.GameObject);
            flight.onComplete?.Invoke();
        });
        // An icon torn down in the air (its counter closed, say) still pays its share.
        sequence.OnKill(() =>
        {
            if (landed) return;
            credits.Credit(flight.credit, flight.realMultiplier);
            if (last) FlightAnchors.Remove(flight);
        });
    }
}
