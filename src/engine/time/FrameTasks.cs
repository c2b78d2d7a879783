namespace Crustworks.Engine;

/// <summary>Tasks that the frame loop completes.</summary>
public static class FrameTasks
{
    public static Task NextFrame() => Delay(0);

    /// <summary>Completes after that much unscaled time.</summary>
    public static Task Delay(float seconds) => Runtime.Current.Tasks.Delay(Runtime.Current.Clock, seconds);

    /// <summary>Lets a task run unobserved; its failure is logged.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
