namespace Korva.Client.Match.View;

/// <summary>For a few seconds, leaves fading copies of a skinned model's pose behind it.</summary>
public sealed class GhostShadow : Component
{
    /// <summary>In seconds: the life of an afterimage, and the time between two.</summary>
    public float duration = 2, interval = 0.1f;

    public float Intension = 1;

    SkinnedRenderer[] meshRender = [];

    public Shader? ghostShader;

    float lastTime;

    /// <summary>Where he stood in the trail's last frame; for a look in the inspector.</summary>
    internal Vector3 lastPos;

    bool isShowEffect;

    /// <summary>In seconds: how long a trail goes on, and how long this one has.</summary>
    public float totalTime = 5;

    float currentTime;


    /// <summary>Starts the trail anew, or stops it. Afterimages live out their time.</summary>
    public void ShadowEffect(bool active) => (isShowEffect, currentTime) = (active, 0);

    protected override void OnStart() => meshRender = [.. Object.GetAllBelow<SkinnedRenderer>()];

    protected override void OnUpdate()
    {
        if (currentTime >= totalTime)
            ShadowEffect(false);
        if (!isShowEffect)
            return;
        currentTime += Time.Delta;
        lastPos = Transform.Position;
        if (Time.Now - lastTime < interval)
            return;
        lastTime = Time.Now;
        foreach (var source in meshRender)
            LeaveAfterimage(source);
    }

    void LeaveAfterimage(SkinnedRenderer source)
    {
        var ghost = new SceneObject(nameof(GhostItem)) { Layer = PlayerReplacer.FigureLayer };
        // The ghost stands alone, so it takes its source's scale in the world, which his height sets, and not the scale within him.
        Transform from = source.Transform, to = ghost.Transform;
        (to.Position, to.Rotation, to.LocalScale) = (from.Position, from.Rotation, from.WorldScale);

        var renderer = ghost.Add(new MeshRenderer { Mesh = source.Bake(), Material = source.Material });
        var material = renderer.OwnMaterial();
        material.Shader = ghostShader ?? material.Shader;
        material.SetFloat("_Intension", Intension);
        renderer.Materials = [.. source.Materials.Select(_ => material)];
        ghost.Add(new GhostItem { duration = duration, deleteTime = Time.Now + duration, meshRenderer = renderer });
    }
}
