namespace Korva.Platform.Rendering;

/// <summary>How a drawn colour joins what is already there.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
    Multiply,

    /// <summary>For colours that have their alpha multiplied in, as a render target's have.</summary>
    Premultiplied,
}
