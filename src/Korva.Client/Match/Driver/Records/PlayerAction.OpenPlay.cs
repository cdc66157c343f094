using Korva.Engine;

namespace Korva.Display;

public partial struct PlayerAction
{
    /// <summary>A run at an opponent.</summary>
    /// <param name="markingAthlete">The display id of the one who is closed down.</param>
    public record struct Move(int markingAthlete)
    {
        public int markingAthlete = markingAthlete;
    }

    /// <summary>A run with the ball, and who will stop it. Athletes are display ids.</summary>
    public struct Dribble
    {
        public bool isStolen;
        public Vector2 stealPosition;
        public int stealAthlete;
        public float stealDuration;

        public bool isFouled;
        public Vector2 foulPosition;
        public int foulAthlete;
        public float foulDuration;

        public float successProbability;

        public override readonly string ToString() => "Dribble" + (isStolen ? StealText : "") + (isFouled ? FoulText : "");

        readonly string StealText =>
            $", isStolen: {isStolen}, stealPosition: {stealPosition}, stealAthlete: {stealAthlete}, stealDuration: {stealDuration}";

        readonly string FoulText =>
            $", isFouled: {isFouled}, foulPosition: {foulPosition}, foulAthlete: {foulAthlete}, foulDuration: {foulDuration}";
    }

    /// <summary>A pass, and who will cut it out. Athletes are display ids.</summary>
    public struct Pass
    {
        public Vector2 targetPosition;
        public int targetAthlete;
        public PassType passType;

        /// <summary>Of the ball's flight.</summary>
        public float duration;

        public Vector2 interceptPosition;
        public int interceptAthlete;
        public float interceptDuration;
        public float successProbability;
        public bool isIntercepted;
        public bool isShowingBallEffect;
        /// <summary>The engine's <see cref="PassBodyPartType"/>.</summary>
        public int passBodyPartType;

        /// <summary>How the ball travels.</summary>
        public enum PassType
        {
            Ground = 0,
            Bounce = 1,
            High = 2,
        }

        public override readonly string ToString() =>
            $"Pass to {targetAthlete}, Position:{targetPosition}, PassType: {passType}, Duration: {duration}, "
            + $"PassBodyPartType: {passBodyPartType}{(isIntercepted ? InterceptText : "")}";

        readonly string InterceptText =>
            $", isIntercepted: {isIntercepted}, interceptPosition: {interceptPosition}, interceptAthlete: {interceptAthlete}, "
            + $"interceptDuration: {interceptDuration}";
    }
}
