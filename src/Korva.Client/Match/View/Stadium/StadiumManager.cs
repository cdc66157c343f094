using Korva.Platform.Animation;

namespace Korva.Client.Match.View;

/// <summary>Switches between the match scene's three cameras, and lays the tactics board, tips and arrows on the pitch.</summary>
public sealed class StadiumManager : Component
{
    public const string LowArrowShape = "blendShape1.Long", HighArrowShape = "blendShape2.Long";
    const string TipState = "Match_Game";
    const int LowArrow = 1, HighArrow = 2;
    const float HighArrowRise = 2;

    public Animator? animator;
    public Transform?[] north_attack = [], north_defence = [], south_attack = [], south_defence = [];
    public Transform? arrow;
    public SkinnedRenderer? arrow_H, arrow_L;
    public Transform? tacticsTransform;

    /// <summary>The scene names it; the tactics camera is switched as <see cref="tacticsCamera"/>.</summary>
    public Transform? tacticsCameraTransform;

    public Transform? tacticsLeft, tacticsRight;
    public Transform?[] tacticsPassingLeft = [], tacticsPassingRight = [];

    // By the tactic's value, counted from 1: where the markers of the width stand across, and how far the strip of the
    // mindset is moved up its texture.
    readonly float[] leftXArr = [-32.1f, -25.6f, -19.3f, -12.8f, -3.2f];
    readonly float[] rightXArr = [32.1f, 25.6f, 19.3f, 12.8f, 3.2f];
    readonly float[] offsetYArr = [-0.376f, -0.21f, 0, 0.21f, 0.376f];

    public Transform? miniCamera, bigCamera, tacticsCamera;

    int miniVal = 1, bigVal, tacticsVal;

    /// <summary>A value above 0 turns a camera on. A saved choice comes back when the tactics board is left.</summary>
    public void ActiveCamera(int mini, int big, int tactics, bool save)
    {
        if (save)
            (miniVal, bigVal, tacticsVal) = (mini, big, tactics);
        SetTransformActive(miniCamera, mini > 0);
        SetTransformActive(bigCamera, big > 0);
        SetTransformActive(tacticsCamera, tactics > 0);
    }

    /// <param name="dir">-1 mirrors the board, once the sides have changed ends.</param>
    public void EnterTacticsMode(int dir)
    {
        tacticsTransform.IfAlive()?.LocalScale = new(1, 1, dir);
        SetTransformActive(tacticsTransform, true);
        ActiveCamera(0, 0, 1, save: false);
    }

    public void ExitTacticsMode()
    {
        SetTransformActive(tacticsTransform, false);
        ActiveCamera(miniVal, bigVal, tacticsVal, save: false);
    }

    /// <summary>A value of 0 or less leaves its setting as it is.</summary>
    public void SetTactics(int passing, int mindset, int attack)
    {
        SetTacticsPassing(passing);
        SetTacticsMindset(mindset);
        SetTacticsAttack(attack);
    }

    public void ShowTacticsTip(string tag, int attack, int defence)
    {
        if (!animator.IsAlive())
            return;
        bool isNorth = tag == Engine.End.North;
        ShowOnly(north_attack, isNorth ? attack : 0);
        ShowOnly(north_defence, isNorth ? defence : 0);
        ShowOnly(south_attack, isNorth ? 0 : attack);
        ShowOnly(south_defence, isNorth ? 0 : defence);
        animator.Play(TipState, layer: 0, progress: 0);
    }

    /// <param name="tactics">1 for an arrow along the ground, 2 for one through the air.</param>
    public void ShowArrow(int tactics, Vector3 startPosition, Vector3 endPosition)
    {
        var (shown, shapeName, rise) = tactics == HighArrow ? (arrow_H, HighArrowShape, HighArrowRise) : (arrow_L, LowArrowShape, 0);
        if (tactics is not (LowArrow or HighArrow))
            return;

        Vector3 start = startPosition with { Y = 0 }, end = endPosition with { Y = rise };
        if (arrow.IsAlive())
            (arrow.Position, arrow.Forward) = (start, start - end);
        if (!shown.IsAlive())
            return;
        shown.Object.SetActive(true);
        if (shown.Mesh?.FindBlendShape(shapeName) is >= 0 and int shape)
            shown.SetBlendWeight(shape, Vector2.Distance(start.XZ, end.XZ) - 1);
    }

    public void HideArrow()
    {
        SetTransformActive(arrow_H?.Transform, false);
        SetTransformActive(arrow_L?.Transform, false);
    }

    public void SetTacticsPassing(int val)
    {
        if (val <= 0)
            return;
        ShowOnly(tacticsPassingLeft, val);
        ShowOnly(tacticsPassingRight, val);
    }

    public void SetTacticsMindset(int val)
    {
        if (val > 0)
            SetMaterialdOffset(getValue(offsetYArr, val - 1), 0);
    }

    public void SetTacticsAttack(int val)
    {
        if (val <= 0)
            return;
        tacticsLeft.IfAlive()?.Position = new(getValue(leftXArr, val - 1), 0, 0);
        tacticsRight.IfAlive()?.Position = new(getValue(rightXArr, val - 1), 0, 0);
    }

    /// <summary>Moves the board's strip across and up its texture, in shares of it.</summary>
    public void SetMaterialdOffset(float y, float x) => tacticsTransform.IfAlive()?.Object.Get<SkinnedRenderer>()?.OwnMaterial()
        .SetTextureOffset(Material.MainTextureName, new(x, y));

    /// <summary>0 for an index that the table does not have.</summary>
    static float getValue(float[]? arr, int index) => arr is not null && index >= 0 && index < arr.Length ? arr[index] : 0;

    static void ShowOnly(Transform?[] markers, int ordinal)
    {
        for (int i = 0; i < markers.Length; i++)
            SetTransformActive(markers[i], i + 1 == ordinal);
    }

    static void SetTransformActive(Transform? transform, bool isActive) => transform.IfAlive()?.Object.SetActive(isActive);
}
