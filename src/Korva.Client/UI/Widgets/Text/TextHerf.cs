using System.Text;
using System.Text.RegularExpressions;

namespace Korva.Client.UI.Widgets;

/// <summary>Beside a label: shows "[HFSTART]label|url[HFEND]" as a coloured link, with underlines to click.</summary>
public sealed partial class TextHerf : MeshEffect
{
    /// <summary>Shown whenever the component is enabled, unless it is empty.</summary>
    public string test = "";

    public string color = "#BC830FFF";

    /// <summary>Copied for each underline, as high as the text. A button on it makes the link work.</summary>
    public SceneObject? objUnderLinePrefab;

    /// <summary>Gets the link's url.</summary>
    public Action<string>? HerfClickEvent;

    readonly List<(int Start, int End, string Url)> lstHerf = [];
    readonly List<SceneObject> underlines = [];
    bool bRefresh;

    /// <summary>The text with its markup. Markup without a "|" is shown as it is.</summary>
    public string orginText
    {
        set
        {
            lstHerf.Clear();
            var shown = new StringBuilder();
            int done = 0;
            foreach (var link in Link().Matches(value).Where(link => link.ValueSpan.Contains('|')))
            {
                string[] parts = link.Groups[1].Value.Split('|', 2);
                int start = shown.Append(LabelText.Of(value[done..link.Index])).Length;
                shown.Append($"<color={color}>{LabelText.Of(parts[0])}</color>");
                lstHerf.Add((start, shown.Length, parts[1]));
                done = link.Index + link.Length;
            }
            selfText.Text = shown + LabelText.Of(value[done..]);
            bRefresh = true;
        }
    }

    Label selfText => Object.Need<Label>();

    public override void ModifyMesh(Mesh mesh) => bRefresh = true;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (test != "")
            orginText = test;
    }

    protected override void OnUpdate()
    {
        if (!bRefresh || !objUnderLinePrefab.IsAlive())
            return;
        bRefresh = false;
        underlines.ForEach(underline => underline.DestroyNow());
        underlines.Clear();
        foreach (var (start, end, url) in lstHerf)
            underlines.AddRange(selfText.BoxesOf(start, end).Select(box => Underline(box, url)));
    }

    // Not backtracking: chat text is anybody's.
    [GeneratedRegex(@"\[HFSTART](.+?)\[HFEND]", RegexOptions.NonBacktracking)]
    private static partial Regex Link();

    SceneObject Underline(Rect box, string url)
    {
        var copy = objUnderLinePrefab!.Copy(Object);
        var rect = UiRect.Of(copy);
        (rect.Size, rect.LocalPosition) = (new(box.Width, selfText.Size), new(box.Center, 0));
        copy.Get<Button>()?.Clicked.Add(() => HerfClickEvent?.Invoke(url));
        copy.SetActive(true);
        return copy;
    }
}
