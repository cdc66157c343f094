namespace Korva.Client.Match.View;

/// <summary>Helps the eye to follow the ball: its shadow on the grass, and a streak behind it when it is struck hard.</summary>
public sealed class BallModel : Component
{
    /// <summary>In metres a second. Nobody kicks harder than the last: the ball has been put somewhere else.</summary>
    const float StreakBegins = 11, StreakIsFull = 22, Placed = 90;

    const float StreakOpacity = 0.55f, ShadowSpread = 0.14f, ShadowFade = 0.1f, ShadowLift = 0.025f;

    public Transform? Ball;
    public MeshRenderer? Shadow;
    public TrailRenderer? Streak;

    public Vector3 Position => Transform.Position;
    public Vector3 Velocity { get; private set; }

    protected override void OnLateUpdate()
    {
        if (!Ball.IsAlive() || Shadow is null || Streak is null)
            return;
        var step = Ball.Position - Position;
        Transform.Position = Ball.Position;
        if (Time.Delta > 0)
            Velocity = step / Time.Delta;
        if (step.Length() > Placed * Time.Delta)
        {
            Velocity = Vector3.Zero;
            Streak.Clear();
        }
        Streak.HeadColor = Streak.HeadColor with { A = StreakOpacity * Scalar.Fraction(StreakBegins, StreakIsFull, Velocity.Length()) };

        float height = MathF.Max(Position.Y, 0);
        Shadow.Transform.Position = Position with { Y = ShadowLift };
        Shadow.Transform.LocalScale = new(1 + height * ShadowSpread);
        Shadow.OwnMaterial().Color = Color.White with { A = 1 / (1 + height * ShadowFade) };
    }
}
