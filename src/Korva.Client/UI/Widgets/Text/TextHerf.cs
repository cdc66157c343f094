using System.Text.RegularExpressions;

namespace Korva.Client.UI.Widgets;

/// <summary>Beside a label: shows "[HFSTART]label|url[HFEND]" as a coloured link, with underlines to click.</summary>
public sealed partial class TextHerf : MeshEffect
{
    /// <summary>One link: where its coloured label stands in the shown text, and the underlines measured under it.</summary>
    public sealed class HerfObject
    {
        /// <summary>The first character of the colour tag, and one past the closing tag.</summary>
        public int nIndexStart, nIndexEnd;

        /// <summary>Three to an underline: its y, its left and its right, in the label's space.</summary>
        public List<float> lstVerts = [];

        /// <summary>"|" and then the url.</summary>
        public string url = "";
    }

    Label? _text;

    /// <summary>Shown whenever the component is enabled, unless it is empty.</summary>
    public string test = "";

    /// <summary>Gets the link's url.</summary>
    public Action<string>? HerfClickEvent;

    /// <summary>Copied for each underline, as high as the text. A button on it makes the link work.</summary>
    public SceneObject? objUnderLinePrefab;

    readonly Regex reg = Link();

    readonly List<HerfObject> lstHerf = [];

    public string color = "#BC830FFF";

    bool bRefresh;

    /// <summary>
    /// The text with its markup. The same link written twice is coloured in both places but kept once, so only the first
    /// is underlined. Markup without a "|" is shown as it is, rather than failing and keeping the last text.
    /// </summary>
    public string orginText
    {
        set
        {
            lstHerf.Clear();
            int from = 0;
            for (var link = reg.Match(value, from); link.Success; link = reg.Match(value, from))
            {
                string inner = link.Value.Replace("[HFSTART]", "").Replace("[HFEND]", "");
                int bar = inner.IndexOf('|');
                if (bar < 0)
                {
                    from = link.Index + link.Length;
                    continue;
                }
                var herf = new HerfObject { url = inner[bar..], nIndexStart = link.Index };
                herf.nIndexEnd = link.Index + link.Length + color.Length - herf.url.Length;
                lstHerf.Add(herf);
                value = value.Replace(link.Value, $"<color={color}>{inner[..bar]}</color>");
            }
            // The places are taken in the text as shown, after each "\n" has become one line break, so that a link after
            // a break is still underlined where it stands.
            foreach (var herf in lstHerf)
                (herf.nIndexStart, herf.nIndexEnd) = (Shown(herf.nIndexStart), Shown(herf.nIndexEnd));
            selfText.Text = LabelText.Of(value);

            int Shown(int index) => index - value.AsSpan(0, index).Count("\\n");
        }
    }

    Label selfText => _text.IsAlive() ? _text : _text = Object.Need<Label>();

    /// <summary>Measures the underlines from the label's own map of its characters, which also knows the line each is on.</summary>
    public override void ModifyMesh(Mesh mesh)
    {
        foreach (var herf in lstHerf)
        {
            herf.lstVerts.Clear();
            foreach (var box in selfText.BoxesOf(herf.nIndexStart, herf.nIndexEnd))
                herf.lstVerts.AddRange([box.Center.Y, box.X, box.X + box.Width]);
        }
        if (objUnderLinePrefab.IsAlive())
            bRefresh = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (test != "")
            orginText = test;
    }

    protected override void OnUpdate()
    {
        if (!bRefresh)
            return;
        bRefresh = false;
        // Everything under the text goes, underlines that came with a copy of it too, but the template itself: once it
        // is gone no line could be drawn again.
        foreach (var child in Object.Children.ToArray())
        {
            if (child != objUnderLinePrefab)
                child.DestroyNow();
        }
        if (!objUnderLinePrefab.IsAlive())
            return;
        foreach (var herf in lstHerf)
        {
            for (int at = 0; at + 2 < herf.lstVerts.Count; at += 3)
            {
                var (y, left, right) = (herf.lstVerts[at], herf.lstVerts[at + 1], herf.lstVerts[at + 2]);
                if (right - left != 0)
                    Underline(y, left, right - left, herf.url[1..]);
            }
        }
    }

    // Not backtracking: chat text is anybody's.
    [GeneratedRegex(@"\[HFSTART](.+?)\[HFEND]", RegexOptions.NonBacktracking)]
    private static partial Regex Link();

    /// <summary>The template's anchors are expected at the middle of the text, from where its place is measured.</summary>
    void Underline(float y, float left, float width, string url)
    {
        var copy = objUnderLinePrefab!.Copy(Object);
        var rect = UiRect.Of(copy);
        var text = selfText.Rect;
        rect.AnchoredPosition = new(
            MathF.Truncate((text.Pivot.X - 0.5f) * text.Area.Width + left + width / 2),
            MathF.Truncate((text.Pivot.Y - 0.5f) * text.Area.Height + y));
        rect.Size = new(MathF.Truncate(width), selfText.Size);
        if (copy.Get<Button>() is { } button)
        {
            button.Clicked.Listeners = [];
            button.Clicked.Clear();
            button.Clicked.Add(() => HerfClickEvent?.Invoke(url));
        }
        copy.SetActive(true);
    }
}
