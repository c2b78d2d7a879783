/*
 * Checks event delivery with a component that records what it hears. Its methods carry their event
 * names as attributes, and the receivers of a test write into one shared list, so its entries show
 * who was reached and in which order. Driver supplies the scene in which the components live and
 * collects log lines and errors.
 */
using Crustworks.Framework;
using Crustworks.Tools;

namespace Crustworks.Tests;

public class EventManagerTests
{
    sealed class Receiver(string id, List<string> heard) : Component
    {
        public Action? Then { get; set; }

        [GEventMethod("bell"), GEventMethod("knock")]
        void Answer()
        {
            heard.Add(id);
            Then?.Invoke();
        }

        [GEventMethod("order")]
        public void Take(int pizzas) => heard.Add($"{id} {pizzas}");
    }

    readonly List<string> heard = [];

    [Fact]
    public void EventsReachMarkedClassesAndMethodsOnceUntilTheyLeave()
    {
        using var run = new Driver();
        var events = new EventManager();
        var (a, b, c) = (run.Add(new Receiver("a", heard)), run.Add(new Receiver("b", heard)), run.Add(new Receiver("c", heard)));
        foreach (var receiver in new[] { a, a, b, c })
            events.Register(receiver);
        events.Send("EventName.Test");
        events.Send("bell");
        Assert.Equal(["test"], run.LogLines);

        b.Object.Destroy();
        run.Step();
        events.Unregister(a);
        events.Send("knock");
        events.Send("order", 3);
        new EventManager().Send("bell");
        // The second registration of a adds no second entry. Once b is destroyed and a
        // unregistered, c alone hears knock and order.
        Assert.Equal(["a", "b", "c", "c", "c 3"], heard);
    }

    [Fact]
    public void ASendCompletesWhateverItsReceiversDo()
    {
        using var run = new Driver();
        var events = new EventManager();
        var (a, b, late) = (run.Add(new Receiver("a", heard)), run.Add(new Receiver("b", heard)), run.Add(new Receiver("late", heard)));
        // While the bell is still going round, a leaves, late joins and a throws. The send must
        // still reach b, but not late.
        a.Then = () =>
        {
            events.Unregister(a);
            events.Register(late);
            throw new InvalidOperationException("dropped the tray");
        };
        events.Register(a);
        events.Register(b);
        events.Send("bell");
        Assert.Equal(["a", "b"], heard);
        run.ExpectError("dropped the tray");

        // b and late are registered by now, so each mismatched send reports two errors.
        events.Send("order");
        events.Send("bell", 1);
        Assert.Equal((2, 2), (run.ExpectError("needs data"), run.ExpectError("takes no data")));
    }
}
