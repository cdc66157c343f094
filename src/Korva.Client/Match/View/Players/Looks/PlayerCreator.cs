namespace Korva.Display;

/// <summary>Loads what a look or a kit names, and hands it to a footballer.</summary>
/// <remarks>A <c>home</c> of 1 is the home kit, any other the away kit. A number colour of 1 is dark, 0 white.</remarks>
public static partial class PlayerCreator
{
    public const string KitTablePath = "TableConfig/common_team_jersey";

    /// <summary>The kit of a club that has no row.</summary>
    public const string PlainCloth = "0000c_w";

    /// <summary>Keepers wear any but the first and the last.</summary>
    public static readonly string[] gkCloths = ["referee0", "referee1", "referee2", "referee3", "referee4"];

    static readonly int[] gkClothNums = [1, 1, 0, 1, 0];

    /// <summary>A damaged table is logged, and taken for an empty one.</summary>
    public static void LoadClothConfig() =>
        LookTables.Current.clothDatas ??= LookTables.ReadOrEmpty<Dictionary<string, ClothData>>(KitTablePath);

    /// <summary>The kit's texture, from <see cref="clothTextureDir"/>.</summary>
    public static string GetCloth(int club, int home) =>
        PathOf("", Row(club) is { } row ? home == 1 ? row.home : row.away : PlainCloth);

    public static int GetClothNumberColor(int club, int home) =>
        Row(club) is { } row ? (home == 1 ? row.homecolor : row.awaycolor) ^ 1 : 1;

    /// <summary>The colour of the names over a kit's wearers, or null when its row gives none it can read.</summary>
    public static Color? GetNameColor(int club, int home) =>
        Row(club) is { } row && Color.TryParse(home == 1 ? row.homelabel : row.awaylabel, out var color) ? color : null;

    public static int GetGKClothNumberColor(int index) => gkClothNums[index];

    public static void ReplaceFace(PlayerReplacer player, int key) => ReplaceFace(player, ModelConfig.GetModelDataByKey($"{key}"));

    public static void ReplaceFace(PlayerReplacer player, string? userSkin) =>
        ReplaceFace(player, ModelConfig.GetModelDataByUserSkin(userSkin));

    public static void ReplaceFace(PlayerReplacer player, ModelDisplayData look) => player.Replace(
        newFace: LoadFace(look.faceMesh),
        newFaceTexture: LoadFaceTexture(look.faceTexture),
        faceHairTexture: LoadFaceHairTexture(look.faceHairTexture),
        newHair: look.hairMesh is [_, ..] ? LoadHair(look.hairMesh) : null,
        isUser: look.isUser,
        newHairTexture: look.hairTextrue is [_, ..] ? LoadHairTexture(look.hairTextrue) : null,
        newHairColor: look.hairColor,
        newBeard: look.beardTexture is [_, ..] ? LoadBeardTexture(look.beardTexture) : null,
        newBody: LoadBody(look.somato),
        height: look.height,
        newBodyTexture: LoadBodyTexture(look.bodyTexture),
        bodyHairTexure: LoadBodyHairTexture(look.bodyHairTexture),
        isHairless: look.hairMesh == Hairless);

    public static void ReplaceNumber(PlayerReplacer player, int number, int color)
    {
        if (number < 10)
            player.ReplaceNumber(LoadNumberTexture(number), null, color);
        else
            player.ReplaceNumber(LoadNumberTexture(number / 10), LoadNumberTexture(number % 10), color);
    }

    public static void ReplaceCloth(PlayerReplacer player, int club, int home, int number, bool isGK)
    {
        int keeperKit = Random.Shared.Next(1, gkCloths.Length - 1);
        player.ReplaceCloth(isGK ? LoadGKCothTexture(keeperKit) : LoadClothTexture(club, home));
        ReplaceNumber(player, number, isGK ? GetGKClothNumberColor(keeperKit) : GetClothNumberColor(club, home));
    }

    public static void SetHeight(PlayerReplacer player, float height) => player.SetHeight(height);

    static ClothData? Row(int club)
    {
        LoadClothConfig();
        return LookTables.Current.clothDatas!.GetValueOrDefault($"{club}");
    }
}
