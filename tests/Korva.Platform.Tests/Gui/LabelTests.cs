/*
 * Checks how a Label breaks, tags, maps and aligns its text. The constructor loads one label of
 * 200 by 130 with letters of size 50, and each test sets the text and reads the layout that
 * follows.
 */
using Korva.Platform.Gui;

namespace Korva.Platform.Tests.Gui;

public sealed class LabelTests : UiWorld
{
    readonly Label label;

    // A line has room for four Chinese characters.
    public LabelTests()
    {
        Load("""{ "name": "L", "UiRect": { "size": [200, 130] }, "Label": { "size": 50, "align": "topLeft" } }""");
        label = Find<Label>("L");
    }

    [Theory]
    [InlineData("000 0000", "000 |0000")]
    [InlineData("000\u00A00000", "000\u00A000|00")]
    [InlineData("一二三四五", "一二三四|五")]
    [InlineData("一二三四。五", "一二三|四。五")]
    [InlineData("a\n\nb\n", "a\n|\n|b\n|")]
    [InlineData("", "")]
    [InlineData("<b>a</b><color=red>b", "ab")]
    [InlineData("<x>a<", "<x>a<")]
    [InlineData("<size=>\n<i", "<size=>\n|<i")]
    public void LinesBreakAndTagsVanish(string text, string lines)
    {
        // The mark 。 may not begin a line, so 四 goes down with it; a no-break space offers no
        // break, so the digits are split instead.
        label.Text = text;
        var chars = label.Chars.ToArray();
        Assert.Equal(lines, string.Join('|', label.Lines.ToArray().Select(line =>
            string.Concat(chars[line.First..line.End].Select(placed => char.ConvertFromUtf32(placed.CodePoint))))));
    }

    [Fact]
    public void TheMapLeadsFromCharactersToTheirQuadsAndBoxes()
    {
        label.Text = "一 <color=#FF000080>二<quad\u00A0name=x\u00A0size=40\u00A0width=1.5\u00A0/>三</color>";
        label.Alpha = 0.5f;
        var vertices = label.Mesh.Vertices;
        var chars = label.Chars.ToArray();

        // The space and the quad tag hold a place among the characters but have no quad in the
        // mesh, hence -1. The tag's advance is 40 * 1.5 = 60.
        Assert.Equal([0, -1, 1, -1, 2], chars.Select(placed => placed.Quad));
        Assert.Equal((label.Text.IndexOf('三'), 60), (chars[4].Index, chars[3].Advance));
        // Four vertices to a quad put 三 at 8 to 11. Its alpha is 0x80, or 128, halved by the label
        // to 64.
        Assert.Equal(new(1, 0, 0, 64 / 255f), vertices[8].Color);
        var boxes = label.BoxesOf(chars[2].Index, label.Text.Length);
        // Up to the tag the line fills 160 and a space, so 三 wraps and the range takes one box per
        // line.
        Assert.Equal(2, boxes.Count);
        Assert.True(boxes[1].Contains(Vector2.Lerp(vertices[8].Position.XY, vertices[10].Position.XY, 0.5f)));
    }

    [Fact]
    public void AlignmentSpacingAndOverflowShapeTheBlock()
    {
        (label.Text, label.Align, label.LineSpacing) = ("一\n二\n三", Alignment.BottomRight, 1.1f);
        Assert.Equal((50, 192), (label.PreferredWidth, MathF.Round(label.PreferredHeight)));
        Near.Equal(new(100, -65, 0), new(label.Lines[2].Box.Right, label.Lines[2].Box.Y, 0));

        label.Truncates = true;
        // Two lines fit into 130, leaving two quads of four vertices, while the preferred height
        // still counts all three.
        Assert.Equal((8, 192), (label.Mesh.Vertices.Count, MathF.Round(label.PreferredHeight)));
    }
}
