namespace Korva.Client.Match.View;

/// <summary>
/// Keeps the names over the footballers readable in a crowd: where a name would overlap another, or a chance or a skill's
/// banner, on the screen, it steps up, away from the bodies, until it is clear, the nearest names first; and it goes back to
/// its place once the crowd has gone. Sits beside the <see cref="PlayerManager"/>.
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
        Block(manager.players, camera);
        Block(manager.opponents, camera);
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
            if (label.Object.IsActive && ScreenBox(camera, rect, TextSize(label)) is var (box, depth, pixelsPerUnit))
                shown.Add(new(rect, home, box, depth, pixelsPerUnit));
        }
    }

    /// <summary>Chances and banners keep their places: a name makes way for them.</summary>
    void Block(PlayerReplacer?[] models, Camera camera)
    {
        foreach (var model in models)
        {
            if (model.IfAlive()?.Banners is not { } banners)
                continue;
            if (banners.text is { Text.Length: > 0, Transform: UiRect chance } text && text.Object.IsActive)
                Block(camera, chance, TextSize(text));
            foreach (var slot in banners.transFormList)
                if (slot.IfAlive()?.Object.Child(SkillCastController.BannerNode) is { IsActive: true, Transform: UiRect banner })
                    Block(camera, banner, banner.Area.Size);
        }
    }

    void Block(Camera camera, UiRect rect, Vector2 size)
    {
        if (ScreenBox(camera, rect, size) is var (box, _, _))
            placed.Add(box);
    }

    static Vector2 TextSize(Label label) => new(label.PreferredWidth, label.PreferredHeight);

    /// <summary>The nearest name keeps its place unless a chance or a banner is there; each farther one moves up past those placed.</summary>
    void StepAside(in Shown name)
    {
        var box = name.Box;
        for (int tries = 0; tries <= placed.Count && FirstOverlap(box) is { } other; tries++)
            box = box with { Y = other.Top + Gap };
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
    static (Rect Box, float Depth, float PixelsPerUnit)? ScreenBox(Camera camera, UiRect rect, Vector2 size)
    {
        var (center, half) = (rect.Area.Center, size / 2);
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
