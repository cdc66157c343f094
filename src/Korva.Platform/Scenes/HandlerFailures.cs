using System.Runtime.ExceptionServices;

namespace Korva.Platform.Scenes;

/// <summary>Where the failure of a signal's handler goes: to the log, as for the user's input, or to the caller that raised it.</summary>
public static class HandlerFailures
{
    // Per thread, since a caller and the handlers that it raises share one.
    [ThreadStatic] static bool isHeard;
    [ThreadStatic] static ExceptionDispatchInfo? first;

    /// <summary>
    /// Runs code on behalf of a caller, such as a script that sets a control. Every handler of every signal raised meanwhile
    /// runs; once the code is done, the caller hears the first failure, and the later ones are logged.
    /// </summary>
    public static void ReachCaller(Action call)
    {
        var outer = (isHeard, first);
        (isHeard, first) = (true, null);
        try
        {
            call();
        }
        catch (Exception failure)
        {
            Keep(failure);
        }
        var heard = first;
        (isHeard, first) = outer;
        heard?.Throw();
    }

    /// <summary>Calls a handler, whose failure the caller hears when one waits for it, and the log otherwise.</summary>
    internal static void Guard<T>(T argument, Action<T> call)
    {
        try
        {
            call(argument);
        }
        catch (Exception failure) when (isHeard)
        {
            Keep(failure);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    static void Keep(Exception failure)
    {
        if (first is null)
            first = ExceptionDispatchInfo.Capture(failure);
        else
            Log.Exception(failure);
    }
}
