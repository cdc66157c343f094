/*
 * Shows one ChoiceDialog for both questions and notices: Show remembers the callback, the confirm
 * button answers true, and Cancel hides the dialog and answers false.
 */
namespace Korva.Client.App;

/// <summary>The dialog in which the stand-ins speak to the player. It lies over everything, and outlives the update screen.</summary>
public sealed class HostDialog : Component
{
    public ChoiceDialog Dialog = null!;

    Action<bool>? answer;

    public static HostDialog? Current => World.FindService<HostDialog>().IfAlive();

    public bool IsOpen => Dialog.Object.IsSwitchedOn;

    public void Ask(string title, string question, Action<bool> onAnswer) => Show(title, question, "取 消", onAnswer);

    /// <summary>
    /// With no cancel text to offer, confirming and closing both run onClosed.
    /// </summary>
    public void Tell(string title, string notice, Action onClosed) => Show(title, notice, null, _ => onClosed());

    public void Cancel()
    {
        // Hidden before the answer runs, so a callback that asks again does not get its new
        // question hidden.
        Dialog.Object.SetActive(false);
        answer?.Invoke(false);
    }

    protected override void OnCreate() => World.Provide(this);

    void Show(string title, string text, string? cancel, Action<bool> onAnswer)
    {
        answer = onAnswer;
        Dialog.Title = title;
        Dialog.Show(text, new(cancel, Cancel), new("确 定", () => onAnswer(true)), onClose: Cancel);
    }
}
