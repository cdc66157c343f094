using Korva.Platform.Tweening;

namespace Korva.Platform.Tests.Tweening;

public sealed class TweenTests : TestWorld
{
    readonly Transform node;
    readonly List<string> seen = [];

    public TweenTests() => node = new SceneObject("node").Transform;

    [Fact]
    public void ATweenStartsAfterItsDelayLandsExactlyAndCompletesBeforeItIsKilled()
    {
        Watch(node.TweenLocalX(0.7f, 1).WithDelay(0.49f));
        Step(10);
        node.LocalPosition = new(0.3f, 5, 0);
        Step(20);
        Assert.Equal(0.6f, node.LocalPosition.X, 2);
        Step(20);
        Assert.Equal(new(0.7f, 5, 0), node.LocalPosition);
        Assert.Equal(["complete", "kill"], seen);
    }

    [Fact]
    public void ATweenCutShortIsOnlyKilled()
    {
        var other = new SceneObject("other").Transform;
        Watch(node.TweenLocalX(1, 1));
        Watch(other.TweenLocalX(1, 1).WithLoops(Tween.Forever));
        var selfKilling = Tween.Value(0, 1, 0, _ => { });
        Watch(selfKilling.OnUpdate(selfKilling.Kill));
        Tween.KillAll(node);
        other.Object.Destroy();
        Step(60);
        Assert.Equal(["kill", "kill", "kill"], seen);
        Assert.Equal(0, node.LocalPosition.X);
    }

    [Fact]
    public void OnlyTweensThatIgnoreTheTimeScaleRunAtZeroAndAYoyoComesBack()
    {
        Time.Scale = 0;
        node.TweenLocalX(1, 1);
        Tween.IgnoreTimeScaleByDefault = true;
        var yoyo = node.TweenLocalY(3, 1).WithEase(Ease.Linear).WithLoops(2, yoyo: true);
        Step(40);
        Near.Equal(new(0, 2, 0), node.LocalPosition);
        StepUntil(() => yoyo.IsDone);
        Assert.Equal(Vector3.Zero, node.LocalPosition);
    }

    Tween Watch(Tween tween) => tween.OnComplete(() => seen.Add("complete")).OnKill(() => seen.Add("kill"));
}
