namespace Korva.Platform.Lua;

/// <summary>A host object that can end while scripts still hold it. From then on it crosses as nil and null.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}
