using System.Runtime.CompilerServices;

namespace Korva.Display;

public sealed partial class MatchDebugView
{
    const string AllTeamSkills = "20001-3,20002-3,20003-3,20004-3,20005-3,20006-3,20007-3,20008-3,20009-3,20010-3,20011-3,20012-3";

    // In the order of the panel's template.
    public TextField inputFind = null!;
    public Toggle toggleHome = null!, toggleAway = null!;
    public TextField inputSeed = null!, inputTacticsFactor = null!, inputNickname = null!, inputPower = null!;
    public Dropdown dropPlayer = null!, dropFormation = null!;
    public TextField inputFactor = null!;
    public Button buttonUp = null!, buttonDown = null!, buttonAll = null!, buttonTeamSkillsAll = null!, buttonTeamSkillsClean = null!;
    public TextField inputDribble = null!, inputShoot = null!, inputPass = null!, inputSteal = null!, inputIntercept = null!;
    public TextField inputSave = null!, inputAnticipation = null!, inputCommanding = null!, inputLaunching = null!, inputComposure = null!;
    public TextField inputSkills = null!, inputTitle = null!, inputDesc = null!, inputTactics = null!, inputTeamSkills = null!;

    /// <summary>Each text field that shows a value, with the way to read that value.</summary>
    readonly List<(TextField Field, Func<object?> Read)> fields = [];

    PlayerData Athlete => _playerList[_playerIndex];
    PlayerAbilitiesData Abilities => Athlete.abilities ??= new();

    void WireControls()
    {
        Wire(inputFind, () => inputFind.Text, _ => { });
        Wire(inputDesc, () => inputDesc.Text, _ => { });
        Wire(inputTitle, () => _matchData.matchId, text => _matchData.matchId = text);
        Wire(inputSeed, () => _matchData.randSeed, text => _matchData.randSeed = int.Parse(text));
        Wire(inputTacticsFactor, () => _matchData.tacticsFactor, text => _matchData.tacticsFactor = int.Parse(text));
        Wire(inputNickname, () => _teamData.nickname, text => _teamData.nickname = text);
        Wire(inputPower, () => _teamData.power, text => _teamData.power = long.Parse(text));
        Wire(inputFactor, () => _teamData.factor, text => _teamData.factor = int.Parse(text));
        Wire(inputTactics, () => ConsoleText.Of(_teamData.strategy), text => _teamData.strategy = ConsoleText.ToStrategy(text));
        Wire(inputTeamSkills, () => ConsoleText.Of(_teamData.teamSkills), text => _teamData.teamSkills = ConsoleText.ToSkills(text));
        Wire(inputSkills, () => ConsoleText.Of(Athlete.playerSkill), text => Athlete.playerSkill = ConsoleText.ToSkills(text));
        Wire(inputDribble, () => Abilities.dribble, text => Abilities.dribble = long.Parse(text));
        Wire(inputShoot, () => Abilities.shoot, text => Abilities.shoot = long.Parse(text));
        Wire(inputPass, () => Abilities.pass, text => Abilities.pass = long.Parse(text));
        Wire(inputSteal, () => Abilities.steal, text => Abilities.steal = long.Parse(text));
        Wire(inputIntercept, () => Abilities.intercept, text => Abilities.intercept = long.Parse(text));
        Wire(inputSave, () => Abilities.save, text => Abilities.save = long.Parse(text));
        Wire(inputAnticipation, () => Abilities.anticipation, text => Abilities.anticipation = long.Parse(text));
        Wire(inputCommanding, () => Abilities.commanding, text => Abilities.commanding = long.Parse(text));
        Wire(inputLaunching, () => Abilities.launching, text => Abilities.launching = long.Parse(text));
        Wire(inputComposure, () => Abilities.composure, text => Abilities.composure = long.Parse(text));

        toggleHome.Changed.Add(isOn => OnToggle(nameof(toggleHome), isOn));
        toggleAway.Changed.Add(isOn => OnToggle(nameof(toggleAway), isOn));
        dropPlayer.Changed.Add(index => OnDropDown(nameof(dropPlayer), index));
        dropFormation.Changed.Add(index => OnDropDown(nameof(dropFormation), index));

        OnButton(buttonUp, () => _playerIndex = (_playerIndex + _playerList.Count - 1) % _playerList.Count);
        OnButton(buttonDown, () => _playerIndex = (_playerIndex + 1) % _playerList.Count);
        OnButton(buttonAll, CopySkillsToTheOthers);
        OnButton(buttonTeamSkillsAll, () => _teamData.teamSkills = ConsoleText.ToSkills(AllTeamSkills));
        OnButton(buttonTeamSkillsClean, () => _teamData.teamSkills = []);
    }

    /// <summary>Each athlete of the side but the edited one gets a copy of the skills in the field.</summary>
    void CopySkillsToTheOthers()
    {
        var skills = ConsoleText.ToSkills(inputSkills.Text);
        foreach (var athlete in _playerList)
        {
            if (athlete != Athlete)
                athlete.playerSkill = new(skills);
        }
    }

    void Wire(TextField field, Func<object?> read, Action<string> write, [CallerArgumentExpression(nameof(field))] string tag = "")
    {
        fields.Add((field, read));
        field.Ended.Add(text => OnInput(tag, text, write));
    }

    void OnInput(string tag, string text, Action<string> write)
    {
        Log.Info($"{tag} OnInput：{text}");
        try
        {
            write(text);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Log.Warning($"{tag}: {error.Message}");
        }
        ShowValues();
    }

    void OnButton(Button button, System.Action edit) => button.Clicked.Add(() =>
    {
        edit();
        ShowValues();
    });
}
