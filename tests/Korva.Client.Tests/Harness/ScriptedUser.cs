namespace Korva.Client.Tests;

/// <summary>The host's side of the helpers in ScriptedGame.lua: a mouse, a keyboard and a camera.</summary>
[Scripted("User")]
static class ScriptedUser
{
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

    [Scripted] public static void Type(string text) => Inject.Text(text);

    [Scripted] public static void Hit(string key) => Inject.Press(Enum.Parse<Key>(key));

    [Scripted] public static void Screenshot(string name) => Screenshots.Take(name);
}
