using System.Text.RegularExpressions;

namespace Korva.Client.UI.Widgets;

/// <summary>
/// A label with links, <c>&lt;href=target&gt;text&lt;hrefend&gt;</c>, and inline pictures from the built-in resources,
/// <c>&lt;quad name=path size=40 width=1 /&gt;</c>.
/// </summary>
public sealed partial class LinkImageText : Label
{
    /// <summary>Raised with the target of a clicked link.</summary>
    public Signal<string> onHrefClick = new();

    public Signal<string> onOtherClick = new();

    readonly List<(int Start, int End, string Name)> m_HrefInfos = [];
    readonly List<Picture> m_ImagesPool = [];
    string? parsed;
    string m_OutputText = "";
    bool hasMoved;

    protected override string ShownText
    {
        get
        {
            if (parsed != Text)
                Parse();
            return m_OutputText;
        }
    }

    public override void OnClick(UiPointer pointer)
    {
        Rect.TryScreenToLocal(pointer.Position, out var point);
        var hit = m_HrefInfos.ToList().FindAll(link => BoxesOf(link.Start, link.End).Exists(box => box.Contains(point)));
        hit.ForEach(link => onHrefClick.Raise(link.Name));
        if (hit is [])
            onOtherClick.Raise("not click herf");
    }

    protected override void BuildMesh(Mesh mesh)
    {
        base.BuildMesh(mesh);
        hasMoved = true;
    }

    protected override void OnStart() => m_ImagesPool.AddRange(Object.GetAllBelow<Picture>(includeInactive: true));

    protected override void OnLateUpdate()
    {
        if (hasMoved || parsed != Text)
            UpdateQuadImage();
        hasMoved = false;
    }

    // Labels that are set by the scripts have no-break spaces, in their tags too.
    [GeneratedRegex(@"\G<quad\sname=([^<>]+?)\ssize=")]
    private static partial Regex s_ImageRegex();

    [GeneratedRegex(@"<href=([^>\n\s]+)>(.*?)(<hrefend>)", RegexOptions.NonBacktracking)]
    private static partial Regex s_HrefRegex();

    void Parse()
    {
        m_HrefInfos.Clear();
        int shortened = 0;
        m_OutputText = s_HrefRegex().Replace(parsed = Text, match =>
        {
            string shown = match.Groups[2].Value;
            m_HrefInfos.Add((match.Index - shortened, match.Index - shortened + shown.Length, match.Groups[1].Value));
            shortened += match.Length - shown.Length;
            return shown;
        });
    }

    void UpdateQuadImage()
    {
        m_ImagesPool.RemoveAll(image => image.IsDestroyed);
        int used = 0;

        foreach (var placed in Chars)
        {
            if (placed.CodePoint != PlacedChar.InlineQuad || s_ImageRegex().Match(ShownText, placed.Index) is not { Success: true } quad)
                continue;
            if (used == m_ImagesPool.Count)
                m_ImagesPool.Add(UiRect.Create("Image", Object).Object.Add(new Picture { TakesPointer = false }));

            var (image, name) = (m_ImagesPool[used++], quad.Groups[1].Value);
            image.Sprite = PathUtils.StaysBelowRoot(name) ? BuiltInResources.Load<Sprite>(name) : null;
            image.Enabled = image.Sprite is not null;
            image.Rect.Size = new(placed.Size);
            image.Rect.LocalPosition = new(placed.X + placed.Advance / 2, Lines[placed.Line].Box.Center.Y, 0);
        }
        foreach (var spare in m_ImagesPool.Skip(used))
            spare.Enabled = false;
    }
}
