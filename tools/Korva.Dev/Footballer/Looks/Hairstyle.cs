namespace Korva.Dev.Footballer;

/// <summary>A head of hair, in metres.</summary>
/// <param name="Fringe">The height of its edge on the forehead; <paramref name="Ears"/> and <paramref name="Nape"/> likewise.</param>
/// <param name="Sides">Its thickness there, and <paramref name="Top"/> on the crown.</param>
/// <param name="Quiff">How much higher it stands in front.</param>
/// <param name="Sweep">How far it is combed to one side.</param>
/// <param name="Tufts">How uneven it is.</param>
sealed record Hairstyle(float Fringe, float Ears, float Nape, float Sides, float Top,
    float Quiff = 0, float Sweep = 0, float Tufts = 0)
{
    public static readonly Dictionary<string, Hairstyle> All = new()
    {
        ["HairGo"] = new(1.775f, 1.735f, 1.66f, 0.01f, 0.018f),
        ["HairGo1"] = new(1.775f, 1.735f, 1.66f, 0.011f, 0.022f, Quiff: 0.014f, Sweep: 0.02f),
        ["HairGo2"] = new(1.782f, 1.755f, 1.7f, 0.006f, 0.026f, Quiff: 0.035f),
        ["HairGo3"] = new(1.756f, 1.72f, 1.645f, 0.016f, 0.024f, Tufts: 0.006f),
        ["HairGo4"] = new(1.772f, 1.71f, 1.65f, 0.034f, 0.05f, Tufts: 0.004f),
        ["HairGo5"] = new(1.778f, 1.76f, 1.73f, 0.008f, 0.04f, Quiff: 0.012f),
        ["HairGo6"] = new(1.772f, 1.74f, 1.67f, 0.01f, 0.03f, Tufts: 0.014f),
        ["HairGo7"] = new(1.772f, 1.64f, 1.585f, 0.018f, 0.02f),
        ["HairGo8"] = new(1.764f, 1.7f, 1.62f, 0.018f, 0.026f, Quiff: 0.008f, Sweep: -0.018f, Tufts: 0.005f),
        ["HairGo9"] = new(1.79f, 1.745f, 1.63f, 0.008f, 0.022f, Quiff: 0.02f),
    };

    /// <summary>Those of the users' own footballers.</summary>
    public static readonly Dictionary<string, Hairstyle> ForUsers = new()
    {
        ["UserHairQuiff"] = All["HairGo2"],
        ["UserHairCurls"] = All["HairGo4"],
        ["UserHairLong"] = All["HairGo7"],
    };
}
