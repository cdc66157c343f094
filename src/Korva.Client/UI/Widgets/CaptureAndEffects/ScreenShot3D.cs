using Korva.Platform.Animation;

namespace Korva.Client.UI.Widgets;

/// <summary>The portrait studio: poses its model, photographs it and shows the picture in an image, one request a frame.</summary>
public sealed class ScreenShot3D : Component
{
    /// <summary>Marks the textures that are this component's to destroy.</summary>
    const string TextureName = "MainRole3DTexture";

    const int Width = 540, Height = 684;

    public SceneObject? obj;
    public Camera? shotCamera;

    readonly Queue<Action> mActions = [];
    readonly RenderTarget renderTex = new(Width, Height) { Samples = 4 };

    public static ScreenShot3D? Instance => World.FindService<ScreenShot3D>().IfAlive();

    /// <summary>Asks for a portrait. The function is called once the model is posed, to dress it. Asking twice does nothing.</summary>
    public void Shot(Picture image, string lookData, string anim, LuaFunction? LuaFunc)
    {
        var life = image.Object.GetOrAdd<GameObjectLifeFunc>();
        string key = $"{lookData}_{anim}";
        if (life.otherStringData == key)
            return;

        life.otherStringData = key;
        life.LifeOnDestroy ??= _ => DestroyPortrait(image);
        SetAlpha(image, 0);
        mActions.Enqueue(() =>
        {
            if (!image.IsAlive())
                return;
            PlayAnimatorState(anim);
            Log.Guard(() => LuaFunc?.Call());
            Show(image, life.otherStringData);
        });
    }

    public void PlayAnimatorState(string stateName)
    {
        var animator = obj?.Get<Animator>();
        animator?.Play(stateName);
        animator?.Advance(0);
    }

    protected override void OnCreate() => World.Provide(this);

    protected override void OnStart() => shotCamera?.Target = renderTex;

    protected override void OnUpdate()
    {
        if (mActions.TryDequeue(out var step))
            step();
    }

    protected override void OnDestroy() => renderTex.DestroyNow();

    static void SetAlpha(Picture image, float value) => image.Tint = image.Tint with { A = value };

    static void DestroyPortrait(Picture image)
    {
        if (image.Sprite?.Texture is { Name: TextureName } portrait)
            portrait.Destroy();
    }

    /// <summary>Null when there is none, or it is damaged, or the key is no plain file name.</summary>
    static Texture? LoadLocalImage(string key)
    {
        string path = $"{PersistentFolder.Path}/RoleImage/{key}.png";
        try
        {
            return key.AsSpan().ContainsAny('/', '\\') || key.Contains("..") || !File.Exists(path) ? null : Texture.Decode(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is InvalidDataException || Checks.IsFileFailure(error))
        {
            Log.Warning($"{path}: {error.Message}");
            return null;
        }
    }

    Texture? ShotSync() => shotCamera?.Render() is true ? Graphics.Read(renderTex) : null;

    void Show(Picture image, string key)
    {
        if (!image.IsAlive() || (LoadLocalImage(key) ?? ShotSync()) is not { } portrait)
            return;
        DestroyPortrait(image);
        portrait.Name = TextureName;
        image.Sprite = new(portrait) { Pivot = Vector2.Zero };
        SetAlpha(image, 1);
    }
}
