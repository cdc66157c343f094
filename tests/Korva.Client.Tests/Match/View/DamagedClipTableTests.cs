/*
 * Runs the game on patched tables with a null row and repeated entries, and checks that the first
 * entry of a name or hash wins, that each repeat is reported once and that footballers still get
 * actions to play. One test watches a match; the others ask the clip loader and the hash map
 * directly, then read the logged errors through TakeErrors.
 */
using Korva.Client.Match.View;
using Korva.Display;

namespace Korva.Client.Tests.Match.View;

/// <summary>Clip and blend-tree tables, as an update might bring them, that list a clip, a gesture and a tree twice.</summary>
public sealed class DamagedClipTableTests() : MatchGame(draws: false,
    ("Patch/config/AnimationClipConfig.cliptable", """
    {
      "baseLayerClips": [ { "nameHash": 5, "name": "A", "totalFrame": 30 }, null, { "nameHash": 5, "name": "B" },
        { "nameHash": 7, "name": "S", "totalFrame": 30 } ],
      "upperBodyLayerClips": [ "Wave", "Empty" ]
    }
    """),
    ("Patch/config/BlendTreeConfig.blendtable", """
    { "bts": [ { "stateName": "S", "parameterName": "p" }, { "stateName": "S", "parameterName": "q" } ] }
    """))
{
    [Fact]
    public void TheFootballersPlayOnAndEachFaultIsReportedOnce()
    {
        Run("start()");
        Watch(() => MatchHub.GetInstance()!.isPlaying && Clock.TLTime() > 3);

        Assert.DoesNotContain(Lines, line => line.Level == LogLevel.Exception);
        // An action whose hash is missing or 0 would mean a footballer left without a clip by the
        // damaged tables.
        Assert.All(Enumerable.Range(0, Constants.PlayersOnCourtBothTeam), id =>
            Assert.True(MatchHub.GetInstance()!.GetPlayerActionExecutor(id)?.stateHandler.CurrentAction.nameHash is not (null or 0)));
        var errors = TakeErrors();
        Assert.Single(errors, error => error.Contains("\"B\" has the nameHash of \"A\""));
        Assert.Single(errors, error => error.Contains("\"Empty\" is listed twice"));
        Assert.Single(errors, error => error.Contains("\"S\" is listed twice"));
        // The tree's first row, with p, is kept over the second, with q.
        Assert.Equal("p", AnimationHashMap.GetInstance().GetBlendTreeParameterName(FootballerStates.Hash("S")));
    }

    /// <summary>
    /// Clip S is listed under 7 and not under the hash of its name. Both ways must lead to the same
    /// twin, or the clip would lose the tree's parameter p.
    /// </summary>
    [Fact]
    public void AClipNamedAsATreeUnderAHashOfItsOwnIsFoundByItAndSharesTheTreesTwin()
    {
        var map = AnimationHashMap.GetInstance();
        Assert.Equal("S", map.GetNameByHash(7));
        Assert.Equal(AnimationHashMap.DupHash("S"), map.GetDuplicateStateNameHashByOriginStateNameHash(7));
        Assert.Equal("p", map.GetBlendTreeParameterName(AnimationHashMap.DupHash("S")));
        TakeErrors();
    }

    [Fact]
    public void AClipThatIsNotListedIsTheEmptyRecordAndIsReportedByHashAndByName()
    {
        var clips = AnimationClipLoader.GetInstance();
        Assert.True(clips.GetBaseLayerClipAttribute(5, out var listed) && listed.name == "A");
        // A lookup by name reports twice, once with the hash worked out from the name and once
        // with the name itself, and hands out a default record.
        Assert.False(clips.GetBaseLayerClipAttribute("Missing", out var missing));
        Assert.Equal(new AnimationClipAttribute(), missing);
        var errors = TakeErrors();
        Assert.Single(errors, error => error.Contains($"No such clip as '{AnimationHashMap.Hash("Missing")}' in base layer!"));
        Assert.Single(errors, error => error.Contains("No such clip as 'Missing' in base layer!"));
    }
}
