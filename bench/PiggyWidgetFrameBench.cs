using BenchmarkDotNet.Attributes;
using Foldway.Economy;
using Foldway.Flow;
using Foldway.Store.Piggy;

namespace Foldway.Bench;

/// <summary>
/// One frame of the booted standard board with the piggy's balance widget slid in, counted up to a full piggy and its
/// "Break" tag shown; the widget is kept in for the run. The budget is 0 bytes allocated.
/// </summary>
[MemoryDiagnoser]
public class PiggyWidgetFrameBench
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchGame.BootStandardBoard(seed: 7);
        Settings.s!.PiggyBankModel = 2;
        GameManager.SetLevel(5);
        var widget = Foldway.Engine.Objects.Object.FindObjectOfType<PiggyBankBalanceUI>()
            ?? throw new InvalidOperationException("The board needs the piggy's balance widget");
        // Out again is where it came in, so it stays for the run.
        widget.hiddenXPos = widget.initialXPos;
        CoinManager.SetBalance(Currency.PiggyBank, PiggyBankManager.MaxCapacity - 10);
        PiggyBankManager.AddPiggyBankBalance(100);
        host.RunSeconds(2f);
        if (!widget.IsVisible || widget.breakTag is not { ActiveSelf: true })
            throw new InvalidOperationException("The piggy's widget is not shown full");
    }

    [Benchmark]
    public void BoardFrameWithPiggyWidget() => host.Step();
}
