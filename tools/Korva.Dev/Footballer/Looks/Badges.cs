/*
 * Draws the icon textures and pairs each with the path it is to be found under. All walks the two
 * tables, skills at 64 pixels a side and buffs at 32, and hands each colour and drawing to Paint.
 * The drawings are shared between the tables, so a change to one of the named paths shows on every
 * icon that uses it.
 */
using Korva.Client.Match.View;
using Korva.Dev.Brand;
using Korva.Dev.Stadium;
using Korva.Platform.Rendering;
using SkiaSharp;

namespace Korva.Dev.Footballer;

/// <summary>The icons of skills and buffs: a white line drawing, as SVG path data on a square of 24, on a coloured disc.</summary>
static class Badges
{
    const uint Attack = 0xFFF0642D, Craft = 0xFF2F8BF0, Defence = 0xFF7A5CE6,
        Spirit = 0xFFE09A12, Help = 0xFF1E7BE8, Harm = 0xFFE03440;

    /// <summary>
    /// A single arc cannot end where it began, so each circle is made of two half arcs: from x 4 to
    /// 20 and back, then the dot from 11 to 13 and back.
    /// </summary>
    const string Target = "M4 12a8 8 0 1 0 16 0a8 8 0 1 0-16 0 M11 12a1 1 0 1 0 2 0a1 1 0 1 0-2 0";
    const string Arrow = "M4 12H20 M14 6L20 12L14 18";
    const string Weave = "M8 21C22 15 2 11 15 4 M10 3.5L15.5 3.5L15 9";
    const string Shield = "M12 3L19 6V12Q19 18 12 21Q5 18 5 12V6Z";
    const string Cross = "M6 6L18 18 M18 6L6 18";
    /// <summary>
    /// In SVG y grows downwards, so the chevrons of Up have their tips at the smaller y.
    /// </summary>
    const string Up = "M6 12L12 6L18 12 M6 19L12 13L18 19", Down = "M6 5L12 11L18 5 M6 12L12 18L18 12";
    const string Bolt = "M14 3L6 13H12L10 21L18 10H12Z";
    const string Snow = "M12 3V21 M4 7.5L20 16.5 M20 7.5L4 16.5";
    const string Hand = "M7 12V6 M10.5 11V4 M14 11V4 M17.5 7V15Q17 21 12 21Q7 21 4 14";
    const string Ban = "M4 12a8 8 0 1 0 16 0a8 8 0 1 0-16 0 M6.5 17.5L17.5 6.5";
    const string Star = "M12 3L14.5 9.5L21 10L16 14L17.5 20.5L12 17L6.5 20.5L8 14L3 10L9.5 9.5Z";
    const string Flag = "M7 21V3L19 8L7 13";
    const string Eye = "M3 12Q12 2 21 12Q12 22 3 12 M11 12a1 1 0 1 0 2 0a1 1 0 1 0-2 0";

    static readonly (string Name, uint Color, string Drawing)[] Skills =
    [
        ("volley", Attack, Bolt),
        ("header", Attack, "M5 14a4 4 0 1 0 8 0a4 4 0 1 0-8 0 M15 6a2.5 2.5 0 1 0 5 0a2.5 2.5 0 1 0-5 0 M9 18V21"),
        ("cannonball", Attack, "M11 12a5 5 0 1 0 10 0a5 5 0 1 0-10 0 M4 7H9 M2 12H7 M4 17H9"),
        ("poacher", Attack, Target),
        ("ice", Attack, Snow),
        ("freekick", Attack, "M4 19Q5 3 20 6 M12 13V20 M16 13V20 M20 13V20"),
        ("lob", Craft, "M3 18Q11-4 20 17 M15 15L20 18L22 12"),
        ("cross", Craft, "M5 20Q5 7 19 7 M15 3L20 7L15 12"),
        ("needle", Craft, "M3 12H21 M17 8L21 12L17 16 M10 3V8 M10 16V21"),
        ("slalom", Craft, Weave),
        ("theatrics", Craft, "M5 4H19V12Q19 21 12 21Q5 21 5 12Z M9 9V10 M15 9V10 M9 16Q12 13 15 16"),
        ("punt", Craft, "M5 19L19 5 M10 5H19V14"),
        ("corner", Craft, Flag),
        ("metronome", Craft, "M5 20L10 4H13L18 20Z M11.5 16L20 6"),
        ("slide", Defence, "M3 19H21 M4 7L10 14H20"),
        ("tower", Defence, "M7 21L8 10L6 8V4H9V6H15V4H18V8L16 10L17 21Z"),
        ("ambush", Defence, Eye),
        ("terrier", Defence, "M4 6L8 11L12 6L16 11L20 6 M4 19L8 14L12 19L16 14L20 19"),
        ("gloves", Defence, Hand),
        ("enforcer", Defence, Shield),
        ("engine", Spirit, "M2 12H7L10 5L14 19L17 12H22"),
        ("organiser", Spirit, "M12 4V12L5 18 M12 12L19 18 M9 4H15"),
        ("wind", Spirit, "M3 9H14a3 3 0 1 0-3-3 M3 14H17a3 3 0 1 1-3 3"),
        ("rally", Spirit, "M4 10V14L15 19V5Z M19 9Q21 12 19 15"),
        ("team", Spirit, Star),
    ];

    /// <summary>By buff id, from 1.</summary>
    static readonly (uint Color, string Drawing)[] Buffs =
    [
        (Help, Target), (Help, Arrow), (Help, Weave), (Help, Eye), (Help, Shield), (Harm, Down),
        (Harm, Shield), (Help, Up), (Harm, Cross), (Help, Snow), (Harm, Ban), (Help, Hand),
        (Help, Star), (Help, Flag), (Harm, Target), (Help, Bolt), (Spirit, Arrow), (Spirit, Shield),
    ];

    /// <summary>
    /// A buff's id is its index plus one, so an entry inserted anywhere but at the end gives the
    /// later icons other ids. Skills carry their names and may stand in any order.
    /// </summary>
    public static IEnumerable<(string Path, Texture Picture)> All() =>
    [
        .. Skills.Select(skill => (SkillCastController.IconFolder + skill.Name, Paint(64, skill.Color, skill.Drawing))),
        .. Buffs.Select((buff, index) => ($"{PlayerBuffNode.IconPrefix}{index + 1}", Paint(32, buff.Color, buff.Drawing))),
    ];

    /// <summary>
    /// Everything is laid out on a square of 32 and scaled to the side asked for, so both sizes
    /// have the same proportions.
    /// </summary>
    static Texture Paint(int side, uint color, string drawing) => Paints.Picture(side, side, canvas =>
    {
        canvas.Scale(side / 32f);
        canvas.DrawCircle(16, 16, 15.5f, Ink.Flat(0xFF0B1124));
        // The smaller disc leaves a dark rim 1.5 units wide.
        canvas.DrawCircle(16, 16, 14, Ink.Flat(color));
        // Centres the drawing: 24 units at 0.9 take up 21.6, which leaves 5.2 on either side of
        // 32. The shift must come before the scale, or it would shrink too. The scale also thins
        // the pen, from 2.8 to about 2.5 units.
        canvas.Translate(5.2f, 5.2f);
        canvas.Scale(0.9f);
        canvas.DrawPath(SKPath.ParseSvgPathData(drawing), Paints.Stroke(SKColors.White, 2.8f));
    });
}
