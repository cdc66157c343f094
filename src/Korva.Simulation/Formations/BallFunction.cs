namespace Korva.Engine;

/// <summary>A coordinate as a polynomial of the ball's: <c>y·ballY + x·ballX + xx·ballX² + constant</c>.</summary>
public readonly record struct BallFunction(float constant, float x = 0, float y = 0, float xx = 0)
{
    public static implicit operator BallFunction(float constant) => new(constant);

    public float at(float ballX, float ballY) => y * ballY + x * ballX + xx * ballX * ballX + constant;
}
