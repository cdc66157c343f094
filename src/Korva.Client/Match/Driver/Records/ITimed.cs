namespace Korva.Display;

/// <summary>A record that falls due when the display's clock reaches its time.</summary>
public interface ITimed
{
    /// <summary>In the engine's seconds.</summary>
    float Time { get; }
}
