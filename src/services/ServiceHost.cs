using Crustworks.Platform;

namespace Crustworks.Services;

/// <summary>What the stand-ins of one run share: their settings, their record, their looks, and a way to answer later on the frame loop.</summary>
sealed class ServiceHost(ServiceSettings settings, IEventSink? events, IServiceViews views) : Component
{
    public ServiceSettings Settings => settings;
    public IServiceViews Views => views;

    /// <summary>Brings a detached tree to life above the scenes, where a scene load can't take it away.</summary>
    public static SceneObject Keep(SceneObject root)
    {
        Runtime.Current.Scenes.Active.Add(root).KeepAcrossScenes();
        return root;
    }

    /// <summary>Shows a dialog until it is answered.</summary>
    public static void Ask(QuestionView question, Action<bool> answered)
    {
        question.Answered.AddListener(yes =>
        {
            question.Root.Destroy();
            answered(yes);
        });
        Keep(question.Root);
    }

    public void Record(string service, string name, params (string Key, object? Value)[] details) =>
        events?.Write(new ServiceEvent(Time.Clock.GetUtcNow(), service, name, details));

    /// <summary>Calls back after that much real time, and never in this frame.</summary>
    public Routine After(float seconds, Action callback) => When(static () => true, seconds, callback);

    /// <summary>As <see cref="After"/>, counted from when the network is reachable.</summary>
    public Routine AfterOnline(float seconds, Action callback) => When(() => settings.Reachable, seconds, callback);

    Routine When(Func<bool> condition, float seconds, Action callback)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            while (!condition())
                yield return Wait.Frame;
            yield return Wait.RealSeconds(seconds);
            callback();
        }
    }
}
