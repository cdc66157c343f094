using Korva.Platform.Animation;

namespace Korva.Client.Match.View;

/// <summary>The parameter of one blend tree and of its twin, eased towards an angle and back to 0.</summary>
sealed class RuntimeBlendTreeState(Animator anim)
{
    const float INCREASE_SMOOTHER = 10, DECREASE_SMOOTHER = 20;

    /// <summary>Degrees.</summary>
    const float AsGoodAsStraight = 0.1f;

    string twinName = "";
    Status status;

    enum Status
    {
        Idle,
        OnGoing,
        OnStopping,
    }

    public string paramName { get; private set; } = "";

    public bool IsIdle => status == Status.Idle;

    public void Activate(string parameter)
    {
        if (parameter != paramName)
        {
            Stop();
            (paramName, twinName) = (parameter, parameter + FootballerStates.TwinSuffix);
        }
        status = Status.OnGoing;
    }

    public void Deactivate()
    {
        if (!IsIdle)
            status = Status.OnStopping;
    }

    public void Stop()
    {
        if (!IsIdle)
            SetParamValue(0);
        status = Status.Idle;
    }

    public void EaseTowards(float angle)
    {
        if (status == Status.OnGoing)
            SetParamValue(Scalar.Mix(anim.Get(paramName), angle, Time.Delta * INCREASE_SMOOTHER));
        else if (status == Status.OnStopping && MathF.Abs(anim.Get(paramName)) >= AsGoodAsStraight)
            SetParamValue(Scalar.Mix(anim.Get(paramName), 0, Time.Delta * DECREASE_SMOOTHER));
        else
            Stop();
    }

    void SetParamValue(float value)
    {
        anim.Set(paramName, value);
        anim.Set(twinName, value);
    }
}
