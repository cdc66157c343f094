using Korva.Dev.Clips;

namespace Korva.Dev.Footballer;

/// <summary>How a footballer holds himself when standing or moving slowly; at speed everyone runs alike.</summary>
/// <param name="Width">From the middle to each foot.</param>
/// <param name="Bounce">How far he bobs on the spot.</param>
sealed record Carriage(float Width, float Crouch, float Lean, Arm Arms, float Bounce)
{
    static readonly Carriage Upright = new(0.15f, 0.022f, 4, new Arm(14, 10, 0.94f), 0.005f);
    static readonly Carriage Defending = new(0.23f, 0.1f, 17, new Arm(28, 20, 0.87f), 0.012f);
    static readonly Carriage Keeping = new(0.27f, 0.15f, 24, new Arm(62, 22, 0.8f), 0.016f);

    public static Carriage Of(Style style) => style switch { Style.Defending => Defending, Style.Keeping => Keeping, _ => Upright };
}
