using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Korva.Client.UI.Widgets;

/// <summary>
/// A label with links, <c>&lt;href=target&gt;text&lt;hrefend&gt;</c>, and inline pictures from the built-in resources,
/// <c>&lt;quad name=path size=40 width=1 /&gt;</c>.
/// </summary>
public sealed partial class LinkImageText : Label
{
    /// <summary>One link: its characters, four vertices to each, what it leads to, and where it stands.</summary>
    public sealed class HrefInfo
    {
        public int startIndex;

        /// <summary>The last vertex of its last character.</summary>
        public int endIndex;

        public string name = "";

        /// <summary>One to a line, in the label's space.</summary>
        public List<Rect> boxes = [];
    }

    /// <summary>Raised with the target of a clicked link, or with "not click herf".</summary>
    public sealed class HrefClickEvent : Signal<string>;

    string m_OutputText = "";
    readonly List<Picture> m_ImagesPool = [];
    readonly List<int> m_ImagesVertexIndex = [];
    readonly List<HrefInfo> m_HrefInfos = [];
    static readonly StringBuilder s_TextBuilder = new();
    HrefClickEvent m_OnHrefClick = new();
    HrefClickEvent m_OnOtherClick = new();

    public HrefClickEvent onHrefClick { get => m_OnHrefClick; set => m_OnHrefClick = value; }

    public HrefClickEvent onOtherClick { get => m_OnOtherClick; set => m_OnOtherClick = value; }

    static readonly Regex s_ImageRegex = ImagePattern();
    static readonly Regex s_HrefRegex = HrefPattern();
    static readonly Regex s_ColorRegex = ColorPattern();

    /// <summary>Gives the picture of a name; when it is not set, the pictures come from the built-in resources.</summary>
    public static Func<string, Sprite?>? funLoadSprite;

    /// <summary>Where each link's text stands in the shown text, tags included, to measure its boxes by.</summary>
    readonly List<(int Start, int End)> hrefPlaces = [];

    readonly Dictionary<Picture, string> spriteNames = [];
    string? parsed;
    bool hasMoved;

    protected override string ShownText
    {
        get
        {
            if (parsed != Text)
                SetOutputText();
            return m_OutputText;
        }
    }

    public override void OnClick(UiPointer pointer)
    {
        Rect.TryScreenToLocal(pointer.Position, out var point);
        var hit = m_HrefInfos.FindAll(link => link.boxes.Exists(box => box.Contains(point)));
        hit.ForEach(link => onHrefClick.Raise(link.name));
        if (hit is [])
            onOtherClick.Raise("not click herf");
    }

    /// <summary>
    /// The label leaves a quad's room empty, so there is no quad to fold away, and its map of the characters gives the
    /// boxes of the links.
    /// </summary>
    protected override void BuildMesh(Mesh mesh)
    {
        base.BuildMesh(mesh);
        for (int at = 0; at < m_HrefInfos.Count; at++)
        {
            m_HrefInfos[at].boxes.Clear();
            m_HrefInfos[at].boxes.AddRange(BoxesOf(hrefPlaces[at].Start, hrefPlaces[at].End));
        }
        hasMoved = true;
    }

    // The pictures are laid out once the mesh is built, as moving them while it is built would build it again.
    protected override void OnLateUpdate()
    {
        if (hasMoved || parsed != Text)
            UpdateQuadImage();
        hasMoved = false;
    }

    [GeneratedRegex(@"<quad name=(.+?) size=(\d*\.?\d+%?) width=(\d*\.?\d+%?) />")]
    private static partial Regex ImagePattern();

    [GeneratedRegex(@"<href=([^>\n\s]+)>(.*?)(<hrefend>)", RegexOptions.NonBacktracking)]
    private static partial Regex HrefPattern();

    [GeneratedRegex(@"<color=#([^>\n\s]+)>(.*?)(</color>)", RegexOptions.NonBacktracking)]
    private static partial Regex ColorPattern();

