namespace Crustworks.Engine;

/// <summary>The current run's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Logs the exception's message, with its type and stack on the following lines.</summary>
    public static void Exception(Exception error) => Error($"{error.Message}\n{error}");

    /// <summary>Runs a callback; an error out of it is logged and ends that call only.</summary>
    public static void Guard(Action? callback)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(callback))
            Guard(static call => call(), listener);
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    static void Write(LogLevel level, string message) => Runtime.Current.Options.Log?.Invoke(level, message);
}
