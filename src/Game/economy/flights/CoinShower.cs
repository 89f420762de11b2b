using System.Numerics;
using Foldway.Flow;

namespace Foldway.Economy.Flights;

/// <summary>
/// The level-complete coin shower: one coin in every step of a tenth of the reward (every second coin below 30)
/// flies to the coin counter and credits 1 on arrival, the others are credited at once.
/// </summary>
internal sealed class CoinShower(CoinUI display, PendingCredits credits)
{
    private const float BurstRadius = 120f;
    private const string Source = "level-complete shower";

    public void Rain(int reward, bool fake)
    {
        if (reward <= 0) return;
        Rain(reward, fake ? null : CoinManager.OpenCredit(reward, Currency.Coin, Source));
    }

    // Money already owed (a reward paid when it was earned) rains the same way; its coins are credited as they land.
    public void Rain(PendingCredit credit) => Rain((int)Math.Min(credit.Outstanding, int.MaxValue), credit);

    private void Rain(int reward, PendingCredit? owed)
    {
        if (reward <= 0) return;
        int step = reward / 10 >= 3 ? reward / 10 : 2;
        int flying = (reward + step - 1) / step;
        var credit = owed is null ? null : credits.Hold(owed);
        credits.Credit(credit, reward - flying);
        var template = Settings.s?.coinPrefab;
        if (template == null || display.coinUIStartTransform == null || display.coinUIDestination == null)
        {
            credits.Credit(credit, flying);
            return;
        }
        for (int i = 0; i < flying; i++) LaunchCoin(template, credit);
    }

    private void LaunchCoin(GameObject template, PendingCredit? credit)
    {
        var start = display.coinUIStartTransform!;
        var coin = Foldway.Engine.Objects.Object.Instantiate(template, start.Position, Quaternion.Identity, start);
        var t = coin.Transform;
        t.LocalPosition = Vector3.Zero;
        t.LocalRotation = Quaternion.Identity;
        t.LocalScale = Vector3.One;
        t.SetAsFirstSibling();
        var p = Rng.InsideUnitCircle;
        var destination = display.coinUIDestination!.Position;
        bool landed = false;
        Tweens.Sequence().SetTarget(coin)
            .Append(t.LocalMoveTo(new Vector3(p.X * BurstRadius, p.Y * BurstRadius, 0f), 0.2f))
            .AppendInterval(0.5f)
            .Append(t.MoveTo(destination, Rng.Range(0.45f, 0.55f)))
            .OnComplete(() =>
            {
                landed = true;
                credits.Credit(credit, 1);
                Foldway.Engine.Objects.Object.Destroy(coin);
            })
            .OnKill(() =>
            {
                if (!landed) credits.Credit(credit, 1);
            });
    }
}
