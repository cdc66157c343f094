namespace Korva.Client.Match.View;

/// <summary>
/// Keeps the labels over the footballers readable in a crowd: their names, their chances and their skills' banners. A label
/// that the edge of the view would cut moves in until it is whole; where a label would touch another on the screen, it
/// steps up, away from the bodies, until it is clear, or down when that would take it out of the view; and it goes back to
/// its place once the crowd has gone. Chances and banners are placed before names, the nearest of each first, so that a
/// name makes way for them. Sits beside the <see cref="PlayerManager"/>.
/// </summary>
public sealed class NameSpacing : Component
{
    /// <summary>In pixels: the least room between two labels, and between a label and the edge of the view.</summary>
    const float LeastGap = 3;

    /// <summary>Of a label's height: the room between two labels, so that two stacked read as two and not as one of two lines.</summary>
    const float GapShare = 0.4f;

    const string NameGroup = "PlayerName/Skills", BannerGroup = "Skill/Group";

    readonly Dictionary<UiRect, Vector2> homes = [];
    readonly List<Shown> shown = [];
    readonly List<Rect> placed = [];

    protected override void OnLateUpdate()
    {
        if (Get<PlayerManager>() is not { } manager || MatchHub.GetInstance()?.GetLookAtCamera() is not { } camera)
            return;
        FaceCamera(manager.players);
        FaceCamera(manager.opponents);
        // A banner takes the width of its skill's name when the layouts run, after this: it is measured as it will be drawn.
        Layouts.Flush();
        GatherBanners(manager.players, camera);
        GatherBanners(manager.opponents, camera);
        PlaceGathered(camera.PixelRect);
        GatherNames(manager.players, camera);
        GatherNames(manager.opponents, camera);
        PlaceGathered(camera.PixelRect);
        placed.Clear();
    }

    /// <summary>The groups of a name and of the chances and banners turn to the camera in their own late updates, which may
    /// come after this one.</summary>
    static void FaceCamera(PlayerReplacer?[] models)
    {
        foreach (var model in models)
        {
            if (!model.IsAlive())
                continue;
            foreach (string group in (ReadOnlySpan<string>)[NameGroup, BannerGroup])
                model.Object.Child(group)?.Get<SkillLookAtCamera>()?.FaceCamera();
        }
    }

    /// <summary>Puts every name back in its place, and notes those that show with where the camera sees them.</summary>
    void GatherNames(PlayerReplacer?[] models, Camera camera)
    {
        foreach (var model in models)
        {
            if (model.IfAlive()?.NameLabel is { Transform: UiRect rect } label)
                Gather(camera, rect, TextSize(label), label.Object.IsActive);
        }
    }

    /// <summary>Likewise for the chances and the banners.</summary>
    void GatherBanners(PlayerReplacer?[] models, Camera camera)
    {
        foreach (var model in models)
        {
            if (model.IfAlive()?.Banners is not { } banners)
                continue;
            if (banners.text is { Transform: UiRect chance } text)
                Gather(camera, chance, TextSize(text), text is { Text.Length: > 0, Object.IsActive: true });
            foreach (var slot in banners.transFormList)
            {
                if (slot.IfAlive()?.Object.Child(SkillCastController.BannerNode) is { Transform: UiRect banner } node)
                    Gather(camera, banner, banner.Area.Size, node.IsActive);
            }
        }
    }

    void Gather(Camera camera, UiRect rect, Vector2 size, bool isShown)
    {
        if (!homes.TryGetValue(rect, out var home))
            homes[rect] = home = rect.AnchoredPosition;
        Move(rect, home);
        if (isShown && ScreenBox(camera, rect, size) is var (box, depth, pixelsPerUnit))
            shown.Add(new(rect, home, box, depth, pixelsPerUnit));
    }

    /// <summary>Places the labels gathered, the nearest first, clear of those placed before.</summary>
    void PlaceGathered(Rect view)
    {
        shown.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        foreach (var label in shown)
            StepAside(label, view);
        shown.Clear();
    }

    static Vector2 TextSize(Label label) => new(label.PreferredWidth, label.PreferredHeight);

    /// <summary>
    /// The nearest label keeps its place unless the edge of the view or a label placed before is there; each farther one
    /// moves up past those placed, or down past them when up would leave the view. A label wholly out of the view is left
    /// where it is.
    /// </summary>
    void StepAside(in Shown label, Rect view)
    {
        float gap = MathF.Max(LeastGap, label.Box.Height * GapShare);
        var inside = label.Box.Intersect(view).IsEmpty ? label.Box : Within(label.Box, view, gap);
        var box = Clear(inside, gap, up: true);
        if (box.Top > view.Top - gap && Clear(inside, gap, up: false) is var below && below.Y >= view.Y + gap)
            box = below;
        placed.Add(box);
        Move(label.Rect, label.Home + (box.Min - label.Box.Min) / label.PixelsPerUnit);
    }

    Rect Clear(Rect box, float gap, bool up)
    {
        for (int tries = 0; tries <= placed.Count && FirstOverlap(box, gap) is { } other; tries++)
            box = box with { Y = up ? other.Top + gap : other.Y - gap - box.Height };
        return box;
    }

    /// <summary>The box moved the least way that brings it whole into the view, a gap from its edges.</summary>
    static Rect Within(Rect box, Rect view, float gap)
    {
        float x = Math.Clamp(box.X, view.X + gap, MathF.Max(view.X + gap, view.Right - gap - box.Width));
        float y = Math.Clamp(box.Y, view.Y + gap, MathF.Max(view.Y + gap, view.Top - gap - box.Height));
        return box with { X = x, Y = y };
    }

    Rect? FirstOverlap(Rect box, float gap)
    {
        foreach (var other in placed)
            if (box.X < other.Right + gap && other.X < box.Right + gap && box.Y < other.Top + gap && other.Y < box.Top + gap)
                return other;
        return null;
    }

    /// <summary>The upright box around the label on the screen, its distance ahead, and the pixels to one unit of the space it
    /// is placed in: its parent's, which a banner that pops in is scaled against.</summary>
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
        float pixelsPerUnit = (max.Y - min.Y) / MathF.Max(half.Y * 2, 1) / rect.LocalScale.Y;
        return pixelsPerUnit > 0 ? (Rect.Between(min, max), camera.WorldToScreen(rect.Position).Z, pixelsPerUnit) : null;
    }

    static void Move(UiRect rect, Vector2 position)
    {
        if (rect.AnchoredPosition != position)
            rect.AnchoredPosition = position;
    }

    readonly record struct Shown(UiRect Rect, Vector2 Home, Rect Box, float Depth, float PixelsPerUnit);
}
