namespace Korva.Platform.Gui;

/// <summary>How a control shows that it is hovered, pressed or disabled.</summary>
public enum Feedback
{
    Tint,
    SpriteSwap,
    None,
}
