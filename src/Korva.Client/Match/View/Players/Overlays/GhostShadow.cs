namespace Korva.Client.Match.View;

/// <summary>For a few seconds, leaves fading copies of a skinned model's pose behind it.</summary>
public sealed class GhostShadow : Component
{
    /// <summary>In seconds: the life of an afterimage, the time between two, and how long a trail goes on.</summary>
    public float duration = 2, interval = 0.1f, totalTime = 5;

    public float Intension = 1;
    public Shader? ghostShader;

    List<SkinnedRenderer> meshRender = [];
    float lastTime, currentTime;

    public bool isShowEffect { get; private set; }

    /// <summary>Starts the trail anew, or stops it. Afterimages live out their time.</summary>
    public void ShadowEffect(bool active) => (isShowEffect, currentTime) = (active, 0);

    protected override void OnStart() => meshRender = Object.GetAllBelow<SkinnedRenderer>();

    protected override void OnUpdate()
    {
        if (currentTime >= totalTime)
            ShadowEffect(false);
        if (!isShowEffect)
            return;
        currentTime += Time.Delta;
        if (Time.Now - lastTime < interval)
            return;
        lastTime = Time.Now;
        meshRender.ForEach(LeaveAfterimage);
    }

    void LeaveAfterimage(SkinnedRenderer source)
    {
        var ghost = new SceneObject(nameof(GhostItem)) { Layer = PlayerReplacer.FigureLayer };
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
