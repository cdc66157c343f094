/*
 * Checks what footballers wear and show: bodies, faces, hair, kits, numbers, effects and the
 * colours of their names. Some tests start a match by script and look up parts of the scene by
 * path; others go through the tables and load each picture or mesh that a row names, so that a
 * wrong name in a table shows up here. Table reads those tables and Textures reads the pictures on
 * a material.
 */
using System.Numerics;
using Korva.Client.Match.View;
using Korva.Display;
using Korva.Engine;
using static Korva.Display.PlayerCreator;

namespace Korva.Client.Tests.Match;

public sealed class DressingTests : MatchGame
{
    [Fact]
    public void ASecondMatchDressesEverybodyAnew()
    {
        // The first match is dressed before the second starts from an altered sample. The changes
        // cover a user's own skin, a skin too short to read, a kit number that is not in the table
        // and an athlete's id that both sides share.
        Run("""
            start()
            wait()
            local match = Json.Decode(sample)
            local function athlete(team, role)
                for _, one in ipairs(team.athletes) do if one.role == role then return one end end
            end
            match.player.cloth, match.player.userSkin = 5, "0-0-0-2-0-6"
            match.opponent.cloth, match.opponent.userSkin = 99, "too-short"
            local own = athlete(match.player, 1)
            own.id, own.number = 999999999, 23
            athlete(match.opponent, 1).id = 999999999
            athlete(match.player, 3).userSkin = "0-0-0-6-0-1"
            start(Json.Encode(match))
            """);
        Step();
        Step();

        // Shirt number 23 is put together from two pictures, one for each digit.
        Assert.Equal(["sunreach_home", "number_2", "number_3"], Textures("player1/body", 0, "_Diffuse", "_Number1", "_Number2"));
        Assert.Equal(["bdpf"], Textures("player1/body", 1, "_Diffuse"));
        Assert.EndsWith("_f", Textures("player1/Bip001 Head/face", 0, "_Diffuse")[0]);
        // There is no kit 99, so the opponents fall back to the plain cloth.
        Assert.Equal([PlainCloth], Textures("opponent1/body", 0, "_Diffuse"));
        Assert.Matches("referee[123]", Textures("opponent11/body", 0, "_Diffuse")[0]);
        // The whole list is compared, so that a face or hair left over from the first match would
        // be noticed.
        Assert.Equal(["face", "hair"], Find("player1/Bip001 Head").Children.ToArray().Select(part => part.Name).Order());
        Assert.Equal(1, Find("player2/Bip001 Head").ChildCount);
        Assert.Equal(183 / 180f, Find("player1").Transform.LocalScale.Y);
        Assert.Equal([true, false, true], ((string[])["player1", "player2", "opponent1"]).Select(name =>
            Find(name).Child("FX/Mine")!.IsActive));

        // A user's hair has a mount of its own, and must still end up on his head.
        var (face, hair) = (Find<Renderer>("player1/Bip001 Head/face").Bounds, Find<Renderer>("player1/Bip001 Head/hair").Bounds);
        Assert.InRange(Vector3.Distance(face.Center, hair.Center), 0, 0.1f);
    }

    [Fact]
    public void ATacticsEffectPlaysOverTheAddressedFootballerAlone()
    {
        GameController.Awake();
        // Ids count through both sides, with the opponents from 11 on: 12 is the second of them,
        // opponent2.
        Find("Footballers").Get<PlayerManager>()!.TacticsEffect(12);
        Assert.Equal([false, true], ((string[])["opponent1", "opponent2"]).Select(name => Find<ParticleEmitter>(name + "/FX/Skill").IsPlaying));
    }

    [Fact]
    public void WhateverCanBeNamedExists()
    {
        ModelConfig.Load();
        GameController.Awake();
        // The keys are copied to a list before the first lookup, since a dictionary that gains an
        // entry while it is enumerated throws. Six made-up user skins join the looks from the
        // tables.
        var looks = ModelConfig.GetModelDatas()!.Keys.Concat(ModelConfig.GetModelDisplayDatas().Keys).ToList().Select(ModelConfig.GetModelDataByKey)
            .Concat(Enumerable.Range(1, 6).Select(part => ModelConfig.GetModelDataByUserSkin($"0-0-0-{part}-0-{part}")));
        Assert.All(looks, look =>
        {
            Assert.DoesNotContain(null, (object?[])[
                LoadFace(look.faceMesh), LoadFaceTexture(look.faceTexture), LoadFaceHairTexture(look.faceHairTexture),
                LoadBody(look.somato), LoadBodyTexture(look.bodyTexture)]);
            // These two styles are exempt from needing a mesh; any other name must load one.
            Assert.True(look.hairMesh is "Hairless" or "Supershort" || LoadHair(look.hairMesh!) is not null);
        });
        Assert.All(ModelConfig.hairMeshs, hair =>
            Assert.True(LoadHair(hair) is not null && LoadHairTexture(ModelConfig.GetHairTexture(hair)) is not null));
        Assert.All(ModelConfig.bodyInfos.Values.SelectMany(skin => skin.values), face => Assert.NotNull(LoadFaceTexture(face)));

        // Icon names are put together from a fixed start and a table's value or key, so only
        // loading them shows whether the picture exists.
        var skills = Table<NewCommonSkillInfoData>("common_skill_info_data").Values.Select(skill =>
            SkillCastController.IconFolder + skill.icon);
        var buffs = Table<object>("common_buff_data").Keys.Select(id => PlayerBuffNode.IconPrefix + id);
        Assert.All(skills.Concat(buffs), icon => Assert.NotNull(Resources.LoadSprite(icon)));
    }

