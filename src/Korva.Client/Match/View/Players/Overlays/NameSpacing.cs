namespace Korva.Client.Match.View;

/// <summary>
/// Keeps the names under the footballers readable in a crowd: where two would overlap on the screen, the one farther from the
/// camera steps up or down until it is clear, and it goes back to its place once the crowd has gone. Sits beside the
/// <see cref="PlayerManager"/>.
/// </summary>
public sealed class NameSpacing : Component
{
    /// <summary>In pixels: the least room between two names.</summary>
    const float Gap = 2;

    readonly Dictionary<UiRect, Vector2> homes = [];
    readonly List<Shown> shown = [];
    readonly List<Rect> placed = [];

    protected override void OnLateUpdate()
    {
        if (Get<PlayerManager>() is not { } manager || MatchHub.Find()?.GetLookAtCamera() is not { } camera)
            return;
        Gather(manager.players, camera);
        Gather(manager.opponents, camera);
        shown.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        foreach (var name in shown)
            StepAside(name);
        shown.Clear();
        placed.Clear();
    }

    /// <summary>Puts every name back in its place, and notes those that show with where the camera sees them.</summary>
    void Gather(PlayerReplacer?[] models, Camera camera)
    {
        foreach (var model in models)
        {
            if (model.IfAlive()?.NameLabel is not { Transform: UiRect rect } label)
                continue;
            if (!homes.TryGetValue(rect, out var home))
                homes[rect] = home = rect.AnchoredPosition;
            Move(rect, home);
            if (label.Object.IsActive && ScreenBox(camera, rect, label) is var (box, depth, pixelsPerUnit))
                shown.Add(new(rect, home, box, depth, pixelsPerUnit));
        }
    }

    /// <summary>The nearest name keeps its place; each farther one moves along the screen's height past those placed.</summary>
    void StepAside(in Shown name)
    {
        var box = name.Box;
        int direction = 0;
        for (int tries = 0; tries <= placed.Count && FirstOverlap(box) is { } other; tries++)
        {
            if (direction == 0)
                direction = box.Center.Y >= other.Center.Y ? 1 : -1;
            box = box with { Y = direction > 0 ? other.Top + Gap : other.Y - box.Height - Gap };
        }
        placed.Add(box);
        Move(name.Rect, name.Home + new Vector2(0, (box.Y - name.Box.Y) / name.PixelsPerUnit));
    }

    Rect? FirstOverlap(Rect box)
    {
        foreach (var other in placed)
            if (box.X < other.Right && other.X < box.Right && box.Y < other.Top + Gap && other.Y < box.Top + Gap)
                return other;
        return null;
    }

    /// <summary>The upright box around the text on the screen, its distance ahead, and the pixels to one unit of its height.</summary>
    static (Rect Box, float Depth, float PixelsPerUnit)? ScreenBox(Camera camera, UiRect rect, Label label)
    {
        var center = rect.Area.Center;
        var half = new Vector2(label.PreferredWidth, label.PreferredHeight) / 2;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[-half, half, new(-half.X, half.Y), new(half.X, -half.Y)])
        {
            var seen = camera.WorldToScreen(rect.PointToWorld(new(center + corner, 0)));
            if (seen.Z <= camera.Near)
                return null;
            (min, max) = (Vector2.Min(min, seen.XY), Vector2.Max(max, seen.XY));
        }
        float pixelsPerUnit = (max.Y - min.Y) / MathF.Max(half.Y * 2, 1);
        return pixelsPerUnit > 0 ? (Rect.Between(min, max), camera.WorldToScreen(rect.Position).Z, pixelsPerUnit) : null;
    }

    static void Move(UiRect rect, Vector2 position)
    {
        if (rect.AnchoredPosition != position)
            rect.AnchoredPosition = position;
    }

    readonly record struct Shown(UiRect Rect, Vector2 Home, Rect Box, float Depth, float PixelsPerUnit);
}
