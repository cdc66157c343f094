/*
 * Checks typed, coloured, spaced and linked text on the "Texts" page of the gallery. Some tests
 * run a script through UIHelper and compare inside the script; others find a component, change it,
 * step frames and read the label back. Stepping matters, because typing, underlines and inline
 * pictures are brought up to date by later frames and not by the assignment. The typing tests
 * share the writer and label at "Typing/Line", so each starts a text of its own or settles the one
 * under way before it looks.
 */
using Korva.Client.UI.Widgets;

namespace Korva.Client.Tests.UI.Service;

public sealed class TextTests() : GalleryGame("Texts", draws: true)
{
    /// <summary>
    /// In the script "\\n" is a backslash and an n, which SetLabelText turns into a real line
    /// break, while empty text and nil leave the label as it was. LineSeed with 3 makes lines of
    /// two letters and lets a lone last letter stay on the line before, so seven letters end in
    /// "efg" and eight in "gh". A count of 1 or -1 changes nothing. For a million letters there are
    /// 500,000 lines and so 499,999 breaks, 1,499,999 in all.
    /// </summary>
    [Fact]
    public void ALabelBreaksOnlyWhereTheScriptSays() => Run("""
        local label = find("Outlined")
        UIHelper.SetLabelText(label, "a b\\nc")
        UIHelper.SetLabelText(label, "")
        UIHelper.SetLabelText(label, nil)
        expect(get(label, "Label").Text, UIHelper.BreakingSpaceToNonBreak("a b\nc"))
        expect({ UIHelper.ReadLanguageTable("Absent"), takeErrors():match("No This Table: %a+") }, { nil, "No This Table: Absent" })
        expect(UIHelper.BreakingSpaceToNonBreak(" "), "\194\160")
        for _, case in ipairs {
            { "abcdefg", 3, "ab\ncd\nefg" }, { "abcdefgh", 3, "ab\ncd\nef\ngh" }, { "abc", 3, "abc" },
            { "abc", 1, "abc" }, { "abc", -1, "abc" },
        } do
            expect(UIHelper.LineSeed(case[1], case[2]), case[3])
        end
        local long = UIHelper.LineSeed(string.rep("a", 1000000), 3)
        expect({ #long, long:sub(-4) }, { 1499999, "a\naa" })
        """);

