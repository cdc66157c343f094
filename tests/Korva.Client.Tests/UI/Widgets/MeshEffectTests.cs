/*
 * Checks the effects that rewrite or mask what a picture draws, along with dotted curves, animated
 * lines, colour masks and head icons. Geometry is read straight from Mesh, while outlines and
 * sparks are judged by counting matching pixels of a screenshot with Count. The scene is opened
 * with drawing on, which those counts need.
 */
using Korva.Client.UI.Widgets;
using Korva.Client.UI.Widgets.Trellis.UI;
using Korva.Platform.Gui;
using Korva.Platform.Rendering;

namespace Korva.Client.Tests.UI.Widgets;

public sealed class MeshEffectTests() : GalleryGame("MeshEffects", draws: true)
{
    [Fact]
    public void AnEffectGrowsEachQuadAndPaintsAroundIt()
    {
        var picture = new SceneObject("Square", Find("Ink")).Add<RawPicture>();
        picture.Object.Add<Client.UI.Widgets.Trellis.UI.Shadow>();
        // The numbers fit a centred square of 100 units grown by 14.14 on each side: 50 + 14.14 =
        // 64.14, and 1 + 14.14 / 100 = 1.141. Uv1 and Uv2 carry the range from before the growth,
        // 0 to 1.
        Assert.Equal((64.14f, 1.141f), (MathF.Round(picture.Mesh.Vertices[2].Position.X, 2), MathF.Round(picture.Mesh.Vertices[2].Uv.X, 3)));
        Assert.Equal((Vector2.Zero, Vector2.One), (picture.Mesh.Vertices[0].Uv1, picture.Mesh.Vertices[0].Uv2));
        // The growth in uv is relative to the size, so a size of zero invites a division by zero.
        // A sum with NaN or infinity in it is not finite, so one check covers both numbers.
        picture.Rect.Size = Vector2.Zero;
        Assert.All(picture.Mesh.Vertices, vertex => Assert.True(float.IsFinite(vertex.Position.X + vertex.Uv.X)));

        Assert.InRange(Count("Ink/Outline", pixel => pixel is { R: > 0.8f, G: < 0.4f }), 300, 3000);
        Find<ShaderEffect>("Ink/Outline").Enabled = false;
        // A count of none with the effect off shows that the red pixels above came from it.
        Assert.Equal(0, Count("Ink/Outline", pixel => pixel is { R: > 0.8f, G: < 0.4f }));
    }

    [Fact]
    public void AFlipTurnsTheFirstQuadUpsideDownEvenWhileDisabled()
    {
        var picture = new SceneObject("Flipped", Find("Ink")).Add<RawPicture>();
        picture.Object.Add<UVFlip>().Enabled = false;
        // Rebuilds the mesh after the effect was disabled, so the turned uv cannot be left over
        // from before.
        picture.MarkMeshDirty();
        Assert.Equal((Vector2.UnitY, Vector2.Zero), (picture.Mesh.Vertices[0].Uv, picture.Mesh.Vertices[1].Uv));
    }

    [Fact]
    public void SparksStayInsideTheirMask()
    {
        StepSeconds(0.8f);
        static bool IsSpark(Color pixel) => pixel.R > pixel.B + 0.1f;
        Assert.InRange(Count("Stencil/Mask", IsSpark), 20, int.MaxValue);
        // Equal counts in the mask and in the larger area around it mean that no spark lies
        // outside. Both see the same moment, because Count stops time.
        Assert.Equal(Count("Stencil/Mask", IsSpark), Count("MeshEffects/Stencil", IsSpark));
    }

