using System.Text.RegularExpressions;

namespace Korva.Client.UI.Widgets;

/// <summary>Types a text into the label on its object, a character at a time, keeping its tags whole.</summary>
/// <remarks>
/// The tags are walked as they come rather than stripped from a copy of the text: so a run cut short is closed by its own tags,
/// innermost first ("&lt;b&gt;a&lt;/b&gt;", not "&lt;b&gt;a&lt;/color&gt;"), tags within tags never show half typed, and a
/// character of two UTF-16 units is never split.
/// </remarks>
public sealed partial class TyperWriter : Component
{
    public int charsPerSecond = 20;

    /// <summary>Seconds more after a space.</summary>
    public float delayOnSpace = 1;

    public Signal onFinished = new();

    string val = "";

    /// <summary>How much of the text is shown, tags included.</summary>
    int mCurrentOffset;

    /// <summary>The unscaled time at which the next character is due; null before the first.</summary>
    float? mNextChar;

    /// <summary>The closing tag of the run that is cut at present.</summary>
    string endStr = "";

    /// <summary>A new text waits to be taken up in the next update; typing is under way.</summary>
    bool mReset, mActive;

    public bool isActive => mActive;

    /// <summary>False from <see cref="WordByWord"/> until <see cref="onFinished"/> is raised.</summary>
    public bool isComplete = true;

    /// <summary>The label typed into, taken when the writer wakes.</summary>
    Label? mLabel;

    /// <summary>Finishes what is being typed, and begins on this in the next update.</summary>
    public void WordByWord(string content)
    {
        QuickShow();
        isComplete = false;
        (val, mReset, mActive) = (content, true, true);
    }

    public void QuickShow()
    {
        mReset = false;
        Finish();
    }

    /// <summary>Shows the whole text, unless a new one has yet to begin, and says that typing has finished.</summary>
    public void Finish()
    {
        if (!mActive)
            return;
        mActive = false;
        if (!mReset)
        {
            mCurrentOffset = val.Length;
            mLabel?.Text = val;
        }
        onFinished.Raise();
    }

    protected override void OnCreate()
    {
        mLabel = Object.Need<Label>();
        mLabel.Text = "";
        onFinished.Add(() => isComplete = true);
    }

    /// <summary>
    /// Steps over an opening colour tag with all eight digits, "&lt;color=#RRGGBBAA&gt;", as over one character; on any label,
    /// so that one that shows its tags shows that one whole.
    /// </summary>
    /// <returns>Whether there was one at <paramref name="p"/>.</returns>
    static bool ParseSymbol(string text, ref int p)
    {
        const string Opening = "<color=#";
        const int Length = 17;
        if (text.Length - p < Length || text[p] != '<' || text[p + Length - 1] != '>' || text[p + 1] == '/'
            || string.CompareOrdinal(text, p, Opening, 0, Opening.Length) != 0)
            return false;
        p += Length;
        return true;
    }

    protected override void OnUpdate()
    {
        if (!mActive || mLabel is null)
            return;
        if (mReset)
            (mNextChar, mLabel.Text, mCurrentOffset, endStr, mReset) = (null, "", 0, "", false);
        for (mNextChar ??= Time.Unscaled; SkipTags() && mNextChar <= Time.Unscaled;)
        {
            mNextChar += 1f / Math.Max(charsPerSecond, 1) + (val[mCurrentOffset] == ' ' ? delayOnSpace : 0);
            mCurrentOffset += char.IsSurrogatePair(val, mCurrentOffset) ? 2 : 1;
            mLabel.Text = val[..mCurrentOffset] + endStr;
        }
        if (mCurrentOffset >= val.Length)
            Finish();
    }

    [GeneratedRegex(@"\G<(?<closes>/)?(?<name>color|size|b|i)(=[^<>]*)?>")]
    private static partial Regex Tag();

    /// <summary>Moves on to the next character that shows; false when there is none.</summary>
    bool SkipTags()
    {
        while (true)
        {
            if (mLabel!.IsRich && Tag().Match(val, mCurrentOffset) is { Success: true } tag)
            {
                string closing = $"</{tag.Groups["name"]}>";
                endStr = !tag.Groups["closes"].Success ? closing + endStr : endStr.StartsWith(closing) ? endStr[closing.Length..] : endStr;
                mCurrentOffset += tag.Length;
            }
            else if (!ParseSymbol(val, ref mCurrentOffset))
                return mCurrentOffset < val.Length;
        }
    }
}
