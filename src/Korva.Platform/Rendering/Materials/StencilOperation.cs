namespace Korva.Platform.Rendering;

/// <summary>What a drawn pixel does to the stencil buffer. Material properties hold these numbers.</summary>
public enum StencilOperation
{
    Keep,
    Zero,
    Replace,
    Increment,
    Decrement,
    Invert,
    IncrementAndWrap,
    DecrementAndWrap,
}
