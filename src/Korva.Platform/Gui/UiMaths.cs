namespace Korva.Platform.Gui;

/// <summary>Lets one piece of code serve both axes.</summary>
public static class UiMaths
{
    extension(Vector2 vector)
    {
        public float Along(Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

        public Vector2 With(Axis axis, float value) => axis == Axis.Horizontal ? new(value, vector.Y) : new(vector.X, value);
    }

    extension(Alignment alignment)
    {
        /// <summary>The share of spare room that lies to the left of the content, and above it.</summary>
        public Vector2 Shares => new((int)alignment % 3 / 2f, (int)alignment / 3 / 2f);
    }

    /// <summary>Rounds to whole pixels. The bias keeps the common exact halves from falling either way.</summary>
    internal static Vector2 Snap(Vector2 pixels) => new(MathF.Floor(pixels.X + 0.513f), MathF.Floor(pixels.Y + 0.513f));
}
