namespace Korva.Client.UI;

/// <summary>Holds one script function, for the list or carousel whose item its object is.</summary>
public sealed class UICallback : Component
{
    public LuaFunction? DropCallback { get; set; }
}
