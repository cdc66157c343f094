using Korva.Client.UI.Widgets;
using Korva.Engine;
using Korva.Platform.Animation;

namespace Korva.Client.Match.View;

/// <summary>Shows over a footballer the skills that he casts, and the chance of what he is trying.</summary>
public sealed class SkillCastController : Component
{
    public const string IconFolder = "Sprites/Dynamic/common/icon/skill/";

    /// <summary>Within a slot, the banner that shows while it plays.</summary>
    public const string BannerNode = "PlayerSkill";

    /// <summary>How long a banner keeps its slot, and a chance stays up.</summary>
    const float HoldSeconds = 1.5f;

    const int BestQuality = 3;

    const int Free = 0, Taken = 1;

    /// <summary>The banners' slots; at least one.</summary>
    public List<Transform> transFormList = [];

    /// <summary>Shows the chance.</summary>
    public Label? text;

    /// <summary>For each slot, 1 while a banner has it and 0 when it is free; filled as the component starts.</summary>
    readonly List<int> transFormStateList = [];

    /// <summary>Of the names of skills of quality 2 and above.</summary>
    public Color skillQualityColor2 = Color.FromBytes(255, 241, 120);

    /// <summary>The slot of the last banner; none before the start.</summary>
    int skillIndex = -1;

    /// <summary>Of a poor chance, a good one, and those between.</summary>
    public Color nameColor1 = new(1, 0, 0), nameColor2 = new(0, 1, 0), nameColor3 = Color.White;

    bool hasWarnedOfNoSlots;

    protected override void OnStart()
    {
        transFormStateList.AddRange(Enumerable.Repeat(Free, transFormList.Count));
        skillIndex = 0;
    }

    /// <summary>Shows a banner for the skill; its side and its record make no difference to it.</summary>
    public void CastSkill(bool isHome, in PlayerSkill result, NewCommonSkillInfoData levelData)
    {
        if (Slots == 0)
        {
            WarnOfNoSlots();
            return;
        }
        int slot = skillIndex = NextSlot();
        PlaySkillAnim(transFormList[slot], "", levelData);
        transFormStateList[slot] = Taken;
        DelayToInvokeDo(() => transFormStateList[slot] = Free, HoldSeconds);
    }

    /// <param name="probability">In per cent.</param>
    /// <param name="action1">Called as the chance shows.</param>
    /// <param name="action2">Called as it is cleared.</param>
    public void CastProbability(int probability, int type, Action action1, Action action2)
    {
        bool isShown = probability > 0 && type > 0;
        text?.Text = GetText(probability, type);
        text?.Color = GetColor(probability);
        if (isShown)
            action1();
        DelayToInvokeDo(Clear, HoldSeconds);

        void Clear()
        {
            text?.Text = "";
            if (isShown)
                action2();
        }
    }

    public static string GetText(int successProbability, int probabilityType) => successProbability <= 0 ? "" : probabilityType switch
    {
        1 => $"传球{successProbability}%",
        2 => $"带球{successProbability}%",
        3 => $"射门{successProbability}%",
        _ => "",
    };

    public Color GetColor(int successProbability) => successProbability switch
    {
        < 20 => nameColor1,
        > 80 => nameColor2,
        _ => nameColor3,
    };

    /// <summary>Fills a slot's banner and plays it.</summary>
    public void PlaySkillAnim(Transform? skillsTransform, string skillTip, NewCommonSkillInfoData levelData)
    {
        if (skillsTransform?.Object is not { } slot)
            return;
        if (slot.Child("PlayerSkill/Name")?.Get<Label>() is { } name)
            (name.Text, name.Color) = (levelData.name ?? "", levelData.quality < 2 ? Color.White : skillQualityColor2);
        for (int quality = 1; quality <= BestQuality; quality++)
            slot.Child($"PlayerSkill/Bg_{quality}")?.SetActive(quality == levelData.quality);
        slot.Child("PlayerSkill/Tips")?.Get<Label>()?.Text = skillTip;
        ImageLoader.SetImage(slot.Child("PlayerSkill/Icon"), IconFolder + levelData.icon);
        slot.Child("PlayerSkill/Icon/High_FX")?.SetActive(true);
        slot.Get<Animator>()?.Play("Common", layer: 0, progress: 0);
    }

    public void DelayToInvokeDo(Action action, float delaySeconds)
    {
        StartTask(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(delaySeconds);
            action();
        }
    }

    /// <summary>A damaged template, or a banner before the start: it goes unshown, and this is said once.</summary>
    void WarnOfNoSlots()
    {
        if (!hasWarnedOfNoSlots)
            Log.Warning($"{Object.Path} has no slots for skill banners");
        hasWarnedOfNoSlots = true;
    }

    /// <summary>The slots that can be used: those counted at the start, as far as the template still has them.</summary>
    int Slots => Math.Min(transFormStateList.Count, transFormList.Count);

    /// <summary>Above the last banner while that is up, else as low as the stack lets it fall.</summary>
    int NextSlot()
    {
        int slot = skillIndex;
        if (slot >= Slots)
            return 0;
        if (transFormStateList[slot] == Taken)
            return (slot + 1) % Slots;
        while (slot > 0 && transFormStateList[slot - 1] != Taken)
            slot--;
        return slot;
    }
}
