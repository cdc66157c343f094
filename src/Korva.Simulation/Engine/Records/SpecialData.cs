namespace Korva.Share;

/// <summary>The situation in which a match starts when it does not start at the beginning.</summary>
public sealed class SpecialData
{
    /// <summary>One of <see cref="Engine.SpecialStartType"/>.</summary>
    public int type;

    /// <summary>The displayed minute.</summary>
    public int startTime;

    /// <summary>1 gives the ball to the user's side, anything else to the opponent.</summary>
    public int field;

    /// <summary>The restart's spot in metres, as the attacking side sees the pitch.</summary>
    public int ballX, ballY;

    public int playerScore;
    public int opponentScore;

    public SpecialData Clone() => (SpecialData)MemberwiseClone();
}