    [Fact]
    public void AnyHomeKitDiffersFromAnyAwayKit()
    {
        var clubs = Table<ClothData>("common_team_jersey").Values.Select(row => row.id).ToList();
        // A club is also paired with itself, as its home and away kits must differ too. Mean
        // averages the left 96 columns over 256 rows: pixel 100 is column 4 of row 1. Two colours
        // with four parts from 0 to 1 are at most 2 apart, hence the upper bound.
        Assert.All(clubs.SelectMany(home => clubs.Select(away => (home, away))), pair =>
            Assert.InRange(Vector4.Distance(Mean(LoadClothTexture(pair.home, 1)!), Mean(LoadClothTexture(pair.away, 0)!)), 0.4f, 2));

        // Down the left edge of the picture lie shirt, sleeves and socks.
        static Vector4 Mean(Texture kit) =>
            Enumerable.Range(0, 96 * 256).Select(i => kit.GetPixel(i % 96, i / 96).ToVector()).Aggregate(Vector4.Add) / (96 * 256);
    }

    [Fact]
    public void EachSidesNamesWearItsKitsColourAndNeverReadAsTheOthers()
    {
        Run("start()");
        Step();
        // Id 0 is player1 and id 11 is opponent1, whose labels are read below.
        MatchHub.GetInstance()!.DisplayName(0, "Mine", islong: false);
        MatchHub.GetInstance()!.DisplayName(11, "Theirs", islong: false);
        Label Name(string footballer) => Find(footballer).Child("PlayerName/Skills/PlayerSkill/Name")!.Get<Label>()!;
        // The sample sets Harbour's blue against Ironvale's black and red.
        Assert.Equal([GetNameColor(1, 1), GetNameColor(3, 0)], [Name("player1").Color, Name("opponent1").Color]);

        var clubs = Table<ClothData>("common_team_jersey").Values.Select(row => row.id).ToList();
        // Here a club does not meet itself. The distance is the sum of the differences in red,
        // green and blue, so it cannot exceed 3.
        Assert.All(clubs.SelectMany(home => clubs.Where(away => away != home).Select(away => (home, away))), pair =>
        {
            var (mine, theirs) = PlayerManager.NameColours(GetNameColor(pair.home, 1), GetNameColor(pair.away, 0));
            Assert.InRange(MathF.Abs(mine.R - theirs.R) + MathF.Abs(mine.G - theirs.G) + MathF.Abs(mine.B - theirs.B), 0.45f, 3);
        });

        // A kit without a colour of its own leaves the sides' old ones; a clash turns the opponent's white, or back to his
        // old colour when the user's is white.
        (Color? Mine, Color? Theirs, Color ShownMine, Color ShownTheirs)[] cases =
        [
            (null, null, PlayerReplacer.UsersNames, PlayerReplacer.OpponentsNames),
            (Color.Parse("FFE03A"), Color.Parse("FFD24A"), Color.Parse("FFE03A"), Color.White),
            (Color.White, Color.Parse("F0F0F0"), Color.White, PlayerReplacer.OpponentsNames),
        ];
        // FFE03A and FFD24A differ by 0, 14 and 16 of 255, about 0.12 in all and far below the
        // 0.45 asked for above, so the opponent's turns white.
        Assert.All(cases, one => Assert.Equal((one.ShownMine, one.ShownTheirs), PlayerManager.NameColours(one.Mine, one.Theirs)));
    }

    static Dictionary<string, T> Table<T>(string name) =>
        Korva.Utils.JsonUtils.Json2Dictionary<T>(Resources.LoadText($"TableConfig/{name}")!)!;

    /// <summary>
    /// Names come back in lower case, so expected ones must be written that way. A missing material
    /// or picture throws and does not give an empty name.
    /// </summary>
    static string[] Textures(string path, int material, params string[] properties) =>
        [.. properties.Select(property => Find<Renderer>(path).Materials[material]!.GetTexture(property)!.Name.ToLowerInvariant())];
}
