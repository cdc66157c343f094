using Korva.Platform.Animation;

namespace Korva.Client.UI.Widgets;

/// <summary>
/// A step of an <see cref="AnimatorSequence"/>: a state's name, the point of it that must have been played, and what then
/// happens. The steps are kept in the sequences' pool, which empties each as it goes back and as it comes out.
/// </summary>
public sealed class AnimSqeData : IRecycleableObj
{
    public string Name = "";
    public Action? TriggerAction;

    /// <summary>Of how far the state has played: whole loops and the part of the present one.</summary>
    public Func<float, bool>? TriggerCondition;

    public bool CheckCondition(Playhead state) => TriggerCondition is not null && state.Is(Name) && TriggerCondition(state.Progress);

    public void DoAction() => TriggerAction?.Invoke();

    public void OnRecyle() => Empty();

    public void OnReuse() => Empty();

    void Empty() => (Name, TriggerAction, TriggerCondition) = ("", null, null);
}
