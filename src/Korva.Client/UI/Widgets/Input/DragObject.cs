namespace Korva.Client.UI.Widgets;

/// <summary>Tells a script's table of drags and drops. Inside a scroll view, a drag along the view's axis is left to the view.</summary>
public sealed class DragObject : UiComponent
{
    ScrollView? scrollRect;
    Vector2 beginDeltaAbs;
    LuaTable? luaScript;

    /// <summary>The UI's camera. The drag plane's canvas projects through its own, which is this one.</summary>
    Camera? camera;

    /// <summary>The pointer of the drag under way, if there is one.</summary>
    UiPointer? dragPointer;

    public LuaTable? LuaScript => luaScript;

    /// <summary>The first table stays.</summary>
    public void BindLuaScript(LuaTable? luaScript) => this.luaScript ??= luaScript;

    /// <summary>Whether the present drag is this object's own.</summary>
    public bool CheckDragEnable() => scrollRect.IfAlive() switch
    {
        { Horizontal: true, Vertical: true } => false,
        { Horizontal: true } => beginDeltaAbs.X <= beginDeltaAbs.Y,
        { Vertical: true } => beginDeltaAbs.Y <= beginDeltaAbs.X,
        _ => true,
    };

    public override void OnDragBegin(UiPointer pointer)
    {
        (beginDeltaAbs, dragPointer) = (Vector2.Abs(pointer.Delta), pointer);
        if (CheckDragEnable())
            Tell("OnBeginDrag");
        else
            scrollRect!.OnDragBegin(pointer);
    }

    public override void OnDrag(UiPointer pointer)
    {
        if (!CheckDragEnable())
        {
            scrollRect!.OnDrag(pointer);
            return;
        }

        if ((LuaScript?["dragPoolNode"] ?? Object.Parent) is not SceneObject plane
            || !UiRect.Of(plane).TryScreenToWorld(pointer.Position, out var point))
            return;
        Tell("OnDrag", point);
        Tell("OnDragHover", pointer.Over != Object && pointer.Over?.GetAbove<DragObject>() is { } hovered ? [hovered.LuaScript] : []);
    }

    public override void OnDrop(UiPointer pointer)
    {
        if (pointer.Dragged?.Get<DragObject>() is { } dragged && dragged != this && dragged.CheckDragEnable())
            Tell("OnDrop", dragged.LuaScript);
    }

    public override void OnDragEnd(UiPointer pointer)
    {
        dragPointer = null;
        if (CheckDragEnable())
            Tell("OnEndDrag");
        else
            scrollRect!.OnDragEnd(pointer);
    }

    // Switched off in the middle of a drag, it hears no release; the script and the scroll view must not wait for one.
    protected override void OnDisable()
    {
        if (dragPointer is { } pointer)
            OnDragEnd(pointer);
    }

    protected override void OnStart()
    {
        var parent = Object.Parent;
        scrollRect = parent?.Get<ScrollView>() ?? parent?.Parent?.Get<ScrollView>() ?? parent?.Parent?.Parent?.Get<ScrollView>();
        camera = Stage.FindTagged("UICamera")?.Get<Camera>();
    }

    void Tell(string function, params ReadOnlySpan<object?> arguments) =>
        (LuaScript?[function] as LuaFunction)?.Call(arguments: [LuaScript, .. arguments]);
}
