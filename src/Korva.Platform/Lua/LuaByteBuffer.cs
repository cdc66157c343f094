namespace Korva.Platform.Lua;

/// <summary>Bytes that reach a script as a string, zero bytes included. A plain byte array reaches it as a host object.</summary>
public readonly record struct LuaByteBuffer(byte[] Bytes);