    [Fact]
    public void ACurveIsDottedUpToEachPointAndSkipsAMissingOne()
    {
        var (curve, course) = (Find<DrawCurveMap>("Curve"), Find<CurveMeshHelper>("Curve"));
        // A dot is a quad of four vertices; the fourth and second from the end are opposite
        // corners of the last one, so their mean is its centre.
        Assert.Equal(course.Points[2]!.LocalPosition.XY, (curve.Mesh.Vertices[^4].Position + curve.Mesh.Vertices[^2].Position).XY / 2);
        course.Points[0]!.Object.DestroyNow();
        curve.MarkMeshDirty();
        Assert.Equal(4 * 12, curve.Mesh.Vertices.Count);

        // A point this far off would call for a vast number of dots; the curve must stop at
        // 100,000.
        course.Points[1]!.LocalPosition = new(1e12f, 0, 0);
        curve.MarkMeshDirty();
        Assert.Equal(4 * 100_000, curve.Mesh.Vertices.Count);
    }

    /// <summary>
    /// One change calls back twice within 0.6 s and ends at the full width of 800 again. The third
    /// call has to come from destroying the line, as a change of 1 s cannot have run out by then.
    /// </summary>
    [Fact]
    public void ALineSpansItsEndsAndAnimates() => Run("""
        local line, rect = find("Line"), find("Line").Transform
        expect({ rect.SizeDelta.x, rect.LocalEuler.z, rect.LocalScale.y }, { 800, 180, -1 })

        local note, calls = recorder()
        UIHelper.SetLineChangeWithAnim(line, 0.2, note)
        waitSeconds(0.6)
        expect({ #calls, rect.SizeDelta.x }, { 2, 800 })
        UIHelper.HideLineWithAnim(line, 0.2)
        waitSeconds(0.3)
        expect(line.IsActive, false)

        UIHelper.SetLineShowAnimState(line, true)
        line:SetActive(true)
        waitSeconds(0.5)
        expect(rect.SizeDelta.x, 800)
        -- The end of the line cuts its shrink short, which still calls back.
        UIHelper.SetLineChangeWithAnim(line, 1, note)
        line:Destroy()
        wait(3)
        expect(#calls, 3)
        """);

    /// <summary>
    /// Resetting the mask on Dim must leave the crest's colour and its toggle alone: it stays blue,
    /// and the next click turns it white. Children of a head are counted only after a wait, when
    /// the replaced ones are gone.
    /// </summary>
    [Fact]
    public void ColourMasksAndHeadIconsCanBeTakenOffAgain() => Run("""
        click(User.PointOn(find("Card/Crest"), 0.03, 0.03))
        expect(Gallery.Said, "")
        click("Card/Crest")
        expect(get("Card/Crest", "Picture").Color, Color(0.1, 0.4, 1, 1))
        click("Card/Crest")
        expect(get("Card/Crest", "Picture").Color, Color(1, 1, 1, 1))
        click("Card/Crest")
        UIHelper.ResetIrregularColorMaskGraphics(find("Card/Dim"))
        expect(get("Card/Crest", "Picture").Color, Color(0.1, 0.4, 1, 1))
        click("Card/Crest")
        expect(get("Card/Crest", "Picture").Color, Color(1, 1, 1, 1))

        expect(find("Heads/Small").Transform.SizeDelta, Vector2(80, 80))
        UIHelper.GenHead(find("Heads/Rare"), 2)
        wait()
        expect({ LuaHelper.GetChildCount(find("Heads/Rare")), find("Rare/headEffect").Transform.LocalScale.x }, { 1, 0.7391 })
        UIHelper.GenHead(find("Heads/Rare"), -1)
        wait()
        expect(LuaHelper.GetChildCount(find("Heads/Rare")), 0)
        """);

    /// <summary>
    /// Counts the matching pixels in the screen rectangle of the object at the path, with both
    /// edges included. Time stays stopped afterwards, so whatever needs time to pass must happen
    /// before the first call.
    /// </summary>
    int Count(string path, Func<Color, bool> matches)
    {
        Time.Scale = 0;
        var (screen, rect) = (Screenshot(), Find<UiRect>(path));
        var (min, max) = (rect.LocalToScreen(rect.Area.Min), rect.LocalToScreen(rect.Area.Max));
        return Enumerable.Range((int)min.Y, (int)(max.Y - min.Y) + 1)
            .Sum(y => Enumerable.Range((int)min.X, (int)(max.X - min.X) + 1).Count(x => matches(screen.GetPixel(x, y))));
    }
}
