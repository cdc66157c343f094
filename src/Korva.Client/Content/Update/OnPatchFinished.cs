namespace Korva.Client.Content;

/// <summary>Called once the hot update lets the game go on.</summary>
public delegate void OnPatchFinished();
