/*
 * Keeps track of the match, side and athlete being edited, and brings the controls in line with
 * them. A new match enters through UpdateMatchData and a change of side through OnToggle; both end
 * in ShowSide, which sorts the athletes, picks the formation and calls ShowValues. Showing a side
 * also writes to the record, because the formation's roles and takers are applied to it.
 */
using Korva.Display;
using Korva.Engine;

public sealed partial class MatchDebugView
{
    MatchData _matchData = null!;
    TeamData _teamData = null!;
    int _playerHomeIndex, _playerAwayIndex;
    bool isHome = true;
    int _playerIndex;
    List<PlayerData> _playerList = null!;
    List<FormationData> _formationList = [];

    void UpdateMatchData(MatchData matchData)
    {
        _matchData = matchData;
        inputDesc.Text = "";
        if (isHome)
            _playerHomeIndex = _playerIndex;
        else
            _playerAwayIndex = _playerIndex;
        ShowSide();
    }

    /// <summary>The side that <see cref="isHome"/> names, at <see cref="_playerIndex"/>.</summary>
    void ShowSide()
    {
        _teamData = (isHome ? _matchData.player : _matchData.opponent)!;
        _playerList = _teamData.athletes!;
        // Sorts the record's own list. BlankMatch.UpdateFormationData pairs athletes with
        // ascending roles by position, so another order would hand them other roles.
        _playerList.Sort((a, b) => a.role.CompareTo(b.role));
        // A fetched match may bring names of any length; the list shows their start.
        dropPlayer.Options = _playerList.ConvertAll(athlete => $"[{athlete.id}]{ShownName.Of(athlete.name)}");
        if (_formationList.Count == 0)
        {
            _formationList.AddRange(FormationConfig.GetFormationDatas());
            dropFormation.Options = _formationList.ConvertAll(formation => $"[{formation.formationId}]{formation.formationName}");
        }

        // With no match, the default entry has index 0, so a side with an unknown formation id
        // takes the first formation, and the next call writes that id to the team.
        int index = _formationList.Index().LastOrDefault(entry => entry.Item.formationId == _teamData.formation).Index;
        dropFormation.Value = index;
        UpdateFormationData(_formationList[index]);
        ShowValues();
    }

    void ShowValues()
    {
        dropPlayer.Value = _playerIndex;
        foreach (var (field, read, _) in fields.Values)
            field.Text = read()?.ToString() ?? "";
    }

    void OnToggle(string tag, bool isOn)
    {
        Log.Info($"{tag} OnToggle：{isOn}");
        if (!isOn)
            return;
        // The right-hand sides are read before anything is assigned: leaving home at 4 for an away
        // side last seen at 7 stores 4 and shows 7.
        if (tag == nameof(toggleHome))
            (isHome, _playerAwayIndex, _playerIndex) = (true, _playerIndex, _playerHomeIndex);
        else if (tag == nameof(toggleAway))
            (isHome, _playerHomeIndex, _playerIndex) = (false, _playerIndex, _playerAwayIndex);
        else
            return;
        ShowSide();
    }

    void OnDropDown(string tag, int index)
    {
        Log.Info($"{tag} OnDropDown：{index}");
        if (tag == nameof(dropPlayer))
            _playerIndex = index;
        else if (tag == nameof(dropFormation))
            UpdateFormationData(_formationList[index]);
        ShowValues();
    }

    /// <summary>The side being edited takes the formation's roles and its takers.</summary>
    void UpdateFormationData(FormationData formation) => BlankMatch.UpdateFormationData(_teamData, formation);
}
