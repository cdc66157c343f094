namespace Korva.Client.UI.Widgets;

/// <summary>Offers a curve to the scripts' moves, under a name, for as long as it exists.</summary>
public sealed class AnimCurveTarget : Component
{
    public string CurveName = "";
    public Curve? Curve;

    /// <summary>Whether this target's curve is the one under its name: one refused as a repeat never removes the earlier one.</summary>
    bool isPublished;

    /// <summary>The curves of the targets that exist, by name.</summary>
    public static Dictionary<string, Curve> Published { get => World.Service<Curves>().ByName; set => World.Service<Curves>().ByName = value; }

    protected override void OnCreate()
    {
        if (CurveName != "" && Curve is not null && !(isPublished = Published.TryAdd(CurveName, Curve)))
            Log.Error($"There already is a curve named \"{CurveName}\".");
    }

    protected override void OnDestroy()
    {
        if (isPublished)
            Published.Remove(CurveName);
    }

    sealed class Curves
    {
        public Dictionary<string, Curve> ByName = [];
    }
}
