using System.Reflection;

namespace Korva.Client.Tests;

/// <summary>The host's side of the helpers in ScriptedGame.lua: a mouse, a keyboard and a camera.</summary>
[Scripted("User")]
static class ScriptedUser
{
    const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    [Scripted] public static bool IsIdle => Inject.IsDrained;

    /// <summary>A point on the screen, by its share of the node's rectangle.</summary>
    [Scripted]
    public static Vector2 PointOn(SceneObject node, float x = 0.5f, float y = 0.5f)
    {
        var rect = (UiRect)node.Transform;
        return rect.LocalToScreen(rect.Area.Min + rect.Size * new Vector2(x, y));
    }

    [Scripted] public static void Move(Vector2 point) => Inject.MouseMove(point);

    [Scripted] public static void Press() => Inject.MouseDown();

    [Scripted] public static void Release() => Inject.MouseUp();

    [Scripted] public static void Touch(int finger, Vector2 point) => Inject.Finger(finger, point);

    [Scripted] public static void Lift(int finger) => Inject.FingerUp(finger);

    [Scripted] public static void Type(string text) => Inject.Text(text);

    [Scripted] public static void Hit(string key) => Inject.Press(Enum.Parse<Key>(key));

    [Scripted] public static void Screenshot(string name) => Screenshots.Take(name);

    [Scripted] public static Color Pixel(Vector2 point) => Screenshots.Take().GetPixel((int)point.X, (int)point.Y);

    /// <summary>Reads a field or a property that scripts cannot see.</summary>
    [Scripted]
    public static object? Peek(object owner, string member) => owner.GetType().GetProperty(member, Members) is { } property
        ? property.GetValue(owner)
        : owner.GetType().GetField(member, Members)!.GetValue(owner);
}
