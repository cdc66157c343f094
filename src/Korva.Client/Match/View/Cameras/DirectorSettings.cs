namespace Korva.Client.Match.View;

/// <summary>The camera director's lenses, in degrees, and his distances, in metres.</summary>
public sealed class DirectorSettings
{
    /// <summary>
    /// How the lens follows play. 1: it narrows near a goal; 2: near a goal it suits the ball's action; else: it does so everywhere.
    /// </summary>
    public int Way { get; set; } = 2;

    public float DefaultFieldOfView { get; set; } = 65;
    public float KickoffFieldOfView { get; set; } = 65;
    public float SpecialFieldOfView { get; set; } = 50;

    /// <summary>How far from the middle the main position goes.</summary>
    public float MaxXOffset { get; set; } = 37;

    /// <summary>How far the main position is from its aim, along z.</summary>
    public float ZOffset { get; set; } = 22.5f;

    /// <summary>The camera then keeps closer to the middle than it does at first.</summary>
    public void ResetConfig() =>
        (DefaultFieldOfView, KickoffFieldOfView, SpecialFieldOfView, MaxXOffset, ZOffset) = (65, 65, 50, 30, 22.5f);
}
