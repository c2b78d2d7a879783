/*
 * Tells the run's log callback how serious a message is.
 */
namespace Crustworks.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
