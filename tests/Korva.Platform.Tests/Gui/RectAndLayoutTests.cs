/*
 * Checks where rectangles and layouts put things, by loading small JSON scenes through the base
 * class and reading the boxes back from the screen. The canvas measures 540 by 960 with a unit to
 * each pixel and y going up, so expected numbers are plain sums of sizes, margins and spacing.
 * BoxOf does the reading for nearly every test. Where a test changes something after loading, it
 * steps a frame or rebuilds the layout before it reads again.
 */
using Korva.Platform.Gui;

namespace Korva.Platform.Tests.Gui;

public sealed class RectAndLayoutTests : UiWorld
{
    /// <summary>
    /// A margin of four goes left, top, right, bottom: [1, 2, 3, 4] leaves x 1, y 4, width 540 - 1
    /// - 3 = 536 and height 960 - 2 - 4 = 954. A margin of two goes horizontal, vertical. For
    /// "top", the centred square starts at 270 - 20 and "at" shifts it by 10, hence 260.
    /// </summary>
    [Theory]
    [InlineData("\"fill\"", 0, 0, 540, 960)]
    [InlineData("""{ "anchor": "fill", "margin": [1, 2, 3, 4] }""", 1, 4, 536, 954)]
    [InlineData("""{ "anchor": "topEdge", "height": 50, "margin": [20, 10] }""", 20, 900, 500, 50)]
    [InlineData("""{ "anchor": "rightEdge", "width": 40 }""", 500, 0, 40, 960)]
    [InlineData("""{ "anchor": "bottomRight", "size": [60, 30], "margin": 5 }""", 475, 5, 60, 30)]
    [InlineData("""{ "anchor": "top", "size": 40, "at": [10, -10] }""", 260, 910, 40, 40)]
    public void ShorthandsPlaceARectangleAndItsCopy(string rect, float x, float y, float width, float height)
    {
        Load($$"""{ "name": "A", "UiRect": {{rect}} }""");
        Root.Child("A")!.Copy(Root, "B");
        Assert.All(["A", "B"], name => Assert.Equal(new(x, y, width, height), BoxOf(name)));
    }

    [Fact]
    public void NumbersThatAreNotFiniteLeaveARectangleAsItWas()
    {
        Load("""{ "name": "A", "UiRect": { "anchor": "bottomLeft", "size": [60, 30] }, "Picture": {} }""");
        var (rect, picture) = (Find<UiRect>("A"), Find<Graphic>("A"));
        // Taken while all values are finite; the same tuple is built again after the bad
        // assignments and must match in every part.
        var before = (BoxOf("A"), rect.LocalPosition, rect.LocalRotation, rect.LocalScale, rect.Pivot, picture.Color);
        const float NaN = float.NaN, Far = float.PositiveInfinity;
        (rect.SizeDelta, rect.AnchoredPosition, rect.Pivot, rect.AnchorMin) = (new(NaN, 5), new(Far, 0), new(NaN), new(0, -Far));
        (rect.LocalPosition, rect.LocalRotation, rect.LocalScale) = (new(0, NaN, 0), new(NaN, 0, 0, 1), new(1, -Far, 1));
        (rect.Position, rect.Euler, picture.Color, picture.Alpha) = (new(Far), new(NaN), new(NaN, 0, 0), NaN);
        // A frame runs before the comparison, so a bad value that only takes effect during layout
        // would show too.
        Step();
        Assert.Equal(before, (BoxOf("A"), rect.LocalPosition, rect.LocalRotation, rect.LocalScale, rect.Pivot, picture.Color));
    }

    [Fact]
    public void EveryWayOfPlacingAgreesWithTheOthers()
    {
        Load("""
            { "name": "P", "UiRect": { "anchor": "bottomLeft", "size": [200, 100] }, "children": [
              { "name": "C", "UiRect": { "anchor": "fill", "pivot": [0, 1], "margin": 10 } }] }
            """);
        var (parent, child) = (Find<UiRect>("P"), Find<UiRect>("P/C"));
        // The pivot is the top left corner, so a margin of 10 in a 200 by 100 parent puts it at
        // (10, 90), which is (10, -10) from the parent's own top left corner.
        Assert.Equal((new(-20), new(10, -10), new(10, 90, 0)), (child.SizeDelta, child.AnchoredPosition, child.LocalPosition));

        // Moving x from 10 to 30 shifts both offsets by 20 and leaves the size alone.
        child.LocalPosition = new(30, 90, -5);
        Assert.Equal((new(30, 10), new(10, -10)), (child.OffsetMin, child.OffsetMax));
        // Moving just the lower left corner makes the child 210 by 90. Its offsets to the parent
        // then hold, so 100 more each way gives 310 by 190, while the depth of -5 stays.
        child.OffsetMin = Vector2.Zero;
        parent.Size = new(300, 200);
        Assert.Equal(new(0, 0, 310, 190), BoxOf("P/C"));
        Assert.Equal(new(0, -10, -5), child.AnchoredPosition3D);
    }

