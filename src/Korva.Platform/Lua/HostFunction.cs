namespace Korva.Platform.Lua;

/// <summary>A function that scripts call: reads its arguments, pushes its results and returns their number. It may throw.</summary>
public delegate int HostFunction(LuaStack stack);
