namespace Korva.Client.Content.Trellis;

/// <summary>The loading window: the transition's progress, and a tip.</summary>
public sealed class Loading : Component
{
    /// <summary>Kept for the rest of the run; the window itself keeps nothing in it.</summary>
    static List<object?> saveList => World.Service<Kept>();

    /// <summary>Set on the template; the window does nothing with it itself.</summary>
    public SceneObject? LoadingAnim;

    Dictionary<string, LoadingTextInfo?> tipDic = [];
    Slider? m_kSlider;
    Label? mProgressText, mLoadingTip;

    protected override void OnStart()
    {
        if (Object.Child("Slider") is not { } slider)
            return;
        (m_kSlider, mProgressText, mLoadingTip) =
            (slider.Get<Slider>(), Object.Child("Background/Text")?.Get<Label>(), Object.Child("Background/Tips")?.Get<Label>());
        tipDic = LoadingTextInfo.ReadTable<LoadingTextInfo>();
        if (LoadingTextInfo.Draw(tipDic)?.info is { } tip)
            mLoadingTip?.Text = tip;
    }

    protected override void OnUpdate()
    {
        float progress = SceneLoader.Instance?.Progress ?? 0;
        mProgressText?.Text = $"正在加载{MathF.Round(progress * 100)}%";
        // As UIHelper.SetSliderValue sets it, which the content, lying beneath the UI service, cannot name.
        m_kSlider?.Value = progress;
    }

    sealed class Kept : List<object?>;
}
