/*
 * Holds ten base abilities as plain whole numbers, beside a cast rate scaled by 10000, so that
 * 2500 there means a quarter.
 */
namespace Korva.Share;

/// <summary>A footballer's base abilities.</summary>
public sealed class PlayerAbilitiesData
{
    public long dribble;
    public long shoot;
    public long launching;
    public long composure;
    public long pass;
    public long steal;
    public long save;
    public long anticipation;
    public long intercept;
    public long commanding;

    /// <summary>In units of 1/10000.</summary>
    public long skillCastRate;
}
