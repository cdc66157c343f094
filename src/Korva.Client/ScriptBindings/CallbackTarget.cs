namespace Korva.Client.ScriptBindings;

/// <summary>What a callback calls: a script function or nothing, perhaps with a self table (or nil) as first argument.</summary>
public readonly record struct CallbackTarget(LuaFunction? Func, LuaTable? Self = null, bool PassesSelf = false);
