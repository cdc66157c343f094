/*
 * Builds tweens that read a component's value through one delegate and write it through another,
 * and hands them to the caller without keeping them. The values go through the component's own
 * members, so each write has the same effects as one made by hand.
 */
using Korva.Platform.Tweening;

namespace Korva.Platform.Gui;

/// <summary>Tweens of rectangles, graphics and controls. Each has that component as its target.</summary>
public static class UiTweens
{
    extension(UiRect rect)
    {
        public Tween TweenAnchoredPosition(Vector2 to, float seconds) =>
            Tween.Value(() => rect.AnchoredPosition, to, seconds, value => rect.AnchoredPosition = value, rect);

        // Each new value changes the rectangle's area, so the children settle and the layout is
        // marked dirty every time; an anchored position alone does neither.
        public Tween TweenSizeDelta(Vector2 to, float seconds) =>
            Tween.Value(() => rect.SizeDelta, to, seconds, value => rect.SizeDelta = value, rect);
    }

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tween.Value(() => graphic.Alpha, to, seconds, value => graphic.Alpha = value, graphic);

    public static Tween TweenAlpha(this UiGroup group, float to, float seconds) =>
        Tween.Value(() => group.Alpha, to, seconds, value => group.Alpha = value, group);

    public static Tween TweenFill(this Picture picture, float to, float seconds) =>
        Tween.Value(() => picture.FillAmount, to, seconds, value => picture.FillAmount = value, picture);

    public static Tween TweenValue(this Slider slider, float to, float seconds) =>
        Tween.Value(() => slider.Value, to, seconds, value => slider.Value = value, slider);

    /// <summary>
    /// The axis is caught in both delegates, so the other axis is left alone.
    /// </summary>
    public static Tween TweenPosition(this ScrollView view, Axis axis, float to, float seconds) =>
        Tween.Value(() => view.PositionAlong(axis), to, seconds, value => view.ScrollTo(axis, value), view);
}
