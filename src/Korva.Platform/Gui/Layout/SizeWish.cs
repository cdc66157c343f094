namespace Korva.Platform.Gui;

/// <summary>The room that something asks for along one axis. A negative figure means no opinion.</summary>
/// <param name="Flex">Its weight when spare room is shared out.</param>
public readonly record struct SizeWish(float Min, float Preferred, float Flex = 0)
{
    /// <summary>What the object's running components ask for together; a <see cref="LayoutSize"/> overrules the rest.</summary>
    public static SizeWish Of(UiRect rect, Axis axis)
    {
        SizeWish wish = new(-1, -1, -1), overruling = wish;
        foreach (var component in rect.Object.Components)
        {
            if (component is LayoutSize { IsRunning: true } size)
                overruling = size.Wish(axis);
            else if (component is ISized sized && component.IsRunning)
                wish = Larger(wish, sized.Wish(axis));
        }

        float min = Choose(overruling.Min, wish.Min);
        return new(min, MathF.Max(min, Choose(overruling.Preferred, wish.Preferred)), Choose(overruling.Flex, wish.Flex));
    }

    internal static SizeWish Larger(SizeWish a, SizeWish b) =>
        new(MathF.Max(a.Min, b.Min), MathF.Max(a.Preferred, b.Preferred), MathF.Max(a.Flex, b.Flex));

    static float Choose(float first, float second) => first >= 0 ? first : MathF.Max(second, 0);
}
