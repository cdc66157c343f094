/*
 * Passes two stored end points to the line batch, reading them afresh at each draw.
 */
namespace Korva.Client.UI.Widgets;

/// <summary>One red line.</summary>
public sealed class LineDrawer : IDrawer
{
    Vector3 mStartPos;
    /// <summary>
    /// Until either end is set, the line runs from the origin to Up.
    /// </summary>
    Vector3 mEndPos = Vector3.Up;

    public Vector3 StartPos { get => mStartPos; set => mStartPos = value; }
    public Vector3 EndPos { get => mEndPos; set => mEndPos = value; }

    public void OnDraw() => Lines.Add(mStartPos, mEndPos, new(1, 0, 0));
}
