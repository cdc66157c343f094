namespace Korva.Client.UI.Custom;

/// <summary>Widens an experience bar at a constant speed, and starts it over with a flash at each level.</summary>
public sealed class ExpSupport : UiComponent
{
    const float FadePerSecond = 20;

    /// <summary>In units of width a second.</summary>
    public float Speed = 10;

    /// <summary>The full width, and the width at which a new level starts. Every level uses up the full width.</summary>
    public float Max = 100, Min;

    public Picture? Light;

    LuaFunction? ecb, ucb;

    bool isMoving;

    /// <summary>The growth that is still to be shown; a negative one narrows the bar.</summary>
    float lastW;

    UiRect? rect;

    bool needLightAnim;

    public LuaFunction? EndCallback { get => ecb; set => ecb = value; }

    /// <summary>Called at each new level.</summary>
    public LuaFunction? UpdateCallback { get => ucb; set => ucb = value; }

    /// <summary>Grows by this width, in place of whatever was still to come.</summary>
    public void DoExp(float LastW)
    {
        lastW = LastW;
        isMoving |= LastW > 0;
        RestartLight();
    }

    protected override void OnStart() => rect = Rect;

    protected override void OnFixedUpdate()
    {
        if (needLightAnim && Light.IsAlive())
            needLightAnim = (Light.Alpha = MathF.Max(Light.Alpha - Time.Delta * FadePerSecond, 0)) > 0;
        if (!isMoving)
            return;
        Grow(MathF.Min(lastW, Time.Delta * Speed));
        if (lastW > 0)
            return;
        isMoving = false;
        ecb?.Call();
        Light.IfAlive()?.Object.SetActive(false);
    }

    void Grow(float step)
    {
        var bar = rect ??= Rect;
        if (bar.Width + step < Max)
        {
            (bar.Width, lastW) = (bar.Width + step, lastW - step);
            return;
        }
        (bar.Width, lastW, needLightAnim) = (Min, lastW - (Max - bar.Width) - Min, true);
        Light.IfAlive()?.Alpha = 1;
        RestartLight();
        ucb?.Call();
    }

    void RestartLight()
    {
        Light.IfAlive()?.Object.SetActive(false);
        Light.IfAlive()?.Object.SetActive(true);
    }
}
