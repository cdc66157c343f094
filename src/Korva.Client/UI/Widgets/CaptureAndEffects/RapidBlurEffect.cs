namespace Korva.Client.UI.Widgets;

/// <summary>On the UI camera: while enabled, blurs its picture and keeps the first result in <see cref="rtOut"/>.</summary>
public sealed class RapidBlurEffect : Component, IPostEffect
{
    const string Spread = "_DownSampleValue";
    const int DownSample = 0, Vertical = 1, Horizontal = 2;

    // A template's settings are held to these. No blur wants more iterations, each of which costs two passes of the
    // frame it runs in; sixteen halvings leave a single pixel of any screen.
    const int MostIterations = 64, MostHalvings = 16;

    /// <summary>When set, the screen keeps its sharp picture.</summary>
    public bool IsCapture = true;

    public string ShaderName = "RapidBlurEffect";

    /// <summary>How many times the picture is halved.</summary>
    public int DownSampleNum = 2;

    public float BlurSpreadSize = 3;
    public int BlurIterations = 3;

    /// <summary>The settings for every camera's effect: what was written here last holds from the next frame.</summary>
    public static int ChangeValue;

    /// <inheritdoc cref="ChangeValue"/>
    public static float ChangeValue2;

    /// <inheritdoc cref="ChangeValue"/>
    public static int ChangeValue3;

    Shader? CurShader;
    Material? CurMaterial;

    /// <summary>Borrowed: the blur of the first frame drawn since it was cleared, kept until <see cref="ReleaseOutput"/>.</summary>
    public RenderTarget? rtOut;

    public void ReleaseOutput()
    {
        if (rtOut is not null)
            Graphics.Return(rtOut);
        rtOut = null;
    }

    public void Apply(RenderTarget source, RenderTarget destination)
    {
        if (!CurMaterial.IsAlive() && CurShader.IsAlive())
            CurMaterial = new(CurShader);
        int halvings = CurMaterial is null ? 0 : Halvings;
        var buffer = Graphics.Borrow(source.Width >> halvings, source.Height >> halvings);
        if (CurMaterial is null)
            Graphics.Copy(source, buffer);
        else
            Blur(source, buffer, CurMaterial);

        if (!IsCapture)
            Graphics.Copy(buffer, destination);
        if (rtOut is null)
            rtOut = buffer;
        else
            Graphics.Return(buffer);
    }

    int Halvings => Math.Clamp(DownSampleNum, 0, MostHalvings);

    protected override void OnStart()
    {
        (ChangeValue, ChangeValue2, ChangeValue3) = (DownSampleNum, BlurSpreadSize, BlurIterations);
        CurShader = Managers.Get<ResourceManager>()?.LoadShader($"Effect/Shaders/{ShaderName}");
        if (!Graphics.IsAvailable)
            Enabled = false;
    }

    protected override void OnUpdate() => (DownSampleNum, BlurSpreadSize, BlurIterations) = (ChangeValue, ChangeValue2, ChangeValue3);

    protected override void OnDisable()
    {
        CurMaterial?.DestroyNow();
        CurMaterial = null;
    }

    void Blur(RenderTarget source, RenderTarget buffer, Material material)
    {
        float spread = BlurSpreadSize / (1 << Halvings);
        material.SetFloat(Spread, spread);
        Graphics.Copy(source, buffer, material, DownSample);

        var spare = Graphics.Borrow(buffer.Width, buffer.Height);
        for (int i = 0, iterations = Math.Clamp(BlurIterations, 0, MostIterations); i < iterations; i++)
        {
            material.SetFloat(Spread, spread + i);
            Graphics.Copy(buffer, spare, material, Vertical);
            Graphics.Copy(spare, buffer, material, Horizontal);
        }
        Graphics.Return(spare);
    }
}
