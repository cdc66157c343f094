namespace Korva.Platform.Maths;

/// <summary>What a curve or a clip does beyond its ends.</summary>
public enum WrapMode
{
    Hold,
    Loop,
    Bounce,
}
