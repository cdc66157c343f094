namespace Korva.Platform.Lua;

/// <summary>An error on its way between a script and the host, in either direction.</summary>
public sealed class LuaException(string message, string? traceback = null) : Exception(message)
{
    /// <summary>Where the script stood when it failed; null for an error that the host raised.</summary>
    public string? Traceback => traceback;

    public override string? StackTrace => traceback is null ? base.StackTrace : $"{traceback}\n{base.StackTrace}";
}
