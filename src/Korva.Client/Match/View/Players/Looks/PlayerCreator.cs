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

    /// <summary>The kit table, by club id; null until it has been read.</summary>
    static Dictionary<string, ClothData>? clothDatas => LookTables.Current.clothDatas;

    /// <summary>The kit table has been read.</summary>
    public static bool IsLoad { get => LookTables.Current.clothIsLoad; private set => LookTables.Current.clothIsLoad = value; }

    /// <summary>A damaged table is logged, and taken for an empty one.</summary>
    public static void LoadClothConfig()
    {
        if (IsLoad)
            return;
        LookTables.Current.clothDatas = LookTables.ReadOrEmpty<Dictionary<string, ClothData>>(KitTablePath);
        IsLoad = true;
    }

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

    /// <summary>Loads in the order of the arguments: the face's, the hair's, then the body's.</summary>
    public static void ReplaceFace(PlayerReplacer player, ModelDisplayData modelData) => player.Replace(
        newFace: LoadFace(modelData.faceMesh),
        newFaceTexture: LoadFaceTexture(modelData.faceTexture),
        faceHairTexture: LoadFaceHairTexture(modelData.faceHairTexture),
        newHair: modelData.hairMesh is [_, ..] ? LoadHair(modelData.hairMesh) : null,
        isUser: modelData.isUser,
        newHairTexture: modelData.hairTextrue is [_, ..] ? LoadHairTexture(modelData.hairTextrue) : null,
        newHairColor: modelData.hairColor,
        newBeard: modelData.beardTexture is [_, ..] ? LoadBeardTexture(modelData.beardTexture) : null,
        newBody: LoadBody(modelData.somato),
        height: modelData.height,
        newBodyTexture: LoadBodyTexture(modelData.bodyTexture),
        bodyHairTexure: LoadBodyHairTexture(modelData.bodyHairTexture),
        isHairless: modelData.hairMesh == Hairless);

    public static void ReplaceNumber(PlayerReplacer player, int number, int color)
    {
        if (number < 10)
            player.ReplaceNumber(LoadNumberTexture(number), null, color);
        else
            player.ReplaceNumber(LoadNumberTexture(number / 10), LoadNumberTexture(number % 10), color);
    }

    public static void ReplaceCloth(PlayerReplacer player, int club, int home, int number, bool isGK)
    {
        Texture? kit;
        int color;
        if (isGK)
        {
            // Not the match's own generator: a keeper's kit is for show.
            int index = Random.Shared.Next(1, gkCloths.Length - 1);
            (kit, color) = (LoadGKCothTexture(index), GetGKClothNumberColor(index));
        }
        else
        {
            (kit, color) = (LoadClothTexture(club, home), GetClothNumberColor(club, home));
        }
        player.ReplaceCloth(kit);
        ReplaceNumber(player, number, color);
    }

    public static void SetHeight(PlayerReplacer player, float height) => player.SetHeight(height);

    public static void ResetBuff(PlayerReplacer player) => player.ResetBuff();

    public static void DisplaySign(PlayerReplacer player, bool isSign) => player.DisplaySign(isSign);

    static ClothData? Row(int club)
    {
        LoadClothConfig();
        return clothDatas!.GetValueOrDefault($"{club}");
    }
}
