namespace Korva.Platform.Gui;

/// <summary>A position from 0 to 1, with a handle whose length shows how much is in view.</summary>
public class ScrollBar : TrackControl
{
    const float ShortestHandle = 0.05f;

    [Saved] float value, size = 0.2f;

    /// <summary>The linked views, apart from the handlers that scripts add and clear.</summary>
    internal event Action<ScrollBar>? Followers;

    public float Value
    {
        get => value;
        set
        {
            if (float.IsNaN(value) || !Store(ref this.value, Scalar.Clamp01(value)))
                return;
            PlaceParts();
            Followers?.Invoke(this);
            Changed.Raise(this.value);
        }
    }

    /// <summary>The share of the track that the handle spans.</summary>
    public float Size
    {
        get => size;
        set
        {
            size = Scalar.Clamp01(value);
            PlaceParts();
        }
    }

    public override float Share { get => Value; set => Value = value; }

    private protected override float HandleShare => MathF.Max(size, ShortestHandle);
}
