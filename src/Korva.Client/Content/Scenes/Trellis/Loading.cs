namespace Korva.Client.Content.Trellis;

/// <summary>The loading window: the transition's progress, and a tip.</summary>
public sealed class Loading : Component
{
    Slider? m_kSlider;
    Label? mProgressText;

    protected override void OnStart()
    {
        if (Object.Child("Slider") is not { } slider)
            return;
        (m_kSlider, mProgressText) = (slider.Get<Slider>(), Object.Child("Background/Text")?.Get<Label>());
        if (LoadingTextInfo.Draw() is { } tip)
            Object.Child("Background/Tips")?.Get<Label>()?.Text = tip;
    }

    protected override void OnUpdate()
    {
        float progress = SceneLoader.Instance?.Progress ?? 0;
        mProgressText?.Text = $"正在加载{MathF.Round(progress * 100)}%";
        m_kSlider?.Value = progress;
    }
}
