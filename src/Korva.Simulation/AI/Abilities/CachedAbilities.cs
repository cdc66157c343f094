namespace Korva.Engine;

/// <summary>A player's effective abilities, kept until something changes them.</summary>
public sealed class CachedAbilities : PlayerAbilities
{
    public bool isDirty;
    public bool isBlockedDisabled;

    /// <summary>In radians.</summary>
    public float shootAngleLimit;

    public void setAbilities(ParamsAbilities abilities)
    {
        isBlockedDisabled = abilities.isBlockedDisabled;
        shootAngleLimit = abilities.shootAngleLimit;
    }
}
