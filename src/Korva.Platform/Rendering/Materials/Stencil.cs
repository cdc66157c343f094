namespace Korva.Platform.Rendering;

/// <summary>A stencil test, and what passing it does. The default is no test.</summary>
public readonly record struct Stencil(
    Compare Test, byte Reference, StencilOperation OnPass = StencilOperation.Keep, byte ReadMask = 255, byte WriteMask = 255);
