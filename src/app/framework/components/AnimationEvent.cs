/*
 * Turns each method call made by a clip into one signal, passing its argument on unchanged. The
 * signals are independent: finishing with a number or a text doesn't raise onAnimFinished as well.
 */
namespace Crustworks.Framework.G;

/// <summary>Relays the events of a clip to signals that a template can bind.</summary>
public sealed class AnimationEvent : Component
{
    public sealed class MsgId : Signal<int>;

    public sealed class Msg : Signal<string>;

    public readonly MsgId onAnimEvent = new();
    public readonly Signal onAnimFinished = new();
    /// <summary>
    /// The number lets one handler tell several animations apart.
    /// </summary>
    public readonly MsgId onAnimFinishedMsgid = new();
    public readonly Msg onAnimFinishedMsg = new();
    public readonly Signal onCloseAnimEnd = new();

    public void OnAnimEvent(int msg) => onAnimEvent.Raise(msg);

    public void OnAnimFinished() => onAnimFinished.Raise();

    public void OnAnimFinishedMsgid(int msgid) => onAnimFinishedMsgid.Raise(msgid);

    public void OnAnimFinishedMsg(string msg) => onAnimFinishedMsg.Raise(msg);

    public void OnCloseAnimEnd() => onCloseAnimEnd.Raise();
}
