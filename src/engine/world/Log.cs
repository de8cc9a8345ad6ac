namespace Sproutlight.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The world's diagnostics. An error fails the test during which it is logged.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    internal static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs game code so that an exception ends that call alone.</summary>
    internal static void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    internal static void Guard(Action action) => Guard(static action => action(), action);

    static void Write(LogLevel level, string message) => World.Current.Setup.Log?.Invoke(level, message);
}
