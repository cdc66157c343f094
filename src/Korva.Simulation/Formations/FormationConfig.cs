namespace Korva.Engine;

/// <summary>The formation book: the 18 formations, and the names and groups of the roles.</summary>
public static partial class FormationConfig
{
    public const string GK = "GK", DL = "DL", DC = "DC", DR = "DR", DMC = "DMC", ML = "ML";
    public const string MC = "MC", MR = "MR", AMC = "AMC", FL = "FL", FC = "FC", FR = "FR";
    const string F = Role.Forward, M = Role.Midfield, B = Role.Back;

    /// <summary>In a weighted pick of a player, the weight of one on the emphasised side against 1 for the others.</summary>
    public const float AttackEmphasisDetailWeight = 20;

    public static readonly string[] positionNames = [GK, DL, DC, DR, DMC, ML, MC, MR, AMC, FL, FC, FR];

    /// <summary>The position name of each role.</summary>
    public static readonly string[] RoleIndex =
    [
        FL, FC, FC, FC, FR,
        FL, AMC, AMC, AMC, FR,
        ML, MC, MC, MC, MR,
        DL, DMC, DMC, DMC, DR,
        DL, DC, DC, DC, DR,
        GK,
    ];

    public static readonly string[] MainRole =
    [
        F, F, F, F, F,
        F, M, M, M, F,
        M, M, M, M, M,
        B, M, M, M, B,
        B, B, B, B, B,
        Role.Keeper,
    ];

    /// <summary>1 left, 2 centre, 3 right: the codes of a side's attack emphasis.</summary>
    public static readonly int[] SideAthlete =
    [
        1, 2, 2, 2, 3,
        1, 2, 2, 2, 3,
        1, 2, 2, 2, 3,
        1, 2, 2, 2, 3,
        1, 2, 2, 2, 3,
        2,
    ];

    // The formations with ids 1 to 18, in id order.
    static readonly FormationData f361, f4231A, f4231B, f4411, f451, f541, f352A, f352B, f442A, f442B, f4222, f532, f343, f433A,
        f433B, f4123, f3133, f433C;

    /// <summary>The formations by id, 1 to 18.</summary>
    public static readonly IReadOnlyDictionary<int, FormationData> Datas;

    /// <summary>The formations in id order.</summary>
    public static readonly IReadOnlyList<FormationData> DataList;

    // The book is built in this order: the formations, then the table by id, then the list; the role groups come last.
    static FormationConfig()
    {
        FormationData[] book = buildBook();
        (f361, f4231A, f4231B, f4411, f451, f541) = (book[0], book[1], book[2], book[3], book[4], book[5]);
        (f352A, f352B, f442A, f442B, f4222, f532) = (book[6], book[7], book[8], book[9], book[10], book[11]);
        (f343, f433A, f433B, f4123, f3133, f433C) = (book[12], book[13], book[14], book[15], book[16], book[17]);

        FormationData[] inOrder =
            [f361, f4231A, f4231B, f4411, f451, f541, f352A, f352B, f442A, f442B, f4222, f532, f343, f433A, f433B, f4123, f3133, f433C];
        var byId = new Dictionary<int, FormationData>();
        foreach (var formation in inOrder)
            byId.Add(formation.formationId, formation);
        Datas = byId;
        DataList = inOrder;
        posMap = RoleGroups();
    }

    static readonly Dictionary<string, int[]> posMap;

    static Dictionary<string, int[]> RoleGroups() => new()
    {
        ["F"] = [1, 2, 3, 0, 5, 4, 9],
        ["CF"] = [1, 2, 3],
        ["WF"] = [0, 5, 4, 9],
        ["LCF"] = [1],
        ["CCF"] = [2],
        ["RCF"] = [3],
        ["LWF"] = [0, 5],
        ["RWF"] = [4, 9],
        ["M"] = [6, 7, 8, 16, 17, 18, 11, 12, 13, 10, 14],
        ["AM"] = [6, 7, 8],
        ["DM"] = [16, 17, 18],
        ["CM"] = [11, 12, 13],
        ["WM"] = [10, 14],
        ["LWM"] = [10],
        ["RWM"] = [14],
        ["D"] = [15, 20, 19, 24, 21, 22, 23],
        ["WD"] = [15, 20, 19, 24],
        ["CD"] = [21, 22, 23],
        ["LWD"] = [15, 20],
        ["RWD"] = [19, 24],
        ["LCD"] = [21],
        ["CCD"] = [22],
        ["RCD"] = [23],
        ["GK"] = [25],
    };

    public static FormationData? GetForamtionByID(int key) => Datas.GetValueOrDefault(key);

    public static IReadOnlyList<FormationData> GetFormationDatas() => DataList;

    /// <summary>A role's spot for a <see cref="Phase"/> and a <see cref="Situation"/>, not yet turned to either end.</summary>
    public static Vector2 GetForamtionPostion(int formation, int role, string type, string? state)
    {
        var position = getFormation(formation).athletes[role][type];
        return state switch
        {
            Situation.KickOff => position.kickOff,
            Situation.CornerKick => position.cornerKick,
            Situation.GoalKick => position.goalKick,
            Situation.PenaltyKick => position.penaltyKick,
            Situation.CenterDirectFreeKick => position.centerDirectFreeKick,
            Situation.WingDirectFreeKick => position.wingDirectFreeKick,
            Situation.IndirectFreeKick => position.indirectFreeKick,
            Situation.RightCornerKick => position.rightCornerKick,
            Situation.RightCenterDirectFreeKick => position.rightCenterDirectFreeKick,
            Situation.RightWingDirectFreeKick => position.rightWingDirectFreeKick,
            _ => Vector2.zero,
        };
    }

    /// <summary>The roles of a <see cref="Wall"/>, in order.</summary>
    public static int[] GetForamtionWall(int formation, string? wall)
    {
        var data = getFormation(formation);
        return wall switch
        {
            Wall.WingDirectFreeKick => data.wingDirectFreeKickWall,
            Wall.RightCenterDirectFreeKick => data.rightCenterDirectFreeKickWall,
            Wall.RightWingDirectFreeKick => data.rightWingDirectFreeKickWall,
            _ => data.centerDirectFreeKickWall,
        };
    }

    public static AreaData GetForamtionArea(int formation, int role, string type) => getFormation(formation).athletes[role][type].area;

    public static string getPosStr(int role) => RoleIndex[role];

    /// <summary>The roles of a group such as "CF", or null.</summary>
    public static IReadOnlyList<int>? getRoles(string? arg) => arg == null ? null : posMap.GetValueOrDefault(arg);

    /// <summary>The union of the groups in a text such as "CF,AM"; null for an empty text.</summary>
    public static List<int>? GetConditionRoles(string? args) =>
        string.IsNullOrEmpty(args) ? null : [.. args.Split(',').SelectMany(group => getRoles(group) ?? []).Distinct()];

    public static bool isInConditionRoles(int role, string? arg) => GetConditionRoles(arg)?.Contains(role) ?? false;

    static FormationData getFormation(int id) =>
        GetForamtionByID(id) ?? throw new ArgumentOutOfRangeException(nameof(id), id, "Not a formation.");
}
