using Korva.Engine;
using Korva.Platform.Animation;

namespace Korva.Client.Match.View;

public sealed partial class PlayerReplacer
{
    const string NameGroup = "PlayerName/Skills", ShortShowing = "Common", LongShowing = "Common3";

    /// <summary>Values of <see cref="PlayerBuff.BuffType"/>.</summary>
    const int HiddenBuff = 0, HarmfulBuff = 2;

    /// <summary>What the names are when the kits give no colour of their own.</summary>
    public static readonly Color UsersNames = Color.FromBytes(255, 180, 0), OpponentsNames = Color.FromBytes(1, 194, 255);

    /// <summary>Found on first use, and kept.</summary>
    PlayerBuffController? buffController => field ??= Part<PlayerBuffController>("PlayerName");

    /// <summary>Of the names of the user's team, and of the opponents: the colours of their kits once he is dressed.</summary>
    public Color nameColor1 = UsersNames, nameColor2 = OpponentsNames;

    /// <summary>His skills' banners and his chance.</summary>
    public SkillCastController? Banners => Part<SkillCastController>("Skill");

    /// <summary>The text of his name label.</summary>
    public Label? NameLabel => Part<Label>($"{NameGroup}/PlayerSkill/Name");

    /// <summary>Marks him as the ball's owner.</summary>
    public void Highlight(bool highlight) => Object.Child("FX/Choose")?.SetActive(highlight);

    /// <summary>Marks him as a user's own footballer.</summary>
    public void DisplaySign(bool isSign) => Object.Child("FX/Mine")?.SetActive(isSign);

    public void CastSkill(bool isHome, in PlayerSkill result, NewCommonSkillInfoData levelData) =>
        Banners?.CastSkill(isHome, result, levelData);

    /// <summary>The chance takes the place of his name while it shows.</summary>
    public void CastProbability(int probability, int type) =>
        Banners?.CastProbability(probability, type, () => ActiveName(false), () => ActiveName(true));

    public void ResetBuff() => buffController?.ClearAllBuff();

    public void AddBuff(in PlayerBuff result)
    {
        if (result.BuffType == HiddenBuff)
            return;
        Part<ParticleEmitter>(result.BuffType == HarmfulBuff ? "FX/DeBuff" : "FX/Buff")?.Play();
        if (buffController is not { } icons)
            return;
        Log.Info($"AddBuff: {result.BuffId}, buffType{result.BuffType}");
        icons.AddBuff(result);
    }

    public void RemoveBuff(in PlayerBuff result)
    {
        if (buffController is not { } icons)
            return;
        Log.Info($"RemoveBuff: {result.BuffId}, buffType{result.BuffType}");
        icons.RemoveBuff(result);
    }

    public void TacticsEffect() => Part<ParticleEmitter>("FX/Skill")?.Play();

    public void DisplayName(string? name, bool islong, bool isPlayer)
    {
        if (NameLabel is { } label)
            (label.Text, label.Color) = (ShownName.Of(name), isPlayer ? nameColor1 : nameColor2);
        Part<Animator>(NameGroup)?.Play(islong ? LongShowing : ShortShowing, layer: 0, progress: 0);
    }

    public void ActiveName(bool active)
    {
        Object.Child(NameGroup)?.SetActive(active);
        if (active)
            Part<Animator>(NameGroup)?.Play(ShortShowing, layer: 0, progress: 0);
    }

    /// <summary>Starts or stops his trail of afterimages.</summary>
    public void ShadowEffect(bool active) => Get<GhostShadow>()?.ShadowEffect(active);
}
