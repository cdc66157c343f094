namespace Korva.Platform.Rendering;

/// <summary>A test of a new depth or a stencil reference against the stored one. Material properties hold these numbers.</summary>
public enum Compare
{
    Off,
    Never,
    Less,
    Equal,
    LessOrEqual,
    Greater,
    NotEqual,
    GreaterOrEqual,
    Always,
}
