namespace Korva.Platform.Lua;

/// <summary>Shows a class, enum, callback type or member to the scripts; its wrapper is written at build time.</summary>
/// <remarks>Mark the class once, and each member that the scripts may use. docs/scripting.md has the conversions.</remarks>
[AttributeUsage(
    AttributeTargets.Class | AttributeTargets.Struct | AttributeTargets.Enum | AttributeTargets.Delegate |
    AttributeTargets.Constructor | AttributeTargets.Method | AttributeTargets.Property | AttributeTargets.Field,
    Inherited = false)]
public sealed class ScriptedAttribute(string? name = null) : Attribute
{
    /// <summary>What the scripts call it, when that is not its name in C#.</summary>
    public string? Name => name;

    /// <summary>The table that holds the class; the global table by default.</summary>
    public string? Module { get; set; }

    /// <summary>The class has no name in the scripts: they only meet its objects, as results.</summary>
    public bool Hidden { get; set; }

    /// <summary>The marked static class speaks for this type, which lives in another assembly.</summary>
    public Type? Of { get; set; }

    /// <summary>The members of <see cref="Of"/> that the scripts see, besides those marked in the static class.</summary>
    public string[] Members { get; set; } = [];
}
