/*
 * Keeps a chosen index into a list of texts and shows that text on a label. Open copies the
 * template below this object, gives it a row for each option, and puts the copy on a canvas one
 * order above a shield that closes it when touched. A row's toggle leads to Choose, which closes
 * the list and then sets Value, and that raises Changed if the index differs. The open list and
 * its shield are created and dropped together.
 */
using Korva.Platform.Input;

namespace Korva.Platform.Gui;

/// <summary>Shows one of several texts, and opens a list to choose another.</summary>
public class Dropdown : Control
{
    public const string ListName = "Dropdown List";

    const int ListOrder = 30000;

    public Label? Caption;

    /// <summary>A switched-off child that is copied to make the open list. Its one toggle is copied for each option.</summary>
    public SceneObject? List;

    /// <summary>May be changed freely; the caption follows.</summary>
    public List<string> Options = [];

    public Signal<int> Changed = new();

    [Saved] int value;

    SceneObject? openList, shield;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        // The outer Max decides when there are no options: Min gives -1, and the result is 0. With
        // 3 options a stored 5 reads as 2.
        get => Math.Max(Math.Min(value, Options.Count - 1), 0);
        set
        {
            int former = Value;
            this.value = Math.Max(Math.Min(value, Options.Count - 1), 0);
            ShowCaption();
            if (Value != former)
                Changed.Raise(Value);
        }
    }

    public bool IsOpen => openList.IsAlive();

    public void ClearOptions()
    {
        Options.Clear();
        // With the options gone Value already reads 0, so this resets the stored index without
        // raising Changed.
        Value = 0;
    }

    /// <param name="cause">The pointer, when a click is the reason.</param>
    public void Open(UiEvent? cause = null)
    {
        if (IsOpen || !CanInteract || Options.Count == 0 || List.IfAlive()?.GetBelow<Toggle>() is null)
            return;
        shield = Lifted(UiRect.Create("Shield", Object).Object, ListOrder - 1);
        shield.Add(new PointerShield { Touched = Close });
        openList = Lifted(List!.Copy(Object, ListName), ListOrder);
        var rows = AddRows(openList.GetBelow<Toggle>()!);
        openList.SetActive(true);
        FitList(UiRect.Of(openList), rows[Value]);
        UiEvents.Select(rows[Value].Object, cause);
    }

    public void Close()
    {
        if (!IsOpen)
            return;
        bool hadSelection = UiEvents.Selected?.IsWithin(openList!) ?? true;
        foreach (var part in (ReadOnlySpan<SceneObject?>)[openList, shield])
        {
            // Without its name, the closed copy cannot be found by ListName while it still exists.
            part!.Name = "";
            part.SetActive(false);
            part.Destroy();
        }
        openList = shield = null;
        // Passing a pointer keeps OnSelect from setting the key focus, which would leave the
        // control in its hovered look.
        if (hadSelection && IsRunning)
            UiEvents.Select(Object, new UiPointer());
    }

    public override void OnClick(UiPointer pointer) => Open(pointer);

    public override void OnSubmit(UiEvent data)
    {
        if (IsReachable)
            Open();
    }

    public override void OnCancel(UiEvent data)
    {
        if (IsOpen)
            Keyboard.Consume(Key.Escape);
        Close();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        // Options is a plain list that reports no changes, so the caption is refreshed here.
        ShowCaption();
    }

    static SceneObject Lifted(SceneObject part, int order)
    {
        var canvas = part.GetOrAdd<Canvas>();
        (canvas.HasOwnOrder, canvas.SortingOrder) = (true, order);
        return part;
    }

    void ShowCaption() => Caption.IfAlive()?.Text = Options.Count > 0 ? Options[Value] : "";

    List<Toggle> AddRows(Toggle pattern)
    {
        List<Toggle> rows = [.. Options.Select((option, index) =>
        {
            var row = pattern.Object.Copy(pattern.Object.Parent, $"Item {index}").Get<Toggle>()!;
            row.Object.GetBelow<Label>()?.Text = option;
            row.IsOn = index == Value;
            // Added after IsOn is set, so that marking the chosen row does not call Choose.
            row.Changed.Add(_ => Choose(index));
            return row;
        })];
        pattern.Object.DestroyNow();
        return rows;
    }

    void Choose(int index)
    {
        // Closed first, so that handlers of Changed find the list shut.
        Close();
        Value = index;
    }

    /// <summary>Makes the list no taller than its rows, and opens it upwards where the canvas ends below.</summary>
    void FitList(UiRect list, Toggle chosen)
    {
        Layouts.Rebuild(list.Object);
        if (list.Get<ScrollView>() is { Content: { } content } view)
        {
            // A view 300 high with 180 of content makes the list 120 shorter; taller content
            // changes nothing and scrolls.
            list.Height -= MathF.Max(view.View.Height - content.Height, 0);
            view.Reveal(chosen.Rect);
        }

        var canvas = list.Get<Canvas>()!.Root.Rect;
        // Mirrors the list about the control's center: from 100 below it moves up by 200, to 100
        // above.
        if (list.AreaWithin(canvas).Y < canvas.Area.Y)
            list.AnchoredPosition += new Vector2(0, 2 * (Rect.Area.Center.Y - list.AreaWithin(Rect).Center.Y));
    }
}
