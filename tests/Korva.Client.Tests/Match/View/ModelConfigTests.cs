/*
 * Checks how ModelConfig turns stored rows, unknown ids and user skin keys into footballers'
 * looks. The constructor hands the rows below to the scripted game as its ModelData.json, and the
 * tests look them up by key. They cover clamping, fallbacks, which looks are remembered or listed,
 * and rows that must be refused.
 */
using Korva.Display;

namespace Korva.Client.Tests.Match;

public sealed class ModelConfigTests() : ScriptedGame(("Patch/data/ModelData.json", """
    {
      "1": { "height": 150, "somatotype": 0, "bodyTextureID": "A", "hairID": "Odd", "hairColor": "1,0,0", "isUseFaceHair": 1 },
      "2": { "height": 230, "somatotype": 7, "bodyTextureID": "6", "hairID": "HairGo8", "hairColor": "1,0.5,0,1",
        "isUseFaceHair": 1, "faceHairTexID": "Goatee" },
      "3": { "bodyTextureID": "Z" },
      "4": { "bodyTextureID": "A", "hairColor": "1,red,0,1" },
      "5": { "bodyTextureID": "A", "hairColor": "NaN,0,Infinity,1" },
      "1001": { "name": "Default", "bodyTextureID": "B" },
      "99999999": { "name": "Anyone", "bodyTextureID": "C" }
    }
    """))
{
    /// <summary>
    /// Heights of 150 and 230 become 160 and 210, and builds 0 and 7 become Thin and Strong. Row 1
    /// also has an unknown hair, a colour of three numbers and face hair without a texture: it gets
    /// the text "null", the default red of 18/255 and no face hair.
    /// </summary>
    [Theory]
    [InlineData("1", 160, "Thin", "null", false, 18 / 255f)]
    [InlineData("2", 210, "Strong", "HairTexTexture3", true, 1)]
    public void ARowIsClampedAndCompleted(string key, float height, string build, string hairTexture, bool hasFaceHair, float red)
    {
        var look = ModelConfig.GetModelDataByKey(key);
        Assert.Equal((height, build, hairTexture, hasFaceHair, red),
            (look.height, look.somato, look.hairTextrue, look.isUseFaceHair, look.hairColor.r));
    }

    [Fact]
    public void StrangersKeepTheirRandomLooksUntilOnlyStoredOnesAreAskedFor()
    {
        // Ids 100 to 399 have no row, so they draw on row 99999999, hence the name Anyone and the
        // textures ending in C. So many are asked for to let the random choice show its whole
        // range.
        var looks = Enumerable.Range(100, 300).Select(id => ModelConfig.GetModelDataByKey($"{id}")).ToList();

        // A second request must return the same object, or a stranger's face would change between
        // calls.
        Assert.Same(looks[0], ModelConfig.GetModelDataByKey("100"));
        Assert.Equal(("100", "Anyone"), (looks[0].id, looks[0].name));
        Assert.Equal(["FaceTex13_C", "FaceTex14_C"], looks.Select(look => look.faceTexture).Distinct().Order());
        Assert.DoesNotContain(looks, look => look.hairMesh == "HairGo9" || look.faceMesh == "FaceGoHalvek");
        // None of the 300 worked-out looks may be listed.
        Assert.Equal(["10601"], ModelConfig.GetModelDisplayDatas().Keys);
    }

    [Fact]
    public void AHandedInLookIsKeptAsAStoredOneWhileAWorkedOutOneIsNot()
    {
        Assert.Equal((true, false, false), (ModelConfig.HasModelData("2"), ModelConfig.HasModelData("7"), ModelConfig.HasModelDisplayData("7")));
        var kept = new ModelDisplayData { id = "7", name = "Kept", isCache = true };
        // Handing in null must neither throw nor store anything.
        ModelConfig.SaveDisplayData(null);
        ModelConfig.SaveDisplayData(kept);
        ModelConfig.GetModelDataByKey("8");

        // Saving a look does not create a row: 7 has display data but still no model data. The
        // look for 8 was only worked out, so it is not reported as held.
        Assert.Equal((true, false, false), (ModelConfig.HasModelDisplayData("7"), ModelConfig.HasModelData("7"), ModelConfig.HasModelDisplayData("8")));
        Assert.Same(kept, ModelConfig.GetModelDataByKey("7"));
        Assert.Contains("7", ModelConfig.GetModelDisplayDatas().Keys);
    }

    /// <summary>
    /// Three numbers are not read in part: "1,1,1" gives a red of 18/255 rather than 1, with full
    /// alpha. A null text has a fallback of its own, with an alpha of about 0.07.
    /// </summary>
    [Theory]
    [InlineData("0.5,0.25,1,0.75", 0.5f, 0.75f)]
    [InlineData("", 0.03137f, 0.07058f)]
    [InlineData(null, 0.03137f, 0.07058f)]
    [InlineData("1,1,1", 18 / 255f, 1)]
    public void AColourIsReadFromItsFourNumbersOrTheGivenGreen(string? text, float red, float alpha)
    {
        var colour = PlayerCreator.LoadColor(text);
        Assert.Equal(red, colour.R, 0.00001f);
        Assert.Equal(alpha, colour.A, 0.00001f);
    }

    /// <summary>
    /// Row 3 has an unknown texture letter, row 4 a word for a number, and row 5 numbers that are
    /// not finite. Asking for 3 again shows that a failed lookup leaves no half-made look behind.
    /// </summary>
    [Fact]
    public void AFaultyRowIsAnErrorEveryTime()
    {
        foreach (string key in (string[])["3", "4", "5", "3"])
            Assert.Throws<InvalidDataException>(() => ModelConfig.GetModelDataByKey(key));
    }

    /// <summary>
    /// Six parts make a user look and further ones are ignored; parts that are not numbers fall
    /// back to "null" hair and body A. Five parts or a null key give row 1001, whose texture letter
    /// B shows in BDPB.
    /// </summary>
    [Theory]
    [InlineData("0-0-0-2-0-5", "", "UserHairCurls", "BDPE")]
    [InlineData("0-0-0-x-0-y-more", "", "null", "BDPA")]
    [InlineData("0-0-0-2-0", "Default", null, "BDPB")]
    [InlineData(null, "Default", null, "BDPB")]
    public void ASkinKeyGivesAUserLookOrTheDefault(string? key, string name, string? hair, string body)
    {
        var look = ModelConfig.GetModelDataByUserSkin(key);
        // Hair is compared for user looks only, so the default cases expect null here whatever
        // mesh they have.
        Assert.Equal(("1001", name, hair, body), (look.id, look.name, look.isUser ? look.hairMesh : null, look.bodyTexture));
    }
}
