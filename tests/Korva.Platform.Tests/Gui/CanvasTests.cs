/*
 * Checks how canvases route the pointer, rebuild their meshes and group their draws. The pointer
 * tests load a small JSON scene, inject input at a point given as a fraction of an object's rect,
 * and look at what was hit or at the notes in Ear.Heard. The others read meshes, counters or draw
 * lists after loading or stepping. A rect without a size is 100 by 100 and centred, and many
 * expected numbers follow from that.
 */
using Korva.Platform.Gui;
using Korva.Platform.Input;
using Korva.Platform.Rendering;

namespace Korva.Platform.Tests.Gui;

public sealed class CanvasTests : UiWorld
{
    /// <summary>
    /// Only Outer takes drags, and Inner's sole picture sits on Face, which handles nothing, so a
    /// hit on Face has to bubble up. Inner covers the middle half of Outer, from 0.25 to 0.75, so
    /// 0.1 is on Outer alone.
    /// </summary>
    const string Nested = """
        { "name": "Outer", "UiRect": { "size": 400 }, "Picture": {}, "Dragger": {}, "children": [
          { "name": "Inner", "UiRect": { "size": 200 }, "Ear": {}, "children": [{ "name": "Face", "UiRect": "fill", "Picture": {} }] }] }
        """;

    [Fact]
    public void EventsBubbleToTheNearestHandlerAndReleaseComesBeforeClick()
    {
        Load(Nested);
        Click("Outer/Inner");
        Inject.MouseMove(At("Outer", 0.1f));
        Step();
        Assert.Equal(["Inner enter", "Outer enter", "Inner press", "Inner release", "Inner click", "Inner exit"], Ear.Heard);
    }

