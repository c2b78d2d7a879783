/*
 * Binds a reflected method to its object through a delegate picked by parameter count, so
 * EventManager.Send can detect a mismatch by the null one.
 */
using System.Reflection;

namespace Crustworks.Framework;

/// <summary>A handler method bound to its object for one event type. Exactly one of its two delegates is set.</summary>
public sealed class EventListener
{
    public readonly object obj;
    public readonly string type;
    public readonly EventDelegate? funcDelegate;
    public readonly EventOneParamDelegate? funcOneParamDelegate;

    readonly MethodInfo method;

    public EventListener(object obj, string type, MethodInfo method)
    {
        (this.obj, this.type, this.method) = (obj, type, method);
        // Longer signatures would also land in the one-parameter branch, so EventManager.Register
        // filters them out first.
        if (method.GetParameters().Length == 0)
            funcDelegate = () => Call([]);
        else
            funcOneParamDelegate = eventData => Call([eventData]);
    }

    public bool IsEqual(EventListener l, int paramNum) =>
        ReferenceEquals(obj, l.obj) && type == l.type && method == l.method && paramNum == (funcDelegate is null ? 1 : 0);

    /// <summary>
    /// DoNotWrapExceptions lets a handler's own exception surface instead of a
    /// TargetInvocationException.
    /// </summary>
    void Call(object?[] arguments) => method.Invoke(obj, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
}
