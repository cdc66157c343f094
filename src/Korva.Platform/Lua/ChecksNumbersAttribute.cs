namespace Korva.Platform.Lua;

/// <summary>
/// The member itself deals with a NaN, or a part that is not finite, in this parameter, and still does its job: a screenshot
/// leaves out margins that cannot be meant. Elsewhere such a number makes the wrapper ignore the call (see ScriptNumbers).
/// </summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class ChecksNumbersAttribute : Attribute;
