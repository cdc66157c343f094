using Korva.Platform.Rendering;
using SkiaSharp;

namespace Korva.Platform.Gui;

/// <summary>
/// Line icons, by name or as SVG path data on a square of 24 with y down. A path that ends in "Z" is filled as well.
/// </summary>
static class Icons
{
    const float Square = 24, LineWidth = 2.8f;
    const int LargestSide = 512;

    static readonly Dictionary<string, string> Paths = new()
    {
        ["check"] = "M5 12.5 L10 17.5 L19 7",
        ["close"] = "M6 6 L18 18 M18 6 L6 18",
        ["up"] = "M6 15 L12 9 L18 15",
        ["down"] = "M6 9 L12 15 L18 9",
        ["left"] = "M15 6 L9 12 L15 18",
        ["right"] = "M9 6 L15 12 L9 18",
    };

    public static bool IsKnown(string icon)
    {
        if (Paths.ContainsKey(icon))
            return true;
        using var path = SKPath.ParseSvgPathData(icon);
        return path is { IsEmpty: false };
    }

    /// <summary>Adds the icon as large as fits, in the middle of the area.</summary>
    public static void Add(Mesh mesh, string icon, Rect area, Color color, float density)
    {
        int pixels = Math.Max((int)MathF.Round(MathF.Min(area.Width, area.Height) * density), 1), side = Math.Min(pixels, LargestSide);
        var atlas = World.Service<UiAtlas>();
        var key = new AtlasKey(icon, side);
        if (!atlas.TryFind(key, out var patch))
        {
            using var shape = Shape(Paths.GetValueOrDefault(icon, icon), side);
            patch = atlas.Add(key, shape);
        }

        float size = pixels / density;
        var topLeft = area.Center + new Vector2(-size, size) / 2;
        mesh.AddRect(patch.Placed(topLeft, size / side), atlas.UvOf(patch), color);
    }

    static SKPath Shape(string data, int side)
    {
        using var path = SKPath.ParseSvgPathData(data);
        path.Transform(SKMatrix.CreateScale(side / Square, side / Square));
        using var pen = new SKPaint
        {
            Style = data.EndsWith('Z') ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Stroke,
            StrokeWidth = LineWidth * side / Square,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        return pen.GetFillPath(path);
    }
}
