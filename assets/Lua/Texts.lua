-- Every text of the screens, as { English, Chinese }. The system's language chooses.
-- Labels do not break lines at spaces, so longer texts bring their own breaks.

local texts = {
    YourClub = { "YOUR CLUB", "我的球队" },
    Opponent = { "OPPONENT", "对手" },
    Attack = { "Attack", "进攻" },
    Midfield = { "Passing", "传球" },
    Defence = { "Defence", "防守" },
    Formation = { "FORMATION", "阵型" },
    KickOff = { "Kick off", "开球" },
    Tutorial = { "Tutorial", "新手教程" },

    Pause = { "Pause", "暂停" },
    Broadcast = { "Broadcast", "转播视角" },
    Sideline = { "Sideline", "边线视角" },
    Tactics = { "Tactics", "战术" },
    Skip = { "Skip", "跳过" },
    Paused = { "PAUSED", "比赛暂停" },
    Resume = { "Resume", "继续比赛" },
    Surrender = { "Surrender", "认输" },
    SurrenderAsked = { "SURRENDER?", "确定认输？" },
    SurrenderMeans = { "The match ends here\nand counts as a defeat.", "比赛将就此结束，\n并记为失败。" },
    Back = { "Back", "返回" },
    Console = { "Match console", "比赛调试台" },

    Goal = { "GOAL!", "进球！" },
    Foul = { "FOUL", "犯规" },
    Offside = { "OFFSIDE", "越位" },
    Corner = { "CORNER", "角球" },
    HalfTime = { "HALF-TIME", "半场结束" },
    TacticsSent = { "Orders are on their way", "战术已下达" },
    TacticsInPlace = { "Tactics in place", "战术已生效" },
    RivalTactics = { "The opponent changes tactics", "对手调整了战术" },

    Mentality = { "MENTALITY", "比赛心态" },
    Mentalities = { { "All out", "Attack", "Balance", "Defend", "Hold" }, { "全攻", "进攻", "均衡", "防守", "死守" } },
    Focus = { "ATTACK DOWN THE", "进攻重点" },
    Foci = { { "Wings", "Mostly\nwings", "Mixed", "Mostly\nmiddle", "Middle" }, { "边路", "偏边路", "均衡", "偏中路", "中路" } },
    Passing = { "PASSING", "传球方式" },
    Passings = { { "On the ground", "Mixed", "In the air" }, { "地面", "混合", "高球" } },
    Cancel = { "Cancel", "取消" },
    Apply = { "Apply", "确定" },

    GuideTitles = { { "Welcome, coach", "Time to attack", "That is how it's done" }, { "欢迎，教练", "该进攻了", "干得漂亮" } },
    GuideSteps = {
        {
            "Your footballers play by themselves.\nYou read the game and give the orders\nfrom the bar along the bottom.",
            "They are sitting deep. Open the tactics\nboard, push up and use the flanks:\nyour assistant has marked the plan.",
            "The new tactics have brought a goal.\nPause, change the speed or the camera,\nor Skip straight to the result.",
        },
        {
            "球员们会自己踢球。\n你来观察局势，\n用下方的按钮指挥比赛。",
            "对手退守了。打开战术板，\n压上去，多走边路：\n助理教练已标好方案。",
            "新战术带来了进球。\n你可以暂停、调节速度、切换视角，\n或点“跳过”直接看结果。",
        },
    },
    GuideButtons = { { "Let's play", "Open tactics", "Carry on" }, { "开始比赛", "打开战术板", "继续" } },

    FullTime = { "FULL TIME", "全场结束" },
    Victory = { "VICTORY", "胜利" },
    Draw = { "DRAW", "平局" },
    Defeat = { "DEFEAT", "失败" },
    Surrendered = { "SURRENDERED", "已认输" },
    Penalty = { "pen.", "点球" },
    Possession = { "Possession", "控球率" },
    Shots = { "Shots", "射门" },
    OnTarget = { "On target", "射正" },
    PassRate = { "Passes completed", "传球成功率" },
    Tackles = { "Tackles", "抢断" },
    Interceptions = { "Interceptions", "拦截" },
    Corners = { "Corners", "角球" },
    Fouls = { "Fouls", "犯规" },
    Continue = { "Continue", "继续" },
}

local language = Engine.Application.Language == "zh" and 2 or 1
for key, both in pairs(texts) do texts[key] = both[language] end
return texts
