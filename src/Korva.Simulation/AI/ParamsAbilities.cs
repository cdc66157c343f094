namespace Korva.Engine;

/// <summary>A player's fixed shooting parameters; the angle limit is in radians from the goal's axis.</summary>
public readonly record struct ParamsAbilities(bool isBlockedDisabled, float shootAngleLimit);
