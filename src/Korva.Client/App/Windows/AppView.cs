/*
 * Turns window messages into window objects under three scene roots. OnCreate subscribes to the
 * messages and looks up the roots; OnMessage then picks a case by message name and body type, so a
 * body of another type is ignored. The request object carries both the input and the callbacks,
 * and a made window is handed back through its Process.
 */
using System.Diagnostics;

namespace Korva.Client.App;

/// <summary>Makes and destroys windows when the window messages ask for it.</summary>
public sealed class AppView : View
{
    const string WindowRootName = "UIAttach";

    SceneObject CanvasRooot = null!, UIAttach = null!, UIAttach_Perspective = null!;

    /// <summary>Whether the object's children are windows, stacked in sibling order.</summary>
    public static bool IsWindowRoot(SceneObject? parent) => parent?.Name == WindowRootName;

    public override void OnMessage(IMessage kMsg)
    {
        switch (kMsg.Name, kMsg.Body)
        {
            // Counting down keeps the remaining indexes valid if a destroyed child leaves the list
            // at once.
            case (NotiConst.REMOVE_UIATTACH, _) when UIAttach.IsAlive():
                for (int index = UIAttach.ChildCount - 1; index >= 0; index--) UIAttach.Children[index].Destroy();
                break;
            case (NotiConst.CREATE_ROOT_WINDOW, CreateWndData request):
                // Overwrites a parent set by the sender, whereas the cases below fill one in only
                // when Parent reads null, as it also does for a destroyed parent.
                request.Parent = CanvasRooot;
                request.Process(request.CreateObject());
                break;
            case (NotiConst.CREATE_WINDOW, CreateWndData request):
                request.Parent ??= request.CreateInPerspectiveRoot ? UIAttach_Perspective : UIAttach;
                if (request.Async) StartTask(request.CreatingAsync(request.Process));
                else CreateWindow(request);
                break;
            case (NotiConst.GET_WINDOW_PREFAB, CreateWndData request):
                request.Parent ??= UIAttach;
                // Takes the window from the folder already cached under request.Prefabs and loads
                // nothing; without a window the callbacks are not run.
                if (request.GetPrefab(request.PrefabName) is { } window) request.Process(window);
                break;
            case (NotiConst.DESTROY_WINDOW, DestroyWndData request):
                DestroyWindow(request);
                break;
        }
    }

    protected override void OnCreate()
    {
        m_kMsgList.Clear();
        m_kMsgList.AddRange([
            NotiConst.REMOVE_UIATTACH, NotiConst.CREATE_WINDOW, NotiConst.DESTROY_WINDOW,
            NotiConst.GET_WINDOW_PREFAB, NotiConst.CREATE_ROOT_WINDOW,
        ]);
        RemoveMessages(this, m_kMsgList);
        RegisterMessages(this, m_kMsgList);
        CanvasRooot = Root("UIRoot/CanvasRoot");
        UIAttach = Root($"UIRoot/CanvasRoot/{WindowRootName}");
        UIAttach_Perspective = Root($"UIRoot_Perspective/{WindowRootName}");
    }

    static SceneObject Root(string path) =>
        Managers.Home?.Child(path) ?? throw new InvalidOperationException($"The start scene has no \"{path}\".");

    static void CreateWindow(CreateWndData request)
    {
        long start = Stopwatch.GetTimestamp();
        if (request.CreateObject() is { } window) request.Process(window);
        else Log.Error($"cannot create {request.PrefabName}");

        // The time includes the callbacks run by Process. "FullRemind/TopRemindPop" ends in "Pop",
        // so it is reported.
        string name = request.PrefabName ?? "";
        if (name.EndsWith("View", StringComparison.Ordinal) || name.EndsWith("Pop", StringComparison.Ordinal))
            FPS.viewMsg = $"创建{name}耗时：{Stopwatch.GetElapsedTime(start).TotalSeconds:0.#######}";
    }

    static void DestroyWindow(DestroyWndData request)
    {
        if (request.Object.IfAlive() is not { } window) return;
        // Read before the destruction, since the parent decides whether the remaining siblings
        // need sorting again.
        bool wasWindow = IsWindowRoot(window.Parent);
        window.Destroy();
        request.Object = null;
        if (wasWindow) Managers.Send(NotiConst.RESORTING_UI);
    }
}
