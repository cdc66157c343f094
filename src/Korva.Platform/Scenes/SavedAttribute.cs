namespace Korva.Platform.Scenes;

/// <summary>
/// On a property or a non-public field: templates may set it and copies take it over, like a public field. A setter must
/// work before the component is created. On a class or struct: it is a record of such members, copied with its owner.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class SavedAttribute : Attribute
{
    /// <summary>Another way to write values that other members hold: templates may set it, copies pass it over.</summary>
    public bool IsShorthand { get; init; }

    /// <summary>A template may give this member's value in place of the whole component: <c>"Label": "Kick off"</c>.</summary>
    public bool IsMain { get; init; }
}
