namespace Korva.Client.UI.Widgets;

/// <summary>Offers a curve to the scripts' moves, under a name, for as long as it exists.</summary>
public sealed class AnimCurveTarget : Component
{
    public string CurveName = "";
    public Curve? Curve;

    bool isPublished;

    protected override void OnCreate()
    {
        if (CurveName != "" && Curve is not null && !(isPublished = UIHelper.AnimationCurveDict.TryAdd(CurveName, Curve)))
            Log.Error($"There already is a curve named \"{CurveName}\".");
    }

    protected override void OnDestroy()
    {
        if (isPublished)
            UIHelper.AnimationCurveDict.Remove(CurveName);
    }
}
