namespace Korva.Client.UI;

/// <summary>Holds one script function, for the list or carousel whose item its object is.</summary>
public sealed class UICallback : Component
{
    LuaFunction? m_DropCb;

    public LuaFunction? DropCallback
    {
        get => m_DropCb;
        set => m_DropCb = value;
    }
}
