using System.Reflection;

namespace Crustworks.Framework;

/// <summary>A hub of events named by strings. Event objects belong to one manager; listeners are shared by all.</summary>
public sealed class EventManager
{
    const BindingFlags InstanceMethods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly RunLocal<Dictionary<string, List<EventListener>>> listeners = new(() => []);

    readonly Dictionary<string, List<IEvent>> allEvents = [];

    public EventManager() => Init();

    /// <summary>Forgets every listener, also those of other managers, and makes the framework's marked event objects anew.</summary>
    public void Init()
    {
        allEvents.Clear();
        listeners.Value.Clear();
        foreach (var type in typeof(EventManager).Assembly.GetTypes())
        {
            foreach (var mark in type.GetCustomAttributes<GEventAttribute>(inherit: false))
            {
                if (Activator.CreateInstance(type) is IEvent instance)
                    RegisterEvent(mark.Type, instance);
                else
                    Log.Error($"{type.Name} 没有继承IEvent");
            }
        }
    }

    public void RegisterEvent(string eventType, IEvent e) => AddOnce(allEvents, eventType, e, other => ReferenceEquals(other, e));

    /// <summary>Adds the object's marked methods that take one parameter or none.</summary>
    public void Register(object obj)
    {
        foreach (var method in obj.GetType().GetMethods(InstanceMethods))
        {
            var parameters = method.GetParameters().Length;
            foreach (var mark in parameters <= 1 ? method.GetCustomAttributes<GEventMethodAttribute>() : [])
            {
                var listener = new EventListener(obj, mark.Type, method);
                AddOnce(listeners.Value, mark.Type, listener, other => other.IsEqual(listener, parameters));
            }
        }
    }

    /// <summary>Removes the object's listeners, and with them those of everything that has been destroyed.</summary>
    public void Unregister(object obj)
    {
        foreach (var list in listeners.Value.Values)
            list.RemoveAll(listener => ReferenceEquals(listener.obj, obj) || listener.obj is Component { IsAlive: false } or SceneObject { IsAlive: false });
    }

    public void Send(string type)
    {
        Deliver(allEvents, type, receiver => receiver.Handle());
        Deliver(listeners.Value, type, listener => (listener.funcDelegate ?? throw Mismatch(listener, "needs"))());
    }

    public void Send<T>(string type, T a)
    {
        Deliver(allEvents, type, receiver => receiver.Handle(a));
        Deliver(listeners.Value, type, listener => (listener.funcOneParamDelegate ?? throw Mismatch(listener, "takes no"))(a));
    }

    static InvalidOperationException Mismatch(EventListener listener, string verb) =>
        new($"The listener of {listener.obj.GetType().Name} for '{listener.type}' {verb} data.");

    static void AddOnce<T>(Dictionary<string, List<T>> receivers, string type, T receiver, Predicate<T> isSame)
    {
        if (!receivers.TryGetValue(type, out var list))
            receivers[type] = list = [];
        if (!list.Exists(isSame))
            list.Add(receiver);
    }

    // Receivers may come and go during a send: a newcomer waits for the next one, and one that has left is not called.
    static void Deliver<T>(Dictionary<string, List<T>> receivers, string type, Action<T> call)
    {
        if (!receivers.TryGetValue(type, out var list))
            return;
        foreach (var receiver in list.ToArray())
        {
            if (receiver is not null && list.Contains(receiver))
                Log.Guard(call, receiver);
        }
    }
}
