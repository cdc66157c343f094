/*
 * Starts a match on the damaged look and kit tables and lets it run for a second, then checks two
 * things: that the faults were logged, and that the footballers were dressed with fallbacks where
 * their rows gave nothing usable.
 */
using Korva.Display;

namespace Korva.Client.Tests.Match;

/// <summary>
/// The sample match with look rows for two of its footballers that cannot be worn, stored looks without a height and of 50 m,
/// and a kit table of the wrong shape.
/// </summary>
public sealed class DamagedLookTests() : MatchGame(draws: false,
    ("Patch/data/ModelData.json", """
    {
      "10109": { "bodyTextureID": "Z" },
      "10110": { "bodyTextureID": "A", "hairColor": "1,red,0,1" },
      "99999999": { "name": "Anyone", "bodyTextureID": "C", "height": 180 }
    }
    """),
    ("Patch/data/ModelDisplayData.json", """
    {
      "10111": { "id": "10111", "isCache": true, "somato": "Normal", "bodyTexture": "BDPA", "faceMesh": "FaceGo1",
        "faceTexture": "FaceTex9_A", "hairMesh": "Hairless" },
      "10108": { "id": "10108", "isCache": true, "height": 5000, "somato": "Normal", "bodyTexture": "BDPA" }
    }
    """),
    ("TableConfig/common_team_jersey.json", """{ "1": "no row" }"""))
{
    [Fact]
    public void TheMatchStartsWithEverybodyElseDressed()
    {
        Run("start()");
        Watch(() => MatchHub.GetInstance()!.isPlaying && Clock.TLTime() > 1);

        var errors = TakeErrors();
        Assert.Contains(errors, error => error.Contains("\"Z\""));
        Assert.Contains(errors, error => error.Contains("hairColor"));
        Assert.Contains(errors, error => error.Contains("common_team_jersey"));
        Assert.NotNull(Find("player3/Bip001 Head/face"));
        // Scale is height over 180 cm. A look without a height comes out at 1, and the one of 5000
        // cm is held to 210, so 210 / 180.
        Assert.Equal(Vector3.One, Find("player3").Transform.LocalScale);
        Assert.Equal(new Vector3(210 / 180f), Find("player4").Transform.LocalScale);
        // With the kit table unreadable both sides wear the plain cloth.
        Assert.All((string[])["player3", "opponent2"], name =>
            Assert.Equal(PlayerCreator.PlainCloth, Find<Renderer>($"{name}/body").Materials[0]!.GetTexture("_Diffuse")!.Name));
    }
}
