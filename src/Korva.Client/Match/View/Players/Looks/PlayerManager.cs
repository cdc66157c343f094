using Korva.Engine;

namespace Korva.Display;

/// <summary>Dresses the 22 footballers for a match, and passes their effects on to them by display id.</summary>
public sealed class PlayerManager : Component
{
    public PlayerReplacer?[] players = [], opponents = [];

    /// <summary>The scene's officials. They wear what the scene gives them.</summary>
    public PlayerReplacer?[] referees = [];

    PlayerReplacer? lastBallOwner;

    /// <summary>The id of a user's own footballer, who wears his team's <c>userSkin</c>.</summary>
    public const int UserAthleteId = 999999999;

    /// <summary>
    /// Below this sum of the differences of their channels, the names of the two sides would read as one side's. Gold beside
    /// yellow lies at 0.12, teal beside sky blue at 0.52.
    /// </summary>
    const float LeastNameContrast = 0.45f;

    public void ReplaceAll()
    {
        Dress(players, MatchManager.GetPlayerDatas(), MatchManager.GetPlayerCloth(), MatchManager.GetPlayerUserSkin(), home: 1);
        Dress(opponents, MatchManager.GetOpponentDatas(), MatchManager.GetOpponentCloth(),
            MatchManager.GetOpponentUserSkin(), home: 0);
        ColourNames();
    }

    /// <summary>
    /// Each side's names take the colour of its kit, or the old colour of its side when the kit table gives none. An opponent
    /// whose names would read as the user's takes white, or his side's old colour when the user's names are white.
    /// </summary>
    public static (Color Mine, Color Theirs) NameColours(Color? mine, Color? theirs)
    {
        var (user, opponent) = (mine ?? PlayerReplacer.UsersNames, theirs ?? PlayerReplacer.OpponentsNames);
        if (Contrast(user, opponent) >= LeastNameContrast)
            return (user, opponent);
        return (user, Contrast(user, Color.White) >= LeastNameContrast ? Color.White : PlayerReplacer.OpponentsNames);

        static float Contrast(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);
    }

    void ColourNames()
    {
        var colours = NameColours(
            PlayerCreator.GetNameColor(MatchManager.GetPlayerCloth(), 1), PlayerCreator.GetNameColor(MatchManager.GetOpponentCloth(), 0));
        foreach (var model in players.Concat(opponents))
        {
            if (model.IfAlive() is { } each)
                (each.nameColor1, each.nameColor2) = colours;
        }
    }

    public void HighlightBallOwner(int onfieldId)
    {
        var owner = Model(onfieldId);
        if (lastBallOwner != owner)
            lastBallOwner.IfAlive()?.Highlight(false);
        owner?.Highlight(true);
        lastBallOwner = owner ?? lastBallOwner;
    }

    public void CastSkill(int onfieldId, in PlayerSkill result)
    {
        if (NewSkillDataUtil.GetSkillInfoDataById(result.SkillId) is { } levelData)
            Model(onfieldId)?.CastSkill(MatchHub.IsPlayer(onfieldId), result, levelData);
    }

    public void CastProbability(int onfieldId, in PlayerProbability result) =>
        Model(onfieldId)?.CastProbability(result.Probability, result.Type);

    public void AddBuff(int onfieldId, in PlayerBuff result) => Model(onfieldId)?.AddBuff(result);

    public void RemoveBuff(int onfieldId, in PlayerBuff result) => Model(onfieldId)?.RemoveBuff(result);

    public void TacticsEffect(int onfieldId) => Model(onfieldId)?.TacticsEffect();

    public void DisplayName(int onfieldId, string? name, bool islong) =>
        Model(onfieldId)?.DisplayName(name, islong, MatchHub.IsPlayer(onfieldId));

    public void ShadowEffect(int onfieldId, bool active) => Model(onfieldId)?.ShadowEffect(active);

    static void Dress(PlayerReplacer?[] models, List<PlayerData>? athletes, int club, string? teamSkin, int home)
    {
        foreach (var (model, athlete) in models.Zip(athletes ?? []))
        {
            if (!model.IsAlive())
                continue;
            bool isUsersOwn = athlete.id == UserAthleteId;
            model.ResetBuff();
            try
            {
                if (isUsersOwn || !string.IsNullOrEmpty(athlete.userSkin))
                    PlayerCreator.ReplaceFace(model, isUsersOwn ? teamSkin : athlete.userSkin);
                else
                    PlayerCreator.ReplaceFace(model, athlete.id);
            }
            catch (InvalidDataException fault)
            {
                // He keeps the look that he has, and the match goes on.
                Log.Error(fault.Message);
            }
            PlayerCreator.ReplaceCloth(model, club, home, athlete.number, isGK: athlete.role == Player.GoalkeeperRole);
            model.DisplaySign(isUsersOwn);
        }
    }

    PlayerReplacer? Model(int onfieldId) => (MatchHub.IsPlayer(onfieldId)
        ? players.ElementAtOrDefault(onfieldId)
        : opponents.ElementAtOrDefault(onfieldId - Constants.PlayersOnCourtOneTeam)).IfAlive();
}
