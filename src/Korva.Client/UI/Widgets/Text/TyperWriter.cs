using System.Text;
using System.Text.RegularExpressions;

namespace Korva.Client.UI.Widgets;

/// <summary>Types a text into the label on its object, a character at a time, keeping its colour tags whole.</summary>
/// <remarks>
/// On a label that reads tags, the characters counted are those of the text with its tagged runs taken out
/// (<see cref="mFullText"/>), and each is shown with all of the text before it, tags included, and the run it ends cut short
/// by "&lt;/color&gt;". Four things are sounder here than that walk alone would be, each where it would go wrong:
/// - a tag that stands outside a run (one that holds another, or is never closed) is stepped over whole, as a colour tag
///   is, so that no half-typed tag ever shows;
/// - a character of two UTF-16 units is shown whole, never half;
/// - a run whose words hold a line feed is counted in full, so that typing ends with them shown;
/// - a text that ends in a tag still ends, and the typing is over before its end is told, so that a listener may type the
///   next text.
/// </remarks>
public sealed partial class TyperWriter : Component
{
    /// <summary>Where a character of <see cref="mFullText"/> stands in <see cref="val"/>.</summary>
#pragma warning disable CS8981 // The name is the templates' and the scripts', lower case as it stands.
    public sealed class cont
#pragma warning restore CS8981
    {
        public int realIdx;

        /// <summary>Whether the character lies within a tagged run.</summary>
        public bool bCont;

        /// <summary>What closes the run while it is cut short.</summary>
        public string endStr = "";
    }

    /// <summary>The whole text to type, tags included.</summary>
    string val = "";

    public int charsPerSecond = 20;

    /// <summary>Seconds more after a space.</summary>
    public float delayOnSpace = 1;

    public Signal onFinished = new();

    /// <summary>The label typed into, taken when the writer wakes.</summary>
    Label? mLabel;

    /// <summary>The characters counted: <see cref="val"/> without its tagged runs' tags, on a label that reads tags.</summary>
    string mFullText = "";

    /// <summary>How many characters of <see cref="mFullText"/> are shown.</summary>
    int mCurrentOffset;

    /// <summary>The unscaled time at which the next character is due; 0 for at once.</summary>
    float mNextChar;

    /// <summary>A new text waits to be taken up in the next update; typing is under way.</summary>
    bool mReset, mActive;

    /// <summary>False from <see cref="WordByWord"/> until <see cref="onFinished"/> is raised.</summary>
    public bool isComplete = true;

    /// <summary>A tagged run: an opening tag, words without "&lt;", a closing tag.</summary>
    readonly Regex tagPattern = new("<[^>]*>[^<]*</[^>]*>");

    /// <summary>The words of a run, between the "&gt;" of its opening tag and the "&lt;" of its closing one.</summary>
    readonly Regex contPattern = new(">.*<", RegexOptions.Singleline);

    readonly StringBuilder sb = new();

    /// <summary>For each character of <see cref="mFullText"/>, where it stands in <see cref="val"/>.</summary>
    readonly Dictionary<int, cont> realPosList = [];

    public bool isActive => mActive;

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
            mCurrentOffset = mFullText.Length;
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

    protected override void OnUpdate()
    {
        if (!mActive || mLabel is null)
            return;
        float now = Time.Unscaled;
        if (mReset)
            TakeUpNewText();
        while (mCurrentOffset < mFullText.Length && mNextChar <= now)
        {
            int i = mCurrentOffset;
            if (charsPerSecond < 1)
                charsPerSecond = 1;
            SkipTags();
            bool isPair = mCurrentOffset < mFullText.Length && char.IsSurrogatePair(mFullText, mCurrentOffset);
            mCurrentOffset = Math.Min(mCurrentOffset + (isPair ? 2 : 1), mFullText.Length);
            float delay = 1f / charsPerSecond + (mFullText[i] == ' ' ? delayOnSpace : 0);
            mNextChar = (mNextChar == 0 ? now : mNextChar) + delay;
            mLabel.Text = Shown();
        }
        if (mCurrentOffset == mFullText.Length)
        {
            // Over before it is told: a listener that types the next text must find the writer idle.
            mActive = false;
            onFinished.Raise();
        }
    }

    void TakeUpNewText()
    {
        (mNextChar, mLabel!.Text, mCurrentOffset, mReset) = (0, "", 0, false);
        mFullText = mLabel.IsRich ? RemoveTags(val) : val;
    }

    /// <summary>Steps over the tags at <see cref="mCurrentOffset"/>, each as if it were one character.</summary>
    void SkipTags()
    {
        while (true)
        {
            if (ParseSymbol(mFullText, ref mCurrentOffset))
                continue;
            if (!mLabel!.IsRich || LabelTag().Match(mFullText, mCurrentOffset) is not { Success: true } tag)
                return;
            mCurrentOffset += tag.Length;
        }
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

    /// <summary>What shows once <see cref="mCurrentOffset"/> characters are typed.</summary>
    string Shown()
    {
        if (!mLabel!.IsRich)
            return mFullText[..mCurrentOffset];
        int last = mCurrentOffset - 1;
        var place = realPosList.GetValueOrDefault(last) ?? new cont { realIdx = last };
        return val[..(place.realIdx + 1)] + (place.bCont ? place.endStr : "");
    }

    /// <summary>The text without the tags of its tagged runs, each character of which <see cref="realPosList"/> places.</summary>
    string RemoveTags(string t)
    {
        realPosList.Clear();
        sb.Clear();
        var runs = tagPattern.Matches(t);
        if (runs.Count == 0)
            return t;
        int from = 0;
        foreach (System.Text.RegularExpressions.Match run in runs)
        {
            Append(t, from, run.Index, inRun: false);
            var words = contPattern.Match(run.Value);
            if (words.Success)
                Append(t, run.Index + words.Index + 1, run.Index + words.Index + words.Length - 1, inRun: true);
            from = run.Index + run.Length;
        }
        Append(t, from, t.Length, inRun: false);
        return sb.ToString();
    }

    void Append(string t, int from, int to, bool inRun)
    {
        for (int at = from; at < to; at++)
        {
            realPosList[sb.Length] = new cont { realIdx = at, bCont = inRun, endStr = inRun ? "</color>" : "" };
            sb.Append(t[at]);
        }
    }

    /// <summary>A tag that a label reads, opening or closing.</summary>
    [GeneratedRegex(@"\G</?(?:b|i|color|size|quad)\b[^<>]*>")]
    private static partial Regex LabelTag();
}