    void SetOutputText()
    {
        parsed = Text;
        SetHrefInfos();
        s_TextBuilder.Clear();
        int done = 0;
        hrefPlaces.Clear();
        foreach (System.Text.RegularExpressions.Match link in s_HrefRegex.Matches(parsed))
        {
            s_TextBuilder.Append(parsed, done, link.Index - done);
            int start = s_TextBuilder.Length;
            hrefPlaces.Add((start, s_TextBuilder.Append(link.Groups[2].ValueSpan).Length));
            done = link.Index + link.Length;
        }
        m_OutputText = s_TextBuilder.Append(parsed, done, parsed.Length - done).ToString();
        // A colour tag that holds a link's tags reads it otherwise than the text: such a link has no boxes.
        while (hrefPlaces.Count < m_HrefInfos.Count)
            hrefPlaces.Add((0, 0));
    }

    void SetHrefInfos()
    {
        string plain = s_ColorRegex.Replace(parsed!, "$2");
        m_HrefInfos.Clear();
        s_TextBuilder.Clear();
        int done = 0;
        foreach (System.Text.RegularExpressions.Match link in s_HrefRegex.Matches(plain))
        {
            int p = s_TextBuilder.Append(plain, done, link.Index - done).Length;
            string shown = link.Groups[2].Value;
            m_HrefInfos.Add(new() { startIndex = 4 * p, endIndex = 4 * (p + shown.Length) - 1, name = link.Groups[1].Value });
            s_TextBuilder.Append(shown);
            done = link.Index + link.Length;
        }
    }

    void UpdateQuadImage()
    {
        // Read again only for a new text: the links keep the boxes that the last mesh gave them.
        if (parsed != Text)
            SetOutputText();
        m_ImagesVertexIndex.Clear();
        // Labels that are set by the scripts have no-break spaces, in their tags too.
        foreach (System.Text.RegularExpressions.Match quad in s_ImageRegex.Matches(m_OutputText.Replace(LabelText.NoBreakingSpace, " ")))
        {
            m_ImagesVertexIndex.Add(4 * quad.Index + 3);
            m_ImagesPool.RemoveAll(image => image.IsDestroyed);
            if (m_ImagesPool is [])
                m_ImagesPool.AddRange(Object.GetAllBelow<Picture>(includeInactive: true).Where(image => image.Object.Parent == Object));
            if (m_ImagesVertexIndex.Count > m_ImagesPool.Count)
                m_ImagesPool.Add(UiRect.Create("Image", Object).Object.Add(new Picture { TakesPointer = false }));

            var (image, name) = (m_ImagesPool[m_ImagesVertexIndex.Count - 1], quad.Groups[1].Value);
            if (image.Sprite is null || spriteNames.GetValueOrDefault(image) != name)
                (image.Sprite, spriteNames[image]) = (LoadSprite(name), name);
            // A size that is not a plain number, or that the label does not lay out, shows no picture; the rest still do.
            var placed = PlacedQuad(quad.Index);
            image.Enabled = image.Sprite is not null && placed is not null
                && float.TryParse(quad.Groups[2].ValueSpan, NumberStyles.Float, CultureInfo.InvariantCulture, out _);
            if (placed is { } room)
            {
                image.Rect.Size = new(room.Size);
                // The picture stands on the baseline from the left of its room, as the quad's lower left corner would.
                image.Rect.LocalPosition = new(room.X + room.Size / 2, Lines[room.Line].Baseline + room.Size / 2, 0);
            }
        }
        foreach (var spare in m_ImagesPool.Skip(m_ImagesVertexIndex.Count))
            spare.Enabled = false;
        m_ImagesVertexIndex.Clear();
    }

    PlacedChar? PlacedQuad(int index)
    {
        foreach (var placed in Chars)
        {
            if (placed.Index == index && placed.CodePoint == PlacedChar.InlineQuad)
                return placed;
        }
        return null;
    }

    // Names come from chat text: only the resources' own pictures are shown.
    static Sprite? LoadSprite(string name) =>
        funLoadSprite is { } load ? load(name) : PathUtils.StaysBelowRoot(name) ? BuiltInResources.Load<Sprite>(name) : null;
}
