/*
 * Forwards the component's life-cycle events to functions of the script table LuaObjMgr, passing
 * its Id so that the scripts can tell the components apart; only the Awake call also hands over
 * the module name and the object.
 */
namespace Korva.Client.App;

/// <summary>Binds its object to a script module, through the scripts' own object manager.</summary>
public sealed class LuaExtension : Component
{
    const string ManagerScript = "Logic/Common/LuaObjMgr";

    /// <summary>The module's name.</summary>
    public string m_LuaFile = "";

    LuaFunction? m_UpdateFunc, m_LateUpdateFunc;

    protected override void OnCreate()
    {
        if (m_LuaFile == "") return;
        Managers.Get<LuaManager>()?.DoFile(ManagerScript);
        Hook("Awake")?.Call(Id, m_LuaFile, Object);
    }

    protected override void OnStart()
    {
        // Looked up once, so that no frame pays for a search by name; a hook that isn't found
        // stays null and its frames are skipped.
        Hook("Start")?.Call(Id);
        (m_UpdateFunc, m_LateUpdateFunc) = (Hook("Update"), Hook("LateUpdate"));
    }

    protected override void OnUpdate() => m_UpdateFunc?.Call(Id, Time.Delta);

    protected override void OnLateUpdate() => m_LateUpdateFunc?.Call(Id, Time.Delta);

    protected override void OnDestroy() => Hook("OnDestroy")?.Call(Id);

    static LuaFunction? Hook(string name) => Managers.Get<LuaManager>()?.GetFunction($"LuaObjMgr.{name}");
}
