using Korva.Client.UI.Widgets;

namespace Korva.Client.Tests.UI.Widgets;

public sealed class CurveMapTests : TestWorld
{
    /// <summary>
    /// Two points 80 apart at the default spacing are joined by 10 dots, the last on the end point and none on the start, each
    /// a square a unit in front of its point in the curve's own colour; a spacing of none or less gives one dot.
    /// </summary>
    [Theory, InlineData(8, 10), InlineData(0, 1), InlineData(-8, 1)]
    public void AStraightStretchIsDottedAtItsSpacingUpToItsEnd(int spacing, int dots)
    {
        var canvas = new SceneObject("Canvas").Add<Canvas>().Object;
        var (from, to) = (UiRect.Create("From", canvas), UiRect.Create("To", canvas));
        (from.LocalPosition, to.LocalPosition) = (new(0, 0, 5), new(80, 0, 5));
        var curveObject = UiRect.Create("Curve", canvas).Object;
        curveObject.Add(new CurveMeshHelper { width = spacing, Points = [from, to] });
        var curve = curveObject.Add(new DrawCurveMap { Color = new(0.5f, 0.2f, 0.1f, 1) });
        Step();

        var vertices = curve.Mesh.Vertices;
        Assert.Equal(4 * dots, vertices.Count);
        Assert.Equal((new Vector3(76, -4, 6), new Vector3(84, 4, 6)), (vertices[^4].Position, vertices[^2].Position));
        Assert.Equal(new Vector2(80 - (dots - 1) * 8, 0), (vertices[0].Position.XY + vertices[2].Position.XY) / 2);
        Assert.Equal(Color.FromBytes(128, 51, 26), vertices[0].Color);
        Assert.Equal([0, 1, 2, 2, 3, 0], curve.Mesh.Indices[..6]);
    }
}
