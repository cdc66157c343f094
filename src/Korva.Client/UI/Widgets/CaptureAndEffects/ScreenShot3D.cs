using Korva.Platform.Animation;

namespace Korva.Client.UI.Widgets;

/// <summary>The portrait studio: poses its model, photographs it and shows the picture in an image, one shot at a time.</summary>
public sealed class ScreenShot3D : Component
{
    /// <summary>Marks the textures that are this component's to destroy.</summary>
    const string TextureName = "MainRole3DTexture";

    const int Width = 540, Height = 684;

    Animator? animator;
    public SceneObject? obj;
    readonly Queue<Action> mActions = [];
    string animatorStateName = "";
    RenderTarget? renderTex;
    public Camera? shotCamera;

    /// <summary>No shot is under way, so the next queued step may start.</summary>
    bool hasShoot = true;

    /// <summary>Frees an image's portrait as the image goes.</summary>
    static readonly Action<SceneObject> FreePortrait = gone => DestroyPortrait(gone.Get<Picture>());

    public static ScreenShot3D? Instance => World.FindService<ScreenShot3D>().IfAlive();

    /// <summary>Asks for a portrait. The function is called once the model is posed, to dress it. Asking twice does nothing.</summary>
    public void Shot(Picture image, string lookData, string anim, LuaFunction? LuaFunc)
    {
        string key = $"{lookData}_{anim}";
        if (image.Get<GameObjectLifeFunc>() is not { } life)
        {
            image.Object.Add<GameObjectLifeFunc>().otherStringData = key;
            Request();
        }
        else if (life.otherStringData != key)
        {
            Request();
            life.otherStringData = key;
        }

        void Request()
        {
            SetAlpha(image, 0);
            AddAction(() =>
            {
                SetAlpha(image, 0);
                PlayAnimatorState(anim);
                Log.Guard(() => LuaFunc?.Call());
                Shot(lookData, image);
            });
        }
    }

    /// <summary>Shows the portrait of the image's key: from its file when there is one, or photographed now.</summary>
    /// <param name="lookData">Not needed: the key is the image's own.</param>
    public void Shot(string lookData, Picture? image)
    {
        if (!image.IsAlive())
        {
            hasShoot = true;
            return;
        }
        var life = image.Object.GetOrAdd<GameObjectLifeFunc>();
        string path = $"{PersistentFolder.Path}/RoleImage/{life.otherStringData}.png";
        DestroyPortrait(image);
        life.LifeOnDestroy ??= FreePortrait;
        if (IsPlainName(life.otherStringData) && File.Exists(path))
            StartTask(LoadLocalImage(path, image));
        else
            ShotSync(path, image);
    }

    public void AddAction(Action a) => mActions.Enqueue(a);

    public void PlayAnimatorState(string stateName)
    {
        animatorStateName = stateName;
        animator?.Play(stateName);

        // The pose must hold before the camera renders, within this frame.
        animator?.Advance(0);
    }

    public void SetAlpha(Picture? image, float value) => image.IfAlive()?.Tint = image!.Tint with { A = value };

    /// <summary>Photographs the model at once and shows it in the image.</summary>
    /// <param name="imagePath">Not needed.</param>
    public void ShotSync(string? imagePath, Picture image)
    {
        Show(image, shotCamera?.Render() is true && renderTex is not null ? Graphics.Read(renderTex) : null);
        hasShoot = true;
    }

    /// <summary>As <see cref="ShotSync"/>, a frame later.</summary>
    public IEnumerable<Wait> ShotAsyn(string? imagePath, Picture image)
    {
        yield return Wait.Frame;
        ShotSync(imagePath, image);
    }

    /// <summary>Shows the picture of a file. One that cannot be read is photographed instead.</summary>
    public IEnumerable<Wait> LoadLocalImage(string path, Picture image)
    {
        yield return Wait.Frame;
        if (!image.IsAlive())
        {
            hasShoot = true;
            yield break;
        }
        if (Decoded(path) is { } portrait)
        {
            Show(image, portrait);
            hasShoot = true;
        }
        else
        {
            ShotSync(path, image);
        }
    }

    protected override void OnCreate() => World.Provide(this);

    protected override void OnStart()
    {
        animator = obj?.Get<Animator>();
        renderTex = new(Width, Height) { Samples = 4 };
        shotCamera?.Target = renderTex;
    }

    /// <summary>At most one step starts a frame, and only once the shot before it is shown.</summary>
    protected override void OnUpdate()
    {
        if (!hasShoot || !mActions.TryDequeue(out var step))
            return;
        hasShoot = false;
        try
        {
            step();
        }
        catch (Exception error)
        {
            // A step that fails must not hold up the queue for good.
            Log.Exception(error);
            hasShoot = true;
        }
    }

    protected override void OnDestroy() => renderTex?.DestroyNow();

    static void DestroyPortrait(Picture? image)
    {
        if (image.IfAlive()?.Sprite?.Texture is not { Name: TextureName } portrait)
            return;
        portrait.Destroy();

        // Should no new portrait come, the image is left with none rather than a destroyed one.
        image!.Sprite = null;
    }

    /// <summary>A key that would lead out of the portraits' folder is never looked up there.</summary>
    static bool IsPlainName(string key) => !key.AsSpan().ContainsAny('/', '\\') && !key.Contains("..");

    static Texture? Decoded(string path)
    {
        try
        {
            return Texture.Decode(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is InvalidDataException || Checks.IsFileFailure(error))
        {
            Log.Warning($"{path}: {error.Message}");
            return null;
        }
    }

    void Show(Picture image, Texture? portrait)
    {
        if (!image.IsAlive() || portrait is null)
            return;
        portrait.Name = TextureName;
        image.Sprite = new(portrait) { Pivot = Vector2.Zero };
        SetAlpha(image, 1);
    }
}
