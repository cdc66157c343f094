using Korva.Dev.Packing;
using Korva.Platform.Gui;
using Korva.Platform.Input;
using Korva.Platform.Rendering;
using SkiaSharp;

namespace Korva.Platform.Tests.Gui;

/// <summary>A world with a packed UI in it, and a user who works it.</summary>
public class UiWorld : TestWorld
{
    protected SceneObject Root { get; private set; } = null!;

    /// <summary>Loads a canvas that has a unit to each pixel.</summary>
    protected void Load(string children) => LoadWhole($$"""{ "Canvas": {}, "children": [{{children}}] }""");

    protected void LoadWhole(string json)
    {
        // All but those that show generated pictures.
        var controls = ContentSet.ReadFolder(Path.Combine(Repository.Assets, "Controls"))
            .Where(file => file.Path is not ("Backdrop.template" or "Dialog.template" or "Wordmark.template"));
        Root = TestPackage.Instantiate(json, [.. controls.Select(file => new BundleEntry($"Controls/{file.Path}", file.Bytes)), Frame()]);
        Step();
    }

    protected void LoadEveryControl()
    {
        LoadWhole(File.ReadAllText(Path.Combine(Repository.Root, "tests", "Korva.Platform.Tests", "Gui", "EveryControl.template.json")));
        var row = Root.Child("Squad/Viewport/Content/Row")!;
        for (int i = 1; i < 20; i++)
            row.Copy(row.Parent, $"Row {i}");
        Step(2);
    }

    protected T Find<T>(string path) where T : class => Root.Child(path)!.Get<T>()!;

    /// <summary>A point on the screen, by its share of the object's rectangle.</summary>
    protected Vector2 At(string path, float x = 0.5f, float y = 0.5f)
    {
        var rect = Find<UiRect>(path);
        return rect.LocalToScreen(rect.Area.Min + rect.Size * new Vector2(x, y));
    }

    protected void Click(string path) => Click(At(path));

    protected void Click(Vector2 point)
    {
        Inject.Click(point);
        Settle();
    }

    protected void Drag(Vector2 from, Vector2 to, bool letsGo = true)
    {
        Inject.MouseMove(from);
        Inject.MouseDown();
        Settle();
        for (int i = 1; i <= 4; i++)
        {
            Inject.MouseMove(Vector2.Lerp(from, to, i / 4f));
            Step();
        }
        if (letsGo)
            LetGo();
    }

    protected void LetGo()
    {
        Inject.MouseUp();
        Settle();
    }

    protected void Press(params ReadOnlySpan<Key> keys)
    {
        Inject.Press(keys);
        Settle();
    }

    protected void Type(string text)
    {
        Inject.Text(text);
        Settle();
    }

    protected void Settle() => StepUntil(() => Inject.IsDrained);

    protected static List<T> Record<T>(Signal<T> signal)
    {
        var heard = new List<T>();
        signal.Add(heard.Add);
        return heard;
    }

    /// <summary>A sprite of 64 pixels: a round amber frame with a border of 30, and nothing inside it.</summary>
    static BundleEntry Frame()
    {
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 12, Color = new(255, 182, 39) };
        return new("Frame.texture", Texture.Paint(64, 64, canvas => canvas.DrawRoundRect(6, 6, 52, 52, 22, 22, pen)).Encode(new(30)));
    }
}
