/*
 * Holds command names as text constants, which the controller matches exactly, case included,
 * against the names each command registered. Sender and receiver must agree on the value: a name
 * nobody registered reaches no handler and raises no error.
 */
namespace Korva.Client.App;

/// <summary>The names of the facade's commands.</summary>
[Scripted]
public sealed class NotiConst
{
    [Scripted] public const string START_UP = "StartUp";
    [Scripted] public const string ENTER_MODELSCENE = "EnterModelScene";
    [Scripted] public const string LEAVE_MODELSCENE = "LeaveModelScene";
    [Scripted] public const string DISPATCH_NETWORK_MESSAGE = "DispatchNetworkMessage";
    [Scripted] public const string LOGIN = "Login";
    [Scripted] public const string DISPATCH_MESSAGE = "DispatchMessage";
    [Scripted] public const string UPDATE_MESSAGE = "UpdateMessage";
    [Scripted] public const string UPDATE_EXTRACT = "UpdateExtract";
    [Scripted] public const string UPDATE_DOWNLOAD = "UpdateDownload";
    [Scripted] public const string UPDATE_PROGRESS = "UpdateProgress";
    [Scripted] public const string REMOVE_UIATTACH = "RemoveUIAttach";
    [Scripted] public const string CREATE_WINDOW = "CreateWindow";
    [Scripted] public const string GET_WINDOW_PREFAB = "GetWindowPrefab";
    [Scripted] public const string DESTROY_WINDOW = "DestroyWindow";
    /// <summary>
    /// The value does not follow the constant's name: a script that spells out the text must write
    /// CreateLoadingWindow.
    /// </summary>
    [Scripted] public const string CREATE_ROOT_WINDOW = "CreateLoadingWindow";
    /// <summary>
    /// Here too the text is shorter than the name suggests: ResortUI, not ResortingUI.
    /// </summary>
    [Scripted] public const string RESORTING_UI = "ResortUI";
    [Scripted] public const string RESORTING_UIEFFECT = "ResortUIEffect";
}
