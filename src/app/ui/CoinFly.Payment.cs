using Crustworks.Framework;
using Crustworks.Shell;

namespace Crustworks.UI;

// Every coin owed is in exactly one place: waiting its turn, in the burst, or among the parts in the air.
public sealed partial class CoinFly
{
    readonly Queue<int> waiting = new();
    readonly Queue<int> m_coinGets = new();
    int m_num;

    // A game in the background may be killed without another word.
    protected override void OnPause(bool paused)
    {
        if (paused)
            PayEverythingOwed();
    }

    protected override void OnQuit() => PayEverythingOwed();

    protected override void OnDestroy() => PayEverythingOwed();

    static void Credit(int amount) => SGame.User.Coins.Value = CoinMath.Add(SGame.User.Coins.Value, amount);

    void ShareAmount(int coinCount)
    {
        var rest = m_num;
        var share = Math.Max(1, rest / coinCount);
        m_num = 0;
        for (var i = 0; i < coinCount && rest > 0; i++)
        {
            var part = i < coinCount - 1 ? Math.Min(share, rest - share) : rest;
            m_coinGets.Enqueue(part);
            rest -= part;
        }
    }

    void PayCurrentFlight()
    {
        var owed = Math.Max(0, m_num) + m_coinGets.Sum();
        m_num = 0;
        m_coinGets.Clear();
        if (owed > 0)
            Credit(owed);
    }

    /// <summary>The flights go on, empty, so that each still raises its end event.</summary>
    void PayEverythingOwed()
    {
        if (isAtRest && waiting.Count == 0)
            return;
        PayCurrentFlight();
        for (var count = waiting.Count; count > 0; count--)
        {
            Credit(Math.Max(0, waiting.Dequeue()));
            waiting.Enqueue(0);
        }
        PreferenceStore.Current.Flush();
    }
}
