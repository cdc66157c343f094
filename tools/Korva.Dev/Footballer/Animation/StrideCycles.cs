/*
 * Turns a grid of speeds and bearings into stride clips. All yields the clips with their
 * durations, while Blend builds a JSON tree that refers to them by name, choosing by speed and
 * then by bearing. Both get their clips from Cycle, so the names agree for the styles listed in
 * Styles.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Korva.Client.Match.View;
using Korva.Dev.Clips;

namespace Korva.Dev.Footballer;

/// <summary>The grid of steady strides, by speed and bearing, that <see cref="Stride"/> blends between.</summary>
static class StrideCycles
{
    public static readonly Style[] Styles = [Style.Plain, Style.Defending, Style.Keeping];

    static readonly float[] Speeds = [0, 0.6f, 1.6f, 3, 5, 7, 10];
    static readonly int[] Bearings = [-180, -135, -90, -45, 0, 45, 90, 135, 180];

    /// <summary>From this speed on everybody runs alike.</summary>
    const float Sprint = 5;

    /// <summary>Each stride, and the seconds that one cycle of it takes.</summary>
    public static IEnumerable<(Clip Stride, float Seconds)> All() =>
        (from style in Styles from speed in Speeds from bearing in Bearings select Cycle(style, speed, bearing))
            .DistinctBy(cycle => cycle.Stride.Name);

    public static JsonObject Blend(Style style) => new()
    {
        ["timeParameter"] = Stride.CycleParameter,
        ["parameter"] = Stride.SpeedParameter,
        ["blend"] = new JsonArray([.. Speeds.Select(speed => new JsonObject
        {
            ["at"] = speed,
            ["parameter"] = Stride.BearingParameter,
            ["blend"] = new JsonArray([.. Bearings.Select(bearing =>
                new JsonObject { ["at"] = bearing, ["clipName"] = Cycle(style, speed, bearing).Stride.Name })]),
        })]),
    };

    /// <summary>
    /// Nodes that need no stride of their own share one: from Sprint on the style becomes Plain,
    /// standing still has bearing 0, and -180 becomes 180. Defending at 7 and -180 thus gives Plain
    /// at 7 and 180, and the 189 nodes come down to 99 clips.
    /// </summary>
    static (Clip Stride, float Seconds) Cycle(Style style, float speed, int bearing)
    {
        (style, bearing) = (speed < Sprint ? style : Style.Plain, speed == 0 ? 0 : bearing == -180 ? 180 : bearing);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(bearing));
        var stride = new Clip($"{style} {speed} at {bearing}", Family.Stride, 20)
        {
            Style = style,
            Motion = new() { Forward = speed * cos, Rightward = speed * sin },
        };
        return (stride, 1 / Stride.Cadence(new Vector3(sin, 0, cos) * speed));
    }
}