    [Fact]
    public void OnlyADragOfAnotherObjectCancelsTheClick()
    {
        Load(Nested);
        Drag(At("Outer/Inner", 0.2f), At("Outer/Inner", 0.8f));
        // The two enter notes are skipped. The press went to Inner but the drag to Outer, so Inner
        // is released before the drag begins and gets no click.
        Assert.Equal(["Inner press", "Inner release", "Outer begin", "Inner drop Outer", "Outer end"], Ear.Heard[2..]);

        Ear.Heard.Clear();
        Drag(At("Outer", 0.1f, 0.2f), At("Outer", 0.1f, 0.8f));
        // Here the press and the drag belong to the same object, so the click survives; the
        // skipped note is Inner's exit.
        Assert.Equal(["Outer press", "Outer begin", "Outer release", "Outer click", "Outer drop Outer", "Outer end"], Ear.Heard[1..]);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AFingerClicksUnlessItIsLost(bool isLost, int clicks)
    {
        Load(Nested);
        Inject.Finger(3, At("Outer/Inner"));
        Inject.FingerUp(3, isLost);
        Settle();
        Assert.Equal(clicks, Ear.Heard.Count(note => note == "Inner click"));
        Assert.Equal("Outer exit", Ear.Heard[^1]);
    }

    [Theory]
    [InlineData("\"RectClip\": {}", "", false)]
    [InlineData("\"Picture\": {}, \"StencilMask\": {}", "", false)]
    [InlineData("\"UiGroup\": { \"takesPointer\": false }", "", false)]
    [InlineData("\"Canvas\": { \"takesPointer\": false }", "", false)]
    [InlineData("\"UiGroup\": { \"alpha\": 0 }", "", true)]
    [InlineData("\"RectClip\": {}", "\"Canvas\": { \"hasOwnOrder\": true },", true)]
    [InlineData("\"UiRect\": {}", "\"Picture#1\": { \"sprite\": \"Frame\", \"alphaHitThreshold\": 0.1 },", false)]
    public void WhatIsAboveDecidesWhetherAnOverhangingChildIsHit(string parent, string child, bool isHit)
    {
        Load($$"""{ "name": "P", {{parent}}, "children": [{ "name": "C", {{child}} "UiRect": { "size": 300 }, "Picture": {} }] }""");
        // C is 300 wide in a parent of 100, so 0.8 lies 0.8 * 300 - 150 = 90 from the centre, past
        // P's edge at 50. A clip or mask on P removes the hit there, unless C's canvas has its own
        // order; an alpha of 0 does not.
        Assert.Equal(isHit, Canvases.ObjectAt(At("P/C", 0.8f))?.Name == "C");
    }

    [Theory]
    [InlineData("\"camera\": \"../Eye\", \"distance\": 20")]
    [InlineData("\"isInWorld\": true")]
    public void AControlIsWorkedThroughAPerspectiveCamera(string canvas)
    {
        LoadWhole($$"""
            { "children": [
              { "name": "Eye", "tag": "MainCamera", "position": [1, 2, -14], "Camera": {} },
              { "name": "Ui", "scale": 0.01, "Canvas": { {{canvas}} }, "UiScaler": {}, "children": [
                { "name": "Slider", "template": "Controls/Slider", "rotation": [10, 40, 0] }] }] }
            """);
        Click(At("Ui/Slider/Track", 0.75f));
        Assert.Equal(0.75f, Find<Slider>("Ui/Slider").Value, 0.001f);
    }

    [Fact]
    public void OnlyWhatChangedIsRebuiltAndAStillFrameAllocatesNothing()
    {
        LoadEveryControl();
        Inject.MouseMove(At("Form/Buttons/Play"));
        Step(20);
        var canvases = World.Service<Canvases>();
        var (meshes, merges, bytes) = (canvases.MeshesBuilt, canvases.SheetsMerged, GC.GetAllocatedBytesForCurrentThread());
        Step(5);
        Assert.Equal((meshes, merges, bytes), (canvases.MeshesBuilt, canvases.SheetsMerged, GC.GetAllocatedBytesForCurrentThread()));

        Find<UiRect>("Story").AnchoredPosition += Vector2.One;
        Find<Label>("Clock/Minute").Text = "64'";
        Step();
        // The move needs no new mesh, the new text needs one, and both together cost one merge.
        Assert.Equal((meshes + 1, merges + 1), (canvases.MeshesBuilt, canvases.SheetsMerged));
    }

    [Theory]
    [InlineData(200, 2)]
    [InlineData(150, 3)]
    public void GraphicsShareADrawUnlessOneBetweenOverlaps(float lastX, int drawCount)
    {
        Load($$"""
            { "name": "A", "Picture": {} }, { "name": "B", "UiRect": { "at": [100, 0] }, "Picture": "Frame" },
            { "name": "C", "UiRect": { "at": [{{lastX}}, 0] }, "Picture": {} }
            """);
        var draws = new DrawList();
        World.Service<Canvases>().Submit(null, draws);
        // A covers -50 to 50 and B 50 to 150. At 200, C starts where B ends and joins A's draw; at
        // 150 it overlaps B and must be drawn after it, in a third draw.
        Assert.Equal(drawCount, draws.Count);
    }

    [Theory]
    [InlineData(Fill.Right, 0.3f, -35, 0)]
    [InlineData(Fill.Down, 0.5f, 0, 25)]
    [InlineData(Fill.Clockwise, 0.25f, 25, 25)]
    [InlineData(Fill.Anticlockwise, 0.75f, -25 / 3f, -25 / 3f)]
    public void AFillCoversItsShareOnItsSide(Fill fill, float amount, float centreX, float centreY)
    {
        Load($$"""{ "name": "P", "Picture": { "sprite": "Frame", "fill": "{{fill}}" } }""");
        Find<Picture>("P").TweenFill(amount, 0.1f);
        Step(5);

        var mesh = Find<Picture>("P").Mesh;
        var triangles = mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Select(at => (Area: Vector3.Cross(at[1] - at[0], at[2] - at[0]).Length() / 2, Sum: at[0] + at[1] + at[2]))
            .ToList();
        float area = triangles.Sum(triangle => triangle.Area);
        Assert.Equal(amount * 100 * 100, area, 1f);
        var moment = triangles.Aggregate(Vector3.Zero, (sum, triangle) => sum + triangle.Sum / 3 * triangle.Area);
        // Each triangle's centre counts by its area. Three quarters anticlockwise leave out the
        // upper right quarter, centred on (25, 25), so the rest balances at -25 / 3.
        Near.Equal(new(centreX, centreY, 0), moment / area, 0.01f);
    }

    [Fact]
    public void EffectsRewriteTheMeshInOrderWhileTheyRun()
    {
        Load("""{ "name": "P", "Picture": {}, "Warp": { "factor": 2 }, "Warp#2": { "factor": 3 } }""");
        // The first vertex starts at x -50: -50 * 2 + 1 = -99, then -99 * 3 + 1 = -296. The other
        // order would give -297.
        Assert.Equal(((-50 * 2) + 1) * 3 + 1, Find<Picture>("P").Mesh.Vertices[0].Position.X);
        Find<Warp>("P").Enabled = false;
        Assert.Equal((-50 * 3) + 1, Find<Picture>("P").Mesh.Vertices[0].Position.X);
    }

    sealed class Warp : MeshEffect
    {
        public float Factor = 1;

        public override void ModifyMesh(Mesh mesh) => mesh.VertexSpan[0].Position.X = mesh.Vertices[0].Position.X * Factor + 1;
    }
}
