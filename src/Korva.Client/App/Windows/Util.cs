namespace Korva.Client.App;

/// <summary>Pop-ups that the client raises by itself.</summary>
public static class Util
{
    /// <summary>A text with two buttons. It does not close itself: each callback is given it, to close.</summary>
    public static void CreateNormalPop(
        string wndName, string content, string leftText, string rightText,
        CreateWndData.CallbackDelegate? leftFunc, CreateWndData.CallbackDelegate? rightFunc)
    {
        Managers.Send(NotiConst.CREATE_WINDOW, new CreateWndData
        {
            WndName = wndName,
            Type = WindowType.Window,
            Async = false,
            PrefabName = "FullRemind/TopRemindPop",
            Parent = Stage.Find("FullRemind"),
            Callback = pop =>
            {
                pop!.Child("pop/content/Text")!.Get<Label>()!.Text = content;
                ChoiceDialog.Bind(pop.Child("pop/btnGroup/cancleBtn")!, new(leftText, () => leftFunc?.Invoke(pop)));
                ChoiceDialog.Bind(pop.Child("pop/btnGroup/firmBtn")!, new(rightText, () => rightFunc?.Invoke(pop)));
            },
        });
    }
}
