/*
 * Lists the members of the UI types that scripts reach through the table "Engine". The nested
 * classes have no bodies, because the attribute says everything: Of gives the platform type,
 * Module the table and Members the names. LuaBinder builds the interface from these marks, so a
 * member that is not listed here is not declared by them. Since nameof names each member, one that
 * is removed from its type stops the build.
 */
namespace Korva.Client.ScriptBindings;

static partial class EngineModule
{
    [Scripted(Of = typeof(UiRect), Module = Engine, Members =
    [
        nameof(UiRect.AnchorMin), nameof(UiRect.AnchorMax), nameof(UiRect.Pivot), nameof(UiRect.SizeDelta), nameof(UiRect.AnchoredPosition),
        nameof(UiRect.OffsetMin), nameof(UiRect.OffsetMax), nameof(UiRect.Area),
    ])]
    internal static class UiRects;

    [Scripted(Of = typeof(Graphic), Module = Engine, Members = [nameof(Graphic.Color), nameof(Graphic.TakesPointer)])]
    internal static class Graphics;

    [Scripted(Of = typeof(Label), Module = Engine, Members =
        [nameof(Label.Text), nameof(Label.Size), nameof(Label.PreferredWidth), nameof(Label.PreferredHeight)])]
    internal static class Labels;

    [Scripted(Of = typeof(Control), Module = Engine, Members = [nameof(Control.IsInteractable)])]
    internal static class Controls;

    [Scripted(Of = typeof(TextField), Module = Engine, Members =
        [nameof(TextField.Text), nameof(TextField.Limit), nameof(TextField.IsEditing)])]
    internal static class TextFields;

    [Scripted(Of = typeof(Slider), Module = Engine, Members = [nameof(Slider.Value), nameof(Slider.Min), nameof(Slider.Max)])]
    internal static class Sliders;

    [Scripted(Of = typeof(UiGroup), Module = Engine, Members =
        [nameof(UiGroup.Alpha), nameof(UiGroup.IsInteractable), nameof(UiGroup.TakesPointer)])]
    internal static class UiGroups;
}
