namespace Korva.Platform.Gui;

/// <summary>
/// A number within a range, shown by a handle, a bar or both. Without a handle, and not interactable, it is a progress bar.
/// </summary>
public class Slider : TrackControl
{
    /// <summary>Spans its parent up to the value; a picture with a fill is filled that far instead.</summary>
    public UiRect? Bar;

    [Saved] float min, max = 1, value;
    [Saved] bool wholeNumbers;

    /// <summary>A NaN is ignored, as it is for the value.</summary>
    public float Min { get => min; set => SetBound(ref min, value); }

    /// <inheritdoc cref="Min"/>
    public float Max { get => max; set => SetBound(ref max, value); }

    public bool WholeNumbers { get => wholeNumbers; set => SetRule(ref wholeNumbers, value); }

    public float Value
    {
        get => value;
        set
        {
            float allowed = Scalar.Clamp(wholeNumbers ? MathF.Round(value) : value, min, max);
            bool hasChanged = !float.IsNaN(allowed) && Store(ref this.value, allowed);
            PlaceParts();
            if (hasChanged)
                Changed.Raise(allowed);
        }
    }

    public override float Share
    {
        get => Scalar.Fraction(min, max, value);
        set => Value = float.Lerp(min, max, value);
    }

    private protected override UiRect Track => (Handle ?? Bar)?.Parent as UiRect ?? Rect;

    private protected override float ShareOfKeyStep => wholeNumbers && max > min ? 1 / (max - min) : KeyStep;

    private protected override void PlaceParts()
    {
        base.PlaceParts();
        if (Bar?.Get<Picture>() is { Fill: not Fill.None } filled)
            filled.FillAmount = Share;
        else
            Span(Bar, 0, Share);
    }

    void SetBound(ref float slot, float bound)
    {
        if (!float.IsNaN(bound))
            SetRule(ref slot, bound);
    }

    void SetRule<T>(ref T slot, T rule)
    {
        slot = rule;
        Value = value;
    }
}
