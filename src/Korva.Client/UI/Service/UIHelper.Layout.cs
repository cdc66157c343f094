using Korva.Platform.Animation;

namespace Korva.Client.UI;

// Layouts, canvases and groups, graphs and meshes.
public sealed partial class UIHelper
{
    [Scripted] public static void updatePanelLayout(SceneObject? kObj) => UpdateLayoutImmediate(kObj?.Need<UiRect>().Object);

    [Scripted]
    public static void UpdateLayoutImmediate(SceneObject? kObj) => With<UiRect>(kObj, rect => Layouts.Rebuild(rect.Object));

    /// <summary>Lays the object out again over the next frames, and then scrolls the view.</summary>
    [Scripted]
    public static void updatePanelLayoutAndSetBarValue(SceneObject? kObj, SceneObject? barObj, float value)
    {
        if (kObj is not null)
            TweenHelper.Instance.framUpdatLayoutGroupAndDoFunc(kObj, () => SetScrollViewBarValue(barObj.IfAlive(), value));
    }

    [Scripted]
    public static void SetSizeFitter(SceneObject? kObj) => With<SizeFitter>(kObj, fitter =>
    {
        fitter.Fit(Axis.Horizontal);
        fitter.Fit(Axis.Vertical);
        Toggle(fitter.Object);
    });

    // The layout is redone before the next frame, as after any change of it: one left as it was would not show the padding.
    [Scripted]
    public static void SetLayoutPadding(SceneObject? kObj, int left, int right, int top, int bottom) =>
        kObj?.Get<Layout>()?.Padding = new(left, top, right, bottom);

    [Scripted] public static void SetLayoutSpacing(SceneObject? kObj, int x, int y) => kObj?.Get<GridLayout>()?.Spacing = new(x, y);

    [Scripted]
    public static void SetLayoutElementMinHeight(SceneObject? kObj, float minHeight) =>
        kObj?.Get<LayoutSize>()?.MinHeight = minHeight;

    /// <summary>Gives the object an order of its own, adding a canvas if need be.</summary>
    [Scripted]
    public static void SetCanvas(SceneObject? obj, int sort)
    {
        if (obj?.GetOrAdd<Canvas>() is { } canvas)
            (canvas.HasOwnOrder, canvas.SortingOrder) = (true, sort);
    }

    [Scripted] public static void RemoveCanvas(SceneObject? obj) => obj?.Get<Canvas>()?.Destroy();

    [Scripted] public static int GetSortingOrderOfCanvas(SceneObject? kObj) => kObj?.Get<Canvas>()?.SortingOrder ?? -1;

    /// <summary>A missing canvas is an error in the log; the one that is then added takes no clicks.</summary>
    [Scripted]
    public static void SetSortingOrderOfCanvas(SceneObject? kObj, int value)
    {
        if (kObj is not null && kObj.Get<Canvas>() is null)
        {
            Log.Error(kObj.Name);
            kObj.Add(new Canvas { HasOwnOrder = true, TakesPointer = false });
        }
        kObj?.Get<Canvas>()?.SortingOrder = value;
    }

    [Scripted] public static void RemoveCanvasGroup(SceneObject obj) => obj.Get<UiGroup>()?.Destroy();

    [Scripted] public static void SetCanvasGroupAlpha(SceneObject obj, float value) => obj.GetOrAdd<UiGroup>().Alpha = value;

    [Scripted]
    public static void SetCanvasGroupBlocksRaycasts(SceneObject obj, bool value) => obj.GetOrAdd<UiGroup>().TakesPointer = value;

    // The graph draws itself again when its values change: asking for no redraw would leave the old shape on screen.
    [Scripted]
    public static void setUIDiamondGraph(SceneObject? kObj, float[] x) =>
        kObj?.Get<DiamondGraph>()?.SetDistances(x.Length >= DiamondGraph.Corners
            ? x.AsSpan(0, DiamondGraph.Corners)
            : throw new ArgumentException($"A diamond graph takes {DiamondGraph.Corners} values, not {x.Length}.", nameof(x)));

    [Scripted]
    public static void SetPolygon4Value(SceneObject? kObj, float a, float b, float c, float d) =>
        kObj?.Get<PolygonGraph>()?.SetDistances(a, b, c, d);

    [Scripted]
    public static void SetPolygonValue(SceneObject? kObj, float a, float b, float c, float d, float e) =>
        kObj?.Get<PolygonGraph>()?.SetDistances(a, b, c, d, e);

    /// <summary>Unlike the other two, holds each value to at most 1, and then switches the object off and on again.</summary>
    [Scripted]
    public static void SetPolygon6Value(SceneObject? kObj, float a, float b, float c, float d, float e, float f) =>
        With<PolygonGraph>(kObj, graph =>
        {
            graph.SetDistances(Array.ConvertAll([a, b, c, d, e, f], value => MathF.Min(value, 1)));
            Toggle(graph.Object);
        });

    [Scripted] public static void DrawSquare(SceneObject? kObj, Vector3[] vector3) => Reshape(kObj, vector3, [0, 1, 2, 0, 2, 3]);

    [Scripted] public static void DrawTriangle(SceneObject? kObj, Vector3[] vector3) => Reshape(kObj, vector3, [0, 1, 2]);

    /// <summary>How far the layer's state has played: whole loops and the part of the present one.</summary>
    [Scripted]
    public static float GetCurrentAnimatorStateInfo(Animator obj, int layerIndex) => obj.Current(layerIndex)?.Progress ?? 0;

    /// <summary>Switches the object off and on again: it ends up on, whatever it was.</summary>
    static void Toggle(SceneObject node)
    {
        node.SetActive(false);
        node.SetActive(true);
    }

    // The renderer gets a mesh of its own, since its present one may be shared.
    static void Reshape(SceneObject? kObj, Vector3[] corners, int[] triangles)
    {
        if (kObj?.Need<MeshRenderer>() is not { Mesh.Vertices: var former } renderer)
            return;
        ArgumentOutOfRangeException.ThrowIfLessThan(corners.Length, triangles.Max() + 1);
        var mesh = renderer.Mesh = new();
        mesh.Vertices.AddRange(corners.Select((corner, i) => i < former.Count ? former[i] with { Position = corner } : new(corner)));
        mesh.Indices.AddRange(triangles);
        mesh.CalculateNormals();
        mesh.Apply();
    }
}
