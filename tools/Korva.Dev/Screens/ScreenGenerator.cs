/*
 * Generates a JSON table of formations, a picture of half a pitch and one badge for each crest.
 * Generate is lazy, so each file is made as the caller enumerates it, and the pictures are drawn
 * through callbacks given to Texture.Paint.
 */
using System.Text.Json;
using Korva.Dev.Brand;
using Korva.Dev.Packing;
using Korva.Engine;
using Korva.Platform.Assets;
using Korva.Platform.Rendering;
using SkiaSharp;

namespace Korva.Dev.Screens;

/// <summary>What the starter screens need beyond their templates: the list of formations, the crests and the line-up's pitch.</summary>
sealed class ScreenGenerator : IContentGenerator
{
    const int PitchWidth = 952, PitchHeight = 728, Stripes = 8;

    public IEnumerable<BundleEntry> Generate(ContentSet sources)
    {
        // The names of the anonymous type's properties become the JSON keys, so renaming them
        // changes the table's format.
        var formations = FormationConfig.GetFormationDatas().Select(formation => new { name = formation.formationName, formation.roles });
        yield return new("TableConfig/formations.json", JsonSerializer.Serialize(formations));
        yield return new("Texture/UI/HalfPitch.png", Texture.Paint(PitchWidth, PitchHeight, PaintHalfPitch).EncodePng());
        foreach (var crest in Crest.All)
            yield return BrandGenerator.Scalable($"Texture/UI/Crests/{crest.Kit}", Texture.Paint(Crest.Side, Crest.Side, crest.Paint));
    }

    static void PaintHalfPitch(SKCanvas canvas)
    {
        // Whole-number division: 952 / 2 = 476 and 728 / 8 = 91. A height that is not a multiple
        // of Stripes would leave a strip at the bottom.
        const float Middle = PitchWidth / 2, Edge = 20, GoalLine = PitchHeight - Edge, Band = PitchHeight / Stripes;
        canvas.ClipRoundRect(new(SKRect.Create(PitchWidth, PitchHeight), 22), antialias: true);
        canvas.DrawPaint(Ink.Down(0, PitchHeight, 0xFF17753F, 0xFF0F5730));
        for (int stripe = 0; stripe < Stripes; stripe += 2)
            canvas.DrawRect(0, stripe * Band, PitchWidth, Band, Ink.Flat(0x0EFFFFFF));

        var chalk = Ink.Flat(0x40FFFFFF).Stroked(4);
        canvas.DrawRect(new(Edge, Edge, PitchWidth - Edge, GoalLine), chalk);
        canvas.DrawRect(new(Middle - 260, GoalLine - 190, Middle + 260, GoalLine), chalk);
        canvas.DrawRect(new(Middle - 120, GoalLine - 66, Middle + 120, GoalLine), chalk);
        canvas.DrawArc(SKRect.Create(Middle - 120, Edge - 120, 240, 240), 0, 180, useCenter: false, chalk);
        // The circle's centre lies 130 above the goal line, at y = 578. From 210 degrees the arc
        // starts at 578 - 60 = 518, exactly on the penalty area's upper line, and passes over the
        // top to meet it again.
        canvas.DrawArc(SKRect.Create(Middle - 120, GoalLine - 250, 240, 240), 210, 120, useCenter: false, chalk);
    }
}
