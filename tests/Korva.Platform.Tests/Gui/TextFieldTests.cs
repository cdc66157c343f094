/*
 * Works a text field the way a user does, with injected keys, typed text, pointer moves and input
 * method compositions. The constructor loads two fields and clicks the first, so each test starts
 * with F being edited. The helpers for typing and pressing wait until the injected input is used
 * up, so asserts may follow at once.
 */
using Korva.Platform.Desktop;
using Korva.Platform.Gui;
using Korva.Platform.Input;

namespace Korva.Platform.Tests.Gui;

public sealed class TextFieldTests : UiWorld
{
    readonly TextField field;

    public TextFieldTests()
    {
        // Next lies lower and holds "old", which lets a test move on to a second field and see its
        // earlier text come back.
        Load("""
            { "name": "F", "template": "Controls/TextField", "UiRect": { "width": 400 } },
            { "name": "Next", "template": "Controls/TextField", "UiRect": { "at": [0, -200] }, "TextField": { "text": "old" } }
            """);
        field = Find<TextField>("F");
        Click("F");
    }

    /// <summary>
    /// Backspace takes the whole emoji, though it is two chars. Control+X then cuts "card", leaving
    /// "red 😀 "; pasting at the start gives "cardred 😀 ", and Delete takes the r.
    /// </summary>
    [Fact]
    public void KeysEditSelectAndUseTheClipboard()
    {
        Type("red 😀 card😀");
        Press(Key.Backspace);
        Press(Key.Shift, Key.Control, Key.Left);
        Press(Key.Control, Key.X);
        Press(Key.Home);
        Press(Key.Control, Key.V);
        Press(Key.Delete);
        Assert.Equal(("carded 😀 ", "card"), (field.Text, Clipboard.Text));
    }

    [Fact]
    public void ThePointerPlacesTheCaretAndSelects()
    {
        Type("一二三 四五");
        Drag(Gap(1), Gap(3));
        Type("x");
        Assert.Equal("一x 四五", field.Text);

        // The second click in the same spot selects the whole word 四五, which y then replaces.
        Click(Gap(4));
        Click(Gap(4));
        Type("y");
        Assert.Equal("一x y", field.Text);

        // Three units right of a character's left edge, near enough for the caret to land before
        // that character.
        Vector2 Gap(int index) => field.Label!.Rect.LocalToScreen(new(field.Label.Chars[index].X + 3, 0));
    }

    [Fact]
    public void ComposedTextShowsButCountsOnlyOnceItIsCommitted()
    {
        var changes = Record(field.Changed);
        Type("<b>");
        Inject.Composition("qiu");
        Press(Key.Backspace);
        // Three typed characters and three composed ones: "<b>" is shown as it stands, and
        // Backspace leaves it alone while a composition is open.
        Assert.Equal(6, field.Label!.Chars.Length);
        Type("球");
        Assert.Equal(["<b>", "<b>球"], changes);
    }

    /// <summary>
    /// A limit of 0 sets no limit. The limit counts chars and an emoji is not split: after "ab" one
    /// place is left, too few for the two chars of 😀.
    /// </summary>
    [Theory]
    [InlineData(TextRule.Integer, 0, "-1-2.x3", "-123")]
    [InlineData(TextRule.Decimal, 0, "1.2.3", "1.23")]
    [InlineData(TextRule.Alphanumeric, 3, "a 球1_bc", "a1b")]
    [InlineData(TextRule.Any, 3, "a\r\nb😀", "ab")]
    public void RulesAndTheLimitHoldForPastes(TextRule rule, int limit, string pasted, string kept)
    {
        (field.Rule, field.Limit, Clipboard.Text) = (rule, limit, pasted);
        Press(Key.Control, Key.V);
        Assert.Equal(kept, field.Text);
    }

    [Fact]
    public void ALongPasswordIsHiddenUncopiedAndKeepsItsCaretInView()
    {
        field.IsPassword = true;
        Type(new('s', 60));
        // The caret must lie in the last twentieth of the window, so the text has scrolled along
        // with it.
        Assert.InRange(At("F/Window/Caret").X, At("F/Window", 0.95f).X, At("F/Window", 1).X);
        Press(Key.Control, Key.A);
        Press(Key.Control, Key.C);
        Assert.Equal((new string('•', 60), ""), (field.Label!.Text, Clipboard.Text));
    }

    [Fact]
    public void TabEndsAnEditAndEscapeTakesOneBackUnseenByTheGame()
    {
        var (ended, nextEnded) = (Record(field.Ended), Record(Find<TextField>("Next").Ended));
        Type("a");
        Press(Key.Tab);
        // Replaces "old" outright, as arriving by Tab selects the text.
        Type("new");
        Assert.Equal("new", Find<TextField>("Next").Text);

        // Held long enough to repeat.
        for (int i = 0; i < 2; i++)
        {
            Inject.KeyDown(Key.Escape);
            Step();
        }
        Inject.KeyUp(Key.Escape);
        Step();
        // The field used the key to take its edit back, so neither the repeat nor the release
        // reaches the game.
        Assert.False(Keyboard.WasReleased(Key.Escape));
        Assert.Equal(["a", "old"], [.. ended, .. nextEnded]);

        // No edit is left to take back, so this stroke is reported as usual.
        Press(Key.Escape);
        Assert.True(Keyboard.WasReleased(Key.Escape));
    }
}
