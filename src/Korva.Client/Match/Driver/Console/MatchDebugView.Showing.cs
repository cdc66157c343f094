using Korva.Engine;

namespace Korva.Display;

public sealed partial class MatchDebugView
{
    MatchData _matchData = null!;
    int _playerIndex, _playerHomeIndex, _playerAwayIndex;
    bool isHome = true;

    TeamData _teamData => (isHome ? _matchData.player : _matchData.opponent)!;
    List<PlayerData> _playerList => _teamData.athletes!;
    static IReadOnlyList<FormationData> _formationList => FormationConfig.GetFormationDatas();

    void UpdateMatchData(MatchData matchData)
    {
        _matchData = matchData;
        inputDesc.Text = "";
        ShowSide();
    }

    void ShowSide()
    {
        _playerList.Sort((a, b) => a.role.CompareTo(b.role));
        dropPlayer.Options = _playerList.ConvertAll(athlete => $"[{athlete.id}]{ShownName.Of(athlete.name)}");
        dropFormation.Options = [.. _formationList.Select(formation => $"[{formation.formationId}]{formation.formationName}")];

        int index = _formationList.Index().LastOrDefault(entry => entry.Item.formationId == _teamData.formation).Index;
        dropFormation.Value = index;
        BlankMatch.UpdateFormationData(_teamData, _formationList[index]);
        ShowValues();
    }

    void ShowValues()
    {
        dropPlayer.Value = _playerIndex;
        foreach (var (field, read) in fields)
            field.Text = read()?.ToString() ?? "";
    }

    void OnToggle(string tag, bool isOn)
    {
        Log.Info($"{tag} OnToggle：{isOn}");
        if (!isOn)
            return;
        (isHome ? ref _playerHomeIndex : ref _playerAwayIndex) = _playerIndex;
        isHome = tag == nameof(toggleHome);
        _playerIndex = isHome ? _playerHomeIndex : _playerAwayIndex;
        ShowSide();
    }

    void OnDropDown(string tag, int index)
    {
        Log.Info($"{tag} OnDropDown：{index}");
        if (tag == nameof(dropPlayer))
            _playerIndex = index;
        else
            BlankMatch.UpdateFormationData(_teamData, _formationList[index]);
        ShowValues();
    }
}