    /// <summary>
    /// Padding and one gap take 30 of the room, as the ignored child counts for nothing. From 400,
    /// 370 remain: both get their 100 and B's flex takes the other 170. From 180, 150 remain,
    /// halfway between minima of 100 and preferences of 200, so each gets 75. From 50, the minima
    /// hold and the row overflows.
    /// </summary>
    [Theory]
    [InlineData(400, 100, 270)]
    [InlineData(180, 75, 75)]
    [InlineData(50, 50, 50)]
    public void ARowMeetsMinimaThenPreferencesThenFlex(float room, float first, float second)
    {
        Load($$"""
            { "name": "Row", "UiRect": { "anchor": "bottomLeft", "width": {{room}} },
              "RowLayout": { "widths": "wished", "spacing": 10, "padding": 10 },
              "children": [
                { "name": "A", "LayoutSize": { "minWidth": 50, "preferredWidth": 100 } },
                { "name": "Free", "LayoutSize": { "isIgnored": true } },
                { "name": "B", "LayoutSize": { "minWidth": 50, "preferredWidth": 100, "flexWidth": 1 } }] }
            """);
        Assert.Equal((first, 20 + first, second), (BoxOf("Row/A").Width, BoxOf("Row/B").X, BoxOf("Row/B").Width));
    }

    [Fact]
    public void AColumnFollowsItsTextAndItsChildren()
    {
        Load("""
            { "name": "C", "UiRect": { "anchor": "top", "width": 200 }, "ColumnLayout": { "widths": "fill", "heights": "wished" },
              "SizeFitter": { "height": true },
              "children": [{ "name": "Text", "Label": { "text": "一二", "size": 50 } }, { "name": "Foot", "LayoutSize": { "minHeight": 40 } }] }
            """);
        var column = Find<UiRect>("C");
        // One line of text takes 60 and the foot 40.
        Assert.Equal(100, column.Height, 0.01f);

        // Five characters of 50 need 250 and the column has 200, so the text wraps to two lines:
        // 120 + 40 = 160.
        Find<Label>("C/Text").Text = "一二三四五";
        // Brings the height up to date at once, with no frame in between.
        Layouts.Rebuild(column.Object);
        Assert.Equal(160, column.Height, 0.01f);

        Root.Child("C/Foot")!.MoveToFirst();
        Step();
        Assert.Equal(960, BoxOf("C/Foot").Top, 0.01f);
        Root.Child("C/Foot")!.SetActive(false);
        Step();
        Assert.Equal(120, column.Height, 0.01f);
    }

    /// <summary>
    /// Three cells and two gaps fill 320 exactly, so with 0 columns the fourth starts a second row.
    /// A fixed number of rows fills downwards first, which puts the fourth on top of the second
    /// column. Four columns need 430; centred, they start at -55, and the fourth lies 330 further
    /// on, at 275.
    /// </summary>
    [Theory]
    [InlineData("\"columns\": 0", 0, 900, 110)]
    [InlineData("\"columns\": 2", 110, 900, 110)]
    [InlineData("\"rows\": 3", 110, 960, 170)]
    [InlineData("\"columns\": 4, \"align\": \"top\"", 275, 960, 50)]
    public void AGridPlacesItsFourthCell(string rule, float left, float top, float height)
    {
        Load($$"""
            { "name": "G", "UiRect": { "anchor": "topLeft", "width": 320 }, "SizeFitter": { "height": true },
              "GridLayout": { "cell": [100, 50], "spacing": 10, {{rule}} },
              "children": [
                { "name": "1", "UiRect": {} }, { "name": "2", "UiRect": {} },
                { "name": "3", "UiRect": {} }, { "name": "4", "UiRect": {} }] }
            """);
        Assert.Equal((left, top, height), (BoxOf("G/4").X, BoxOf("G/4").Top, BoxOf("G").Height));
    }

    /// <summary>
    /// Built from two opposite corners on the screen, so it reflects the final transform and not
    /// the fields that were set.
    /// </summary>
    Rect BoxOf(string path) => Rect.Between(At(path, 0, 0), At(path, 1, 1));
}
