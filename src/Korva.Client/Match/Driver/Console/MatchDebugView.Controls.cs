/*
 * Binds the panel's controls to the match record being edited. WireControls pairs each text field
 * with a reader and a writer in the fields dictionary, and hooks toggles, dropdowns and buttons to
 * handlers that tell them apart by tag. A finished text edit goes through OnInput and a click
 * through OnButton; both run inside Edit, which then calls ShowValues to refill the fields from
 * the record. WireControls has to run once, before a match is shown, since OnEnable takes an empty
 * dictionary as the sign that wiring is still to come.
 */
using System.Runtime.CompilerServices;
using Korva.Display;

public sealed partial class MatchDebugView
{
    /// <summary>
    /// Must stay in the form that ConsoleText.ToSkills reads, id-level pairs parted by commas:
    /// "20001-3" becomes the key "20001" with level 3.
    /// </summary>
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

    /// <summary>Each text field by its tag, with the way to read the value that it shows and to take an edit.</summary>
    readonly Dictionary<string, (TextField Field, Func<object?> Read, Action<string> Write)> fields = [];

    /// <summary>
    /// Looked up anew at each use, so the readers and writers wired once below follow the
    /// selection. The index must lie within the list.
    /// </summary>
    PlayerData Athlete => _playerList[_playerIndex];
    /// <summary>
    /// Reading is enough to give an athlete without abilities an empty set, which then stays in the
    /// record.
    /// </summary>
    PlayerAbilitiesData Abilities => Athlete.abilities ??= new();

    void WireControls()
    {
        // The search text and the description are no part of the record: they read back their own
        // text, so a refresh leaves them as typed.
        Wire(inputFind, () => inputFind.Text, _ => { });
        Wire(inputDesc, () => inputDesc.Text, _ => { });
        Wire(inputTitle, () => _matchData.matchId, text => _matchData.matchId = text);
        Wire(inputSeed, () => _matchData.randSeed, text => _matchData.randSeed = int.Parse(text));
        Wire(inputTacticsFactor, () => _matchData.tacticsFactor, text => _matchData.tacticsFactor = int.Parse(text));
        Wire(inputNickname, () => _teamData.nickname, text => _teamData.nickname = text);
        Wire(inputPower, () => _teamData.power, text => _teamData.power = long.Parse(text));
        Wire(inputFactor, () => _teamData.factor, text => _teamData.factor = int.Parse(text));
        // Text without exactly four entries is not refused but becomes 2,2,2,2; "1,1" does so,
        // while "1,1,x,1" fails to parse and changes nothing.
        Wire(inputTactics, () => ConsoleText.Of(_teamData.strategy), text => _teamData.strategy = ConsoleText.ToStrategy(text));
        // An emptied field gives an empty dictionary, and so clears the skills.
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

        Wire(buttonUp);
        Wire(buttonDown);
        Wire(buttonAll);
        Wire(buttonTeamSkillsAll);
        Wire(buttonTeamSkillsClean);
    }

    /// <summary>
    /// The tag is the caller's argument as written, such as "inputSeed", and serves as the key. Add
    /// throws on a repeated key, so a field can be wired only once.
    /// </summary>
    void Wire(TextField field, Func<object?> read, Action<string> write, [CallerArgumentExpression(nameof(field))] string tag = "")
    {
        fields.Add(tag, (field, read, write));
        field.Ended.Add(text => OnInput(tag, text));
    }

    /// <summary>
    /// The tag has to equal one of the nameof cases in OnButton, so pass the field itself and not
    /// another expression.
    /// </summary>
    void Wire(Button button, [CallerArgumentExpression(nameof(button))] string tag = "") => button.Clicked.Add(() => OnButton(tag));

    void OnInput(string tag, string text)
    {
        Log.Info($"{tag} OnInput：{text}");
        if (fields.TryGetValue(tag, out var field))
            Edit(tag, () => field.Write(text));
    }

    void OnButton(string tag) => Edit(tag, () =>
    {
        switch (tag)
        {
            case nameof(buttonUp):
                // Adding the count before taking the remainder keeps the index from going
                // negative: with 11 athletes, 0 becomes 10.
                _playerIndex = (_playerIndex + _playerList.Count - 1) % _playerList.Count;
                break;
            case nameof(buttonDown):
                _playerIndex = (_playerIndex + 1) % _playerList.Count;
                break;
            case nameof(buttonAll):
                CopySkillsToTheOthers();
                break;
            case nameof(buttonTeamSkillsAll):
                _teamData.teamSkills = ConsoleText.ToSkills(AllTeamSkills);
                break;
            case nameof(buttonTeamSkillsClean):
                _teamData.teamSkills = [];
                break;
        }
    });

    /// <summary>Each athlete of the side but the edited one gets a copy of the skills in the field.</summary>
    void CopySkillsToTheOthers()
    {
        // Parsed before the loop, so that unreadable text throws before an athlete has been
        // changed.
        var skills = ConsoleText.ToSkills(inputSkills.Text);
        foreach (var athlete in _playerList)
        {
            // A dictionary of its own for each athlete, so that none shares its skills with
            // another.
            if (athlete != Athlete)
                athlete.playerSkill = new(skills);
        }
    }

    /// <summary>An edit that does not read changes nothing and goes to the log.</summary>
    void Edit(string tag, System.Action edit)
    {
        try
        {
            edit();
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            // Covers text that is no number as well as one out of range, such as 99999999999 for
            // the seed. Other exceptions pass through and skip the refresh below.
            Log.Warning($"{tag}: {error.Message}");
        }
        // Runs after a refused edit too, which puts the record's value back in place of the bad
        // text.
        ShowValues();
    }
}
