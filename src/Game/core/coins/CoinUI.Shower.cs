using System.Numerics;

namespace Foldway;

public partial class CoinUI
{
    private const float ShowerBurstRadius = 120f;

    /// <summary>
    /// The level-complete coin shower worth <paramref name="reward"/> coins: one coin in every step of a tenth of
    /// the reward (every second coin below 30) flies to the coin counter and credits 1 on arrival, the others are
    /// credited at once. With <paramref name="fake"/> nothing is credited.
    /// </summary>
    public void GenerateLevelCompleteCoins(int reward, bool fake)
    {
        if (reward <= 0) return;
        int step = reward / 10 >= 3 ? reward / 10 : 2;
        int flying = (reward + step - 1) / step;
        if (!fake) CoinManager.IncrementBalanceBy(Currency.Coin, reward - flying);
        var credit = OpenCredit(!fake, Currency.Coin, flying);
        var template = Settings.s?.coinPrefab;
        if (template == null || coinUIStartTransform == null || coinUIDestination == null)
        {
            Credit(credit, flying);
            return;
        }
        for (int i = 0; i < flying; i++) LaunchShowerCoin(template, credit);
    }

    private void LaunchShowerCoin(GameObject template, CoinCredit? credit)
    {
        var start = coinUIStartTransform!;
        var coin = Instantiate(template, start.Position, Quaternion.Identity, start);
        var t = coin.Transform;
        t.LocalPosition = Vector3.Zero;
        t.LocalRotation = Quaternion.Identity;
        t.LocalScale = Vector3.One;
        t.SetAsFirstSibling();
        var p = Rng.InsideUnitCircle;
        var destination = coinUIDestination!.Position;
        bool landed = false;
        Tweens.Sequence().SetTarget(coin)
            .Append(t.LocalMoveTo(new Vector3(p.X * ShowerBurstRadius, p.Y * ShowerBurstRadius, 0f), 0.2f))
            .AppendInterval(0.5f)
            .Append(t.MoveTo(destination, Rng.Range(0.45f, 0.55f)))
            .OnComplete(() =>
            {
                landed = true;
                Credit(credit, 1);
                Destroy(coin);
            })
            .OnKill(() =>
            {
                if (!landed) Credit(credit, 1);
            });
    }
}
