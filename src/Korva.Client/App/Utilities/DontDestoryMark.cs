namespace Korva.Client.App;

/// <summary>Marks a child that a scroller keeps when it clears its content.</summary>
public sealed class DontDestoryMark : Component;
