namespace Korva.Engine;

/// <summary>The side neither attacks nor defends.</summary>
public sealed class TeamState_Idle : TeamState_Base;