    /// <summary>The service keeps the colour that it read last, which one that it cannot read leaves alone.</summary>
    [Fact]
    public void AColourIsEightHexadecimalDigits()
    {
        // The first eight digits are read in pairs as red, green, blue and alpha, so "ff000080FF"
        // gives 1, 0, 0 and 128/255 and its last two are ignored. Six digits, a leading hash, a
        // space among the digits and an empty string each raise an error, and the label must still
        // have the earlier colour afterwards.
        Run("""
            local label = find("Outlined")
            UIHelper.SetColor(label, "ff000080FF")
            for _, bad in ipairs { "FF0000", "#FF000080", "FF00 080", "" } do assert(not pcall(UIHelper.SetColor, label, bad), bad) end
            expect(get(label, "Label").Color, Color(1, 0, 0, 128 / 255))
            """);
        // The static field is compared after the failed calls, so a refused string must not have
        // overwritten it.
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), Korva.Client.UI.UIHelper.color);
    }

    /// <summary>
    /// A label that shows its tags still takes a colour tag whole; one that reads them never shows half a tag, nor half a
    /// character, and a new text is complete once it has finished, even when it ends in a tag.
    /// </summary>
    [Theory]
    [InlineData(true, "<color=#FF0000FF>abc</color>d", "<color=#FF0000FF>a</color>", "<color=#FF0000FF>ab</color>", "<color=#FF0000FF>abc</color>", "<color=#FF0000FF>abc</color>d")]
    [InlineData(true, "<b>ab</b>", "<b>a</color>", "<b>ab</color>")]
    [InlineData(true, "<color=#FF0000FF>a\nb</color>", "<color=#FF0000FF>a</color>", "<color=#FF0000FF>a\n</color>", "<color=#FF0000FF>a\nb</color>")]
    [InlineData(true, "<color=#FFD700>To <b>p</b></color>", "<color=#FFD700>T", "<color=#FFD700>To", "<color=#FFD700>To ", "<color=#FFD700>To <b>p</color>", "<color=#FFD700>To <b>p</b></color>")]
    [InlineData(true, "a<color=#FF0000FF>", "a", "a<color=#FF0000FF>")]
    [InlineData(true, "<F>", "<", "<F", "<F>")]
    [InlineData(true, "a😀b", "a", "a😀", "a😀b")]
    [InlineData(true, "")]
    [InlineData(false, "<color=#FF0000FF>ab", "<color=#FF0000FF>a", "<color=#FF0000FF>ab")]
    [InlineData(false, "<b>a", "<", "<b", "<b>", "<b>a")]
    public void TypingKeepsTagsWholeAndFinishesOnce(bool rich, string text, params string[] steps)
    {
        // The cases differ in what counts as one step. A colour tag arrives together with the
        // letter after it, or alone when nothing follows it; "<F>" is no tag and is typed sign by
        // sign; the emoji is two UTF-16 units that must arrive together. With IsRich off, "<b>" is
        // typed as plain letters but the colour tag still arrives whole.
        var (writer, label, finishes, seen) = (Find<TyperWriter>("Typing/Line"), Find<Label>("Typing/Line"), 0, new List<string>());
        label.IsRich = rich;
        writer.WordByWord(text);
        // Even an empty text is not complete on the call itself; the end comes with a later frame.
        Assert.False(writer.isComplete);
        writer.onFinished.Add(() => finishes++);
        // Twenty frames outlast the longest case, so the checks below see the text finished and
        // would also catch a second call of the listener.
        for (int frame = 0; frame < 20; frame++)
        {
            Step();
            seen.Add(label.Text);
        }
        // The label keeps the same text for several frames between letters, so repeats are
        // dropped, as are blanks from before the first letter. The order of first appearance
        // remains, and the empty text leaves no steps at all.
        Assert.Equal(steps, seen.Where(shown => shown != "").Distinct());
        Assert.Equal((1, false, true), (finishes, writer.isActive, writer.isComplete));
    }

    /// <summary>Each character is due on a schedule from the first, a space adding its pause; a speed below 1 is taken as 1.</summary>
    [Theory]
    [InlineData("a b", 20, 1.01f, "0:a 2:a  34:a b")]
    [InlineData(" ab", 0, 0.01f, "0:  31: a")]
    public void TypingKeepsToItsSchedule(string text, int charsPerSecond, float delayOnSpace, string changes)
    {
        // The expected frames follow from thirty frames a second. At 20 letters a second the space
        // is due at 0.05 s, which is frame 1.5 and so shows on frame 2; "b" is due at 0.05 + 0.05
        // + 1.01 = 1.11 s, frame 33.3, and shows on 34. With speed 0 taken as 1, "a" is due at 1 +
        // 0.01 s, frame 30.3, and shows on 31.
        var (writer, label, seen) = (Find<TyperWriter>("Typing/Line"), Find<Label>("Typing/Line"), new List<string>());
        (writer.charsPerSecond, writer.delayOnSpace) = (charsPerSecond, delayOnSpace);
        writer.WordByWord(text);
        // Forty frames end before the "b" of the second case, which is due at 2.01 s, so that case
        // lists two changes.
        for (int frame = 0; frame < 40; frame++)
        {
            Step();
            // An entry is the frame number, a colon and the text, so the part after the first
            // colon of the last entry is the text seen before. A frame is recorded when it differs
            // from that, or from a blank label at the start.
            if (label.Text != (seen.Count == 0 ? "" : seen[^1][(seen[^1].IndexOf(':') + 1)..]))
                seen.Add($"{frame}:{label.Text}");
        }
        Assert.Equal(changes, string.Join(' ', seen));
    }

    /// <summary>A listener told that one text has ended may begin the next, which is then typed in its turn.</summary>
    [Fact]
    public void AListenerMayTypeTheNextText()
    {
        var (writer, label) = (Find<TyperWriter>("Typing/Line"), Find<Label>("Typing/Line"));
        var texts = new Queue<string>(["ab"]);
        writer.WordByWord("x");
        // The queue holds one text, so a call at the end of "ab" finds it empty and starts
        // nothing, which lets the typing come to rest.
        writer.onFinished.Add(() =>
        {
            if (texts.TryDequeue(out string? next))
                writer.WordByWord(next);
        });
        Step(20);
        // A writer that cleared its state after calling its listeners would lose the text begun
        // inside the call, and the label would not reach "ab".
        Assert.Equal(("ab", false, true), (label.Text, writer.isActive, writer.isComplete));
    }

    /// <summary>A text finished before it has begun is not shown, but its end is still told.</summary>
    [Fact]
    public void ATextFinishedBeforeItBeginsLeavesTheLabelAsItWas()
    {
        // QuickShow first settles whatever the page is typing, so that the text noted next cannot
        // change by itself. Finish then comes before any frame has run, and the steps after it
        // prove that "a new text" does not appear late and that the listener is not told twice.
        var (writer, label, finishes) = (Find<TyperWriter>("Typing/Line"), Find<Label>("Typing/Line"), 0);
        writer.QuickShow();
        string shown = label.Text;
        writer.onFinished.Add(() => finishes++);
        writer.WordByWord("a new text");
        writer.Finish();
        Step(3);
        Assert.Equal((shown, 1, false, true), (label.Text, finishes, writer.isActive, writer.isComplete));
    }

    /// <summary>
    /// The page's own text has a pause after "A ", so three more frames must leave it unchanged.
    /// The click on Skip must then bring the whole text, up to its closing "at last!", and make
    /// "Typing/Done" findable.
    /// </summary>
    [Fact]
    public void TypingPausesAtASpaceAndCanBeSkipped() => Run("""
        local function shown() return get("Typing/Line", "Label").Text end
        waitUntil(function() return shown() == "A " end)
        wait(3)
        expect(shown(), "A ")
        click("Typing/Skip")
        assert(shown():find("at last!$") and find("Typing/Done"))
        """);

    /// <summary>
    /// Spacing 10 at size 30 widens each gap by 3. From the left the letters move 0, 3 and 6;
    /// centred, the same growth is shared as -3, 0 and 3, with the tags taking no gap. From the
    /// right, the space has no quad but does count as a gap, so "a" moves by two gaps, -6, while
    /// "b" and the lone "c" end their lines and stay.
    /// </summary>
    [Theory]
    [InlineData(Alignment.Left, "abc", 0, 3, 6)]
    [InlineData(Alignment.Center, "a<b>b</b>c", -3, 0, 3)]
    [InlineData(Alignment.Right, "a b\nc", -6, 0, 0)]
    public void SpacingGrowsEachLineFromItsAlignment(Alignment align, string text, params int[] shifts)
    {
        var (label, effect) = (Find<Label>("Spaced"), Find<TextSpacing>("Spaced"));
        (label.Text, label.Size, label.Align, effect.spacing) = (text, 30, align, 0);
        // The edges at spacing 0 are the baseline, so the shifts do not depend on the font's own
        // widths.
        float[] before = LeftEdges();
        effect.spacing = 10;
        Assert.Equal(shifts, LeftEdges().Zip(before, (moved, was) => (int)MathF.Round(moved - was)));

        // A letter is a quad of four vertices whose first lies on its left edge. The mesh is read
        // without a step after the spacing is set, so it has to be up to date on reading.
        float[] LeftEdges() => [.. label.Mesh.Vertices.Chunk(4).Select(quad => quad[0].Position.X)];
    }

    /// <summary>Until it is given colours, the effect's own draw as opaque white.</summary>
    [Fact]
    public void EachLetterTakesTwoColoursUntilTheEffectIsOff()
    {
        // The plain label is red, so white vertices show that the effect's colours replace the
        // label's instead of being mixed with it.
        var label = Find<Label>("Gold");
        var plain = new SceneObject("Plain", label.Object.Parent).Add(new Label { Text = "ab", Color = new(1, 0, 0) });
        plain.Object.Add<TextVerticalGradientTwoColor>();
        Step();
        Assert.All(plain.Mesh.Vertices, vertex => Assert.Equal(Color.White, vertex.Color));
        Run("UIHelper.SetTextTwoColorColor(find('Gold'), 'FF0000FF', '0000FFFF') UIHelper.SetLabelText(find('Gold'), 'ab')");
        // Red is 1 in the first colour and 0 in the second, so the red channel alone tells which
        // colour a vertex took. Vertical mode gives the first colour to the middle two of a
        // letter's four vertices, horizontal mode to the first two.
        Assert.Equal([0, 1, 1, 0, 0, 1, 1, 0], label.Mesh.Vertices.Select(vertex => vertex.Color.R));
        label.Object.Get<TextVerticalGradientTwoColor>()!.ModifyMode = TextVerticalGradientTwoColor.Mode.Horizontal;
        // The mode is set straight on the component, so the mesh is marked dirty for the next step
        // to build it again.
        label.MarkMeshDirty();
        Step();
        Assert.Equal([1, 1, 0, 0, 1, 1, 0, 0], label.Mesh.Vertices.Select(vertex => vertex.Color.R));
        Run("UIHelper.ChangeTextTwoColorAble(find('Gold'), false)");
        Assert.All(label.Mesh.Vertices, vertex => Assert.Equal(label.Color, vertex.Color));
    }

    [Theory]
    [InlineData("Links/Terms", "rules", "help/rules")]
    [InlineData("Links/Terms", "how", "help|table")]
    [InlineData("Links/Terms", "week", "help|table")]
    [InlineData("Links/Terms", "first", "")]
    [InlineData("Chat/Message", "Okafor", "player/9")]
    [InlineData("Chat/Message", "Watch", "replay/3")]
    [InlineData("Chat/Message", "goals", "replay/3")]
    [InlineData("Chat/Message", "twice", "not click herf")]
    public void AClickOnAWordReportsItsLink(string path, string word, string link)
    {
        // The word is looked up among the placed letters and not in the label's text, which also
        // contains tags. One char per letter keeps the two positions equal; adding 1 takes the
        // word's second letter, whose Index leads back to the box to click. In "help|table" the
        // address contains a bar itself, so a link is split at its first bar.
        var label = Find<Label>(path);
        var chars = label.Chars.ToArray();
        var letter = chars[string.Concat(chars.Select(placed => (char)placed.CodePoint)).IndexOf(word, StringComparison.Ordinal) + 1];
        Inject.Click(label.Rect.LocalToScreen(label.BoxesOf(letter.Index, letter.Index + 1)[0].Center));
        // Injected input is worked off over several frames, so the answer is read once the queue
        // is empty.
        StepUntil(() => Inject.IsDrained);
        Assert.Equal(link, Get<string>("Gallery.Said"));
    }

    /// <summary>
    /// Each line of a link is underlined under its own letters and nothing else, even after a line break written as "\n";
    /// the same link written twice is coloured twice but underlined, and so clickable, once.
    /// </summary>
    [Theory]
    [InlineData("Read the [HFSTART]rules|help/rules[HFEND] first.\\nThen see [HFSTART]how the league table is worked out each week|help|table[HFEND].",
        new[] { "rules", "how the league table is worked out each week" }, 2)]
    [InlineData("\\n\\n[HFSTART]a b|x[HFEND] or [HFSTART]a b|x[HFEND]", new[] { "a b" }, 2)]
    public void UnderlinesRunUnderTheLinksOnly(string markup, string[] links, int coloured)
    {
        // The new markup is followed by three steps, since the coloured text and the underlines
        // are made by later frames.
        var terms = Find<TextHerf>("Links/Terms");
        terms.orginText = markup;
        Step(3);
        var label = Find<Label>("Links/Terms");
        // The label holds non-breaking spaces, which are turned back so that the links can be
        // found by their plain words.
        string shown = label.Text.Replace(LabelText.NoBreakingSpace, " ");
        Assert.Equal(coloured, shown.Split("<color=#FFC83DFF>").Length - 1);
        var underlines = terms.Object.Children.ToArray().Where(child => child is { Name: "Underline", IsActive: true }).ToList();
        float expected = links.Sum(link =>
        {
            // The colour tag is 17 characters long, so this is the index of the link's first
            // letter. IndexOf finds the first of two equal links, which is the one that has the
            // underline.
            int at = shown.IndexOf("<color=#FFC83DFF>" + link + "</color>", StringComparison.Ordinal) + 17;
            // A link broken over lines has one box for each line, and an underline takes the whole
            // pixels of its box, so the widths are truncated before they are added.
            return label.BoxesOf(at, at + link.Length).Sum(box => MathF.Truncate(box.Width));
        });
        Assert.Equal(expected, underlines.Sum(underline => UiRect.Of(underline).Size.X), 0.01f);
        // A link that wraps needs more than one underline, so the number of links is the lower
        // bound.
        Assert.True(underlines.Count >= links.Length);
    }

    /// <summary>
    /// A copy of a linked label brings its underlines along, and they give way to its own; a template kept under the text
    /// outlives every rebuild.
    /// </summary>
    [Fact]
    public void UnderlinesAreRebuiltFromEverythingUnderTheTextButTheTemplate()
    {
        var terms = Find<TextHerf>("Links/Terms");
        terms.orginText = "Read the [HFSTART]rules|help/rules[HFEND] first.";
        Step(3);
        Assert.Single(Underlines(terms.Object));
        // The copy starts with the underline object of its source as a child. If the rebuild
        // removed only underlines it had made itself, two would be left.
        var copy = terms.Object.Copy(terms.Object.Parent).Get<TextHerf>()!;
        copy.orginText = "Read the [HFSTART]rules|help/rules[HFEND] first.";
        Step(3);
        Assert.Single(Underlines(copy.Object));

        // The template is moved among the children that a rebuild clears. Two rebuilds follow, so
        // that the second has both old underlines and the template to deal with.
        var template = copy.objUnderLinePrefab!;
        template.SetParent(copy.Object);
        copy.orginText = "[HFSTART]a|x[HFEND] and [HFSTART]b|y[HFEND]";
        Step(3);
        copy.orginText = "[HFSTART]a|x[HFEND] and [HFSTART]b|y[HFEND]";
        Step(3);
        Assert.True(template.IsAlive());
        Assert.Equal(2, Underlines(copy.Object).Count);

        static List<SceneObject> Underlines(SceneObject text) =>
            [.. text.Children.ToArray().Where(child => child is { Name: "Underline", IsActive: true })];
    }

    /// <summary>
    /// A link without a bar, or without its end mark, is left in the text as written. The third
    /// case shows that a bad link does not stop the good one after it from being read.
    /// </summary>
    [Theory]
    [InlineData("[HFSTART]no address[HFEND]", "[HFSTART]no address[HFEND]")]
    [InlineData("[HFSTART]a|b", "[HFSTART]a|b")]
    [InlineData("[HFSTART]x[HFEND] [HFSTART]a|b[HFEND]!", "[HFSTART]x[HFEND] <color=#FFC83DFF>a</color>!")]
    public void MalformedLinksAreShownAsTheyAre(string markup, string shown) => Run($$"""
        UIHelper.SetLabelText(find("Terms"), "{{markup}}")
        wait(2)
        expect(get("Terms", "Label").Text, UIHelper.BreakingSpaceToNonBreak("{{shown}}"))
        """);

    /// <summary>
    /// The refused cases are a size in per cent, an enormous size, a path that climbs out of the
    /// folder and a tag that is not closed.
    /// </summary>
    [Theory]
    [InlineData("<quad name=Emoji/Ball size=48 width=1 />", 1)]
    [InlineData("<quad name=Emoji/Ball size=50% width=1 />", 0)]
    [InlineData("<quad name=Emoji/Ball size=99999 width=1 />", 0)]
    [InlineData("<quad name=../Texture/UI/Brand/Ball size=48 width=1 />", 0)]
    [InlineData("<href=a>open <quad name=Emoji/Ball size=48", 0)]
    public void InlinePicturesComeFromAPoolAndOnlyFromTheResources(string markup, int shown)
    {
        var message = Find<Label>("Chat/Message");
        message.Text = markup;
        Step(2);
        var pool = message.Object.Children.ToArray().Select(child => child.Get<Picture>()!).ToList();
        // The pool stays at two pictures whether or not one is used, so a message neither adds nor
        // removes children.
        Assert.Equal((2, shown), (pool.Count, pool.Count(picture => picture is { IsRunning: true, Sprite: not null })));
        Assert.DoesNotContain(pool, picture => picture is { IsRunning: true, Sprite: null });
    }
}
