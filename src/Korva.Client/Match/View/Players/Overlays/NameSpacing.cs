namespace Korva.Client.Match.View;

/// <summary>
/// Keeps the names over the footballers readable in a crowd: a name that the edge of the view would cut moves in until it
/// is whole; where a name would touch another, or a chance or a skill's banner, on the screen, it steps up, away from the
/// bodies, until it is clear, or down when that would take it out of the view, the nearest names first; and it goes back to
/// its place once the crowd has gone. Sits beside the <see cref="PlayerManager"/>.
/// </summary>
public sealed class NameSpacing : Component
{
    /// <summary>In pixels: the least room between two names, and between a name and the edge of the view.</summary>
    const float LeastGap = 3;

    /// <summary>Of a name's height: the room between two names, so that two stacked read as two and not as one of two lines.</summary>
    const float GapShare = 0.4f;

    const string NameGroup = "PlayerName/Skills", BannerGroup = "Skill/Group";

    readonly Dictionary<UiRect, Vector2> homes = [];
    readonly List<Shown> shown = [];
    readonly List<Rect> placed = [];

    protected override void OnLateUpdate()
    {
        if (Get<PlayerManager>() is not { } manager || MatchHub.Find()?.GetLookAtCamera() is not { } camera)
            return;
        FaceCamera(manager.players);
        FaceCamera(manager.opponents);
        Gather(manager.players, camera);
        Gather(manager.opponents, camera);
        Block(manager.players, camera);
        Block(manager.opponents, camera);
        shown.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        var view = camera.PixelRect;
        foreach (var name in shown)
            StepAside(name, view);
        shown.Clear();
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

    /// <summary>
    /// The nearest name keeps its place unless the edge of the view, a chance or a banner is there; each farther one moves up
    /// past those placed, or down past them when up would leave the view. A name wholly out of the view is left where it is.
    /// </summary>
    void StepAside(in Shown name, Rect view)
    {
        float gap = MathF.Max(LeastGap, name.Box.Height * GapShare);
        var inside = name.Box.Intersect(view).IsEmpty ? name.Box : Within(name.Box, view, gap);
        var box = Clear(inside, gap, up: true);
        if (box.Top > view.Top - gap && Clear(inside, gap, up: false) is var below && below.Y >= view.Y + gap)
            box = below;
        placed.Add(box);
        Move(name.Rect, name.Home + (box.Min - name.Box.Min) / name.PixelsPerUnit);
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
