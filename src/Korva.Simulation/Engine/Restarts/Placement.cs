namespace Korva.Engine;

/// <summary>Stands athletes on their spots for a restart.</summary>
static class Placement
{
    public static void Put(Player athlete, Vector2 spot, Vector2 facing)
    {
        athlete.placeAt(spot);
        Face(athlete, facing);
    }

    public static void Face(Player athlete, Vector2 point) => athlete.turnTo((point - athlete.Position).normalized);

    /// <summary>His spot as the formation book has it, before it is turned to either end.</summary>
    public static Vector2 BookSpot(Player athlete, string situation) =>
        FormationConfig.GetForamtionPostion(athlete.team.formation, athlete.role, athlete.team.phase, situation);

    /// <summary>Puts each athlete on his book spot times <paramref name="sign"/>.</summary>
    public static void ByTheBook(List<Player> athletes, string situation, int sign, Vector2 facing)
    {
        foreach (var athlete in athletes)
            Put(athlete, BookSpot(athlete, situation) * sign, facing);
    }

    /// <summary>What turns spots written for a kick at the north end to the end of this kick.</summary>
    public static int EndOf(Vector2 kick) => ZMath.sign(kick.y) == 1 ? 1 : -1;
}
