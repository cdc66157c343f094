namespace Korva.Client.App;

/// <summary>A message with two buttons and a close button. Each hides the dialog and then acts, so its action may show it again.</summary>
public sealed class ChoiceDialog : Component
{
    /// <summary>Without one, the message moves up.</summary>
    public string Title
    {
        set
        {
            Object.Child("Title")!.SetActive(value != "");
            Object.Child("Title")!.Get<Label>()!.Text = value;
        }
    }

    public void Show(string message, Choice cancel, Choice confirm, Action? onClose)
    {
        Object.Child("Text")!.Get<Label>()!.Text = message;
        Object.SetActive(true);
        Bind("bottom/cancleBtn", cancel);
        Bind("closeBtn", new("", onClose));
        UiEvents.Select(Bind("bottom/firmBtn", confirm));
    }

    /// <summary>Gives a button its caption, and the choice's action in place of any other.</summary>
    internal static void Bind(SceneObject button, Choice choice)
    {
        button.SetActive(choice.Caption is not null);
        button.Child("Text")?.Get<Label>()!.Text = choice.Caption ?? "";
        button.Get<Button>()!.Clicked.Clear();
        button.Get<Button>()!.Clicked.Add(() => choice.Action?.Invoke());
    }

    SceneObject Bind(string path, Choice choice)
    {
        var button = Object.Child(path)!;
        Bind(button, choice with { Action = (() => Object.SetActive(false)) + choice.Action });
        return button;
    }

    /// <summary>A button; one without a caption is not shown.</summary>
    public readonly record struct Choice(string? Caption, Action? Action = null);
}
