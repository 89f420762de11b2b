namespace Foldway.BotRunner;

/// <summary>How a life that is to be killed says where it stands: it announces the moment and waits, or reports a fault and ends.</summary>
internal static class KillPoint
{
    /// <summary>Announces <paramref name="moment"/> ("K moment") and waits to be killed.</summary>
    public static void Stop(string moment)
    {
        Console.Out.WriteLine("K " + moment);
        Console.Out.Flush();
        Thread.Sleep(Timeout.Infinite);
    }

    /// <summary>Ends the life with "K fault ..." unless <paramref name="holds"/>.</summary>
    public static void Assert(bool holds, string fault)
    {
        if (holds) return;
        Console.Out.WriteLine("K fault " + fault);
        Console.Out.Flush();
        Environment.Exit(1);
    }
}
