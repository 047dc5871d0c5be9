namespace QEL.Services.Analytics;

/// <summary>An exception that is logged rather than thrown, and so has to be given its stack.</summary>
public class StackTraceInjectableException(string message, string stackTrace) : Exception(message)
{
    public override string StackTrace => stackTrace;
}
