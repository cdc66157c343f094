namespace Korva.Platform.Lua;

/// <summary>Converts the script value at a position of the stack.</summary>
public delegate T LuaReader<out T>(LuaStack stack, int index);
