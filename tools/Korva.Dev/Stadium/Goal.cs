/*
 * Builds the frame, the net and the ground shadow of one goal as separate meshes in a common
 * space, with the goal line at z = 0 and the net behind it towards +z. Each method fills a Model
 * of its own, but they share the measures below, so the net stays on its rods when one of these
 * changes.
 */
using System.Numerics;
using Korva.Platform.Maths;
using Korva.Platform.Rendering;
using Field = Korva.Engine.Field;

namespace Korva.Dev.Stadium;

/// <summary>A goal that stands on its line and opens towards -z. The net hangs where the ball's free flight stops it.</summary>
static class Goal
{
    /// <summary>
    /// Side and Top run to the middle of the posts and the bar, which puts their inner faces
    /// exactly at the field's goal width and height.
    /// </summary>
    const float PostRadius = 0.075f, Side = Field.halfGoalWidth + PostRadius, Top = Field.goalHeight + PostRadius;
    const float Depth = 2.38f, RearTop = 2.36f, Sag = 0.1f, MeshSize = 0.2f;

    public static Mesh Frame()
    {
        var model = new Model();
        Color white = new(1.15f, 1.15f, 1.15f), stay = Color.Parse("#C8D0DC");
        // Goes a radius past each post's middle to cover the posts' tops, as rods have open ends.
        model.Rod(new(-Side - PostRadius, Top, 0), new(Side + PostRadius, Top, 0), PostRadius, white, sides: 8);
        model.Rod(new(-Side, 0.03f, Depth), new(Side, 0.03f, Depth), 0.03f, stay);
        model.Rod(new(-Side, RearTop, Depth), new(Side, RearTop, Depth), 0.015f, white);
        foreach (float x in (float[])[-Side, Side])
        {
            model.Rod(new(x, 0, 0), new(x, Top, 0), PostRadius, white, sides: 8);
            model.Rod(new(x, 0.03f, 0), new(x, 0.03f, Depth), 0.03f, stay);
            model.Rod(new(x, 0, Depth), new(x, RearTop, Depth), 0.015f, white);
            model.Rod(new(x, Top, 0), new(x, RearTop, Depth), 0.015f, white);

            var pole = new Vector3(x * 1.06f, 2.8f, Depth + 0.8f);
            model.Rod(pole with { Y = 0 }, pole, 0.035f, Color.Parse("#27407F"));
            model.Rod(new(x, RearTop, Depth), pole, 0.012f, white);
        }
        return model.Mesh;
    }

    /// <summary>Its texture coordinates count meshes.</summary>
    public static Mesh Net()
    {
        var model = new Model();
        Panel(new(2 * Side, RearTop), (across, up) => new((2 * across - 1) * Side, up * RearTop, Depth + Slack(across, up)));
        Panel(new(2 * Side, Depth), (across, back) => new((2 * across - 1) * Side, RoofAt(back) - Slack(across, back), back * Depth));
        foreach (float x in (float[])[-Side, Side])
            Panel(new(Depth, Top), (back, up) => new(x, up * RoofAt(back), back * Depth));
        return model.Mesh;

        // Rounded so that a panel ends on a whole mesh: 2.36 / 0.2 = 11.8 becomes 12.
        void Panel(Vector2 size, Func<float, float, Vector3> at) =>
            model.Grid(4, 3, (u, v) => model.Corner(at(u, v), Color.White, new Vector2(u, v) * Vector2.Round(size / MeshSize)));

        static float RoofAt(float back) => Scalar.Mix(Top, RearTop, back);
        // Nothing at a panel's rim, where it meets its neighbours. The grid has no row at half
        // height, so the deepest corner gets 0.1 * sin(60°), about 0.087 metres.
        static float Slack(float u, float v) => Sag * MathF.Sin(u * MathF.PI) * MathF.Sin(v * MathF.PI);
    }

    public static Mesh Shadow()
    {
        var model = new Model();
        float[] xs = [-Side - 0.5f, -Side + 0.2f, Side - 0.2f, Side + 0.5f], zs = [-0.2f, 0.7f, Depth, Depth + 0.7f];
        // u and v come in thirds, so rounding three times their value gives an index from 0 to 3
        // into the uneven steps. Only the four inner corners are dark, which leaves a soft rim.
        model.Grid(3, 3, (u, v) => model.Corner(
            new(xs[(int)MathF.Round(u * 3)], 0.02f, zs[(int)MathF.Round(v * 3)]),
            new(0, 0.04f, 0.06f, u is 0 or 1 || v is 0 or 1 ? 0 : 0.3f)));
        return model.Mesh;
    }
}
