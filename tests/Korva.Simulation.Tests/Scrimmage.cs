using Korva.Engine;

namespace Korva.Simulation.Tests;

/// <summary>
/// Two 4-4-2 sides on their kick-off spots, for a test to move by hand. Every ability is 100 and nobody has a skill.
/// Home has the ball and attacks -y.
/// </summary>
sealed class Scrimmage
{
    const int FourFourTwo = 9;

    public Scrimmage()
    {
        Match.playerTeam.takeUpAttack();
        Match.opponentTeam.takeUpDefence();
        Match.standAs(false, FrozenType.Init);
        foreach (var player in Match.allAthletes)
        {
            var spot = FormationConfig.GetForamtionPostion(FourFourTwo, player.role, Phase.Defense, Situation.KickOff);
            player.placeAt(spot * player.team.getSign());
        }
    }

    public Match Match { get; } = Fixture.Init(Fixture.Plain(FourFourTwo));

    /// <summary>Sets the clock that skills and buffs read.</summary>
    public float Minute
    {
        set
        {
            Match.turnClockTo(AIConfig.Stage_SECOND_HALF_STAGE, Match.actualTime, Match.currentTime - 2 * value);
        }
    }

    public static void Teach(Player player, NewSkillEffectData effect) =>
        player.learnSkill(new NewSkill(new() { skillId = 9999, skillEffect = [effect] }, player, null));

    public Player Home(int role) => Match.playerTeam.athleteOfRole[role];

    public Player Away(int role) => Match.opponentTeam.athleteOfRole[role];

    /// <summary>Gives a home player the ball at a point, facing the goal in mid-dribble.</summary>
    public Player Carrier(int role, float x, float y)
    {
        var player = Home(role);
        player.placeAt(new(x, y));
        player.turnTo(new(0, -1));
        player.pushAnimation(RawConfig.GetRawDataListByTag(ClipTag.Dribble)![0]);
        player.adjustCurrentAnimation();
        player.animationQueueClear();
        player.team.holdOffsideLineAt(-Field.halfLength);
        Match.ball.setOwner(player);
        return player;
    }

    /// <summary>Sends the away side to a far corner.</summary>
    public void Clear(int[] except)
    {
        foreach (var player in Match.opponentTeam.athletesAll.Where(player => !except.Contains(player.role)))
            player.placeAt(new(36, 54));
    }
}
