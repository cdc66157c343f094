/*
 * Forwards each request for a highlight, skill, buff, name or shadow to the player manager, and
 * keeps no state of its own. While no manager is alive a request is dropped without a log entry,
 * and it is not repeated once one appears. Ids go through unchecked, unlike those given to the
 * executor and transform getters.
 */
namespace Korva.Display;

// What is shown on and over the footballers.
public sealed partial class MatchHub
{
    public void HighlightBallOwner(int onfieldId) => playerManager.IfAlive()?.HighlightBallOwner(onfieldId);

    public void CastSkill(int onfieldId, in PlayerSkill result) => playerManager.IfAlive()?.CastSkill(onfieldId, result);

    public void CastProbability(int onfieldId, in PlayerProbability result) => playerManager.IfAlive()?.CastProbability(onfieldId, result);

    public void AddBuff(int onfieldId, in PlayerBuff result) => playerManager.IfAlive()?.AddBuff(onfieldId, result);

    public void RemoveBuff(int onfieldId, in PlayerBuff result) => playerManager.IfAlive()?.RemoveBuff(onfieldId, result);

    public void TacticsEffect(int onfieldId) => playerManager.IfAlive()?.TacticsEffect(onfieldId);

    public void DisplayName(int onfieldId, string? name, bool islong) => playerManager.IfAlive()?.DisplayName(onfieldId, name, islong);

    public void ShadowEffect(int onfieldId, bool iaActive) => playerManager.IfAlive()?.ShadowEffect(onfieldId, iaActive);
}
