using Korva.Platform.Animation;

namespace Korva.Client.Match.View;

/// <summary>The parameter of one blend tree and of its twin, eased towards an angle and back to 0.</summary>
public sealed class RuntimeBlendTreeState(Animator anim)
{
    public enum Status
    {
        Idle,
        OnGoing,
        OnStopping,
    }

    public string? paramName { get; private set; }

    /// <summary>Degrees.</summary>
    public float targetParamValue { get; set; }

    Animator? anim = anim;

    public Status status;

    public bool IsIdle => status == Status.Idle;

    public void Activate(string parameter) => (paramName, status) = (parameter, Status.OnGoing);

    public void Deactivate() => (status, targetParamValue) = (Status.OnStopping, 0);

    /// <summary>Forgets its tree; the animator keeps the values it was given.</summary>
    public void Reset() => (paramName, status, targetParamValue) = (null, Status.Idle, 0);

    public void Stop()
    {
        SetParamValue(0);
        Reset();
    }

    /// <summary>Sets the tree's parameter and its twin's.</summary>
    public void SetParamValue(float value)
    {
        if (paramName is null || anim is null)
            return;
        anim.Set(paramName, value);
        anim.Set(paramName + FootballerStates.TwinSuffix, value);
    }

    /// <summary>The animator's value of the tree's parameter; 0 without a tree.</summary>
    public float GetParamValue() => paramName is null || anim is null ? 0 : anim.Get(paramName);

    public void CopyState(RuntimeBlendTreeState _state) =>
        (paramName, status, targetParamValue) = (_state.paramName, _state.status, _state.targetParamValue);

    /// <summary>Lets its own tree go straight and takes over the other's.</summary>
    public void ReplaceWith(RuntimeBlendTreeState _state)
    {
        SetParamValue(0);
        CopyState(_state);
    }

    /// <summary>Its handler is gone.</summary>
    internal void Clear() => anim = null;
}
