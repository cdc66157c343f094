namespace Korva.Platform.Lua;

/// <summary>The kinds of script value, numbered as the VM numbers them.</summary>
public enum LuaType
{
    None = -1,
    Nil,
    Boolean,
    LightUserdata,
    Number,
    String,
    Table,
    Function,
    Userdata,
    Thread,
}
