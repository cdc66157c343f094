/*
 * Reports the fixed kind Transform, whatever components its node carries.
 */
namespace Korva.Client.App;

/// <inheritdoc cref="ISubMark"/>
public sealed class LuaSubMark : Component, ISubMark
{
    public string ComponentName => nameof(Transform);
}
