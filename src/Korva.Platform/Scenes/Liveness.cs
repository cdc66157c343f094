using System.Diagnostics.CodeAnalysis;

namespace Korva.Platform.Scenes;

/// <summary>Lets a reference to something destroyed be treated like no reference.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Destructible? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing, or null when it is missing or destroyed: <c>label.IfAlive()?.Text = name</c>.</summary>
    public static T? IfAlive<T>(this T? thing) where T : Destructible => thing.IsAlive() ? thing : null;
}
