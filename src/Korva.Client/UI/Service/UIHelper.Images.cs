/*
 * Changes how UI objects look when scripts ask: pictures by name, colours and alpha, effects, and
 * the grey of a whole tree. Picture names go to ImageLoader, for the most part by way of
 * SetImage0, while button sprites and raw textures are loaded here at once. Greying comes in two
 * kinds, by material and by tint, and each needs its own undo, since clearing a material leaves a
 * tint in place and the reverse. Nothing from before the greying is stored, so an undo writes a
 * fixed value: no material, or white.
 */
using Korva.Client.UI.Widgets;
using Korva.Platform.Tweening;

namespace Korva.Client.UI;

// Sprites, colours, effects and the grey look of what is out of reach.
public sealed partial class UIHelper
{
    const string TreeGray = "Effect/Materials/UISprites_DefaultGray", ImageGray = "Effect/UISprites/UISprites_ColorGray";
    /// <summary>
    /// Only the red, green and blue of the grey are used, AC being 172 of 255 or about two thirds;
    /// the restoring white is applied together with its alpha.
    /// </summary>
    const string GrayTint = "ACACACFF", RestoringTint = "FFFFFFFF";

    /// <summary>The sprites of a button that swaps them. The first is the button's own, which the swap leaves alone.</summary>
    enum BtnSptSwap
    {
        /// <summary>
        /// Counting starts at 1, so the next three get 2, 3 and 4, the numbers that scripts pass to
        /// SetButtonSpriteSwap. Reordering them would send those calls to the wrong sprite.
        /// </summary>
        Target = 1,
        Highlighted,
        Pressed,
        Disabled,
    }

    [Scripted] public static void SetImage(SceneObject? kObj, string strName) => SetImage0(kObj, strName, ImageLoader.KeepSize);

    [Scripted]
    public static void SetImageAndSetNativeRatio(SceneObject? kObj, string strName) => SetImage0(kObj, strName, ImageLoader.KeepWidth);

    [Scripted]
    public static void SetImageAndSetNativeRatioHeight(SceneObject? kObj, string strName) => SetImage0(kObj, strName, ImageLoader.KeepHeight);

    /// <summary>With a second sprite, for when the first is missing.</summary>
    [Scripted]
    public static void SetCoverImage(SceneObject? kObj, string strName, string? baseStrName)
    {
        if (kObj is null)
            Log.Warning($"Cannot find GameObject to SetImage --> {strName}");
        ImageLoader.LoadImage(kObj?.Get<Picture>(), strName, ImageLoader.KeepSize, baseStrName ?? "");
    }

    /// <inheritdoc cref="ImageLoader.FitNativeRatio"/>
    [Scripted]
    public static void SetImageNativeRatio(Picture img, int type) => ImageLoader.FitNativeRatio(img, type);

    [Scripted] public static void SetNativeSize(SceneObject? kObj) => kObj?.Need<Picture>().SetNativeSize();

    [Scripted] public static void SetImageEnable(SceneObject? kObj, bool value) => kObj?.Get<Picture>()?.Enabled = value;

    [Scripted]
    public static void SetImageRaycastTargetValue(SceneObject? kObj, bool value) => kObj?.Get<Picture>()?.TakesPointer = value;

    [Scripted] public static void SetImageAlpha(SceneObject kObj, float a) => kObj.Get<Picture>()?.Alpha = a;

    /// <summary>
    /// A name that finds no texture sets the source to null, so the old picture goes;
    /// SetButtonImage, by contrast, keeps what it had.
    /// </summary>
    [Scripted]
    public static void SetRawImage(SceneObject? kObj, string strName) =>
        kObj?.Need<RawPicture>().Source = Resources.LoadTexture(strName);

    [Scripted]
    public static void SetWWWImage(SceneObject? kObj, string url) =>
        With<Picture>(kObj, image => AsyncImageDownload.Instance.SetAsyncImage(url, image));

    [Scripted]
    public static void SetImageLoaderIgnoreImgEnable(SceneObject? kObj, bool ignore) =>
        kObj?.Get<ImageLoader>()?.IgnoreImgEnabled = ignore;

    /// <summary>For a button that swaps sprites: 2 is the hovered one, 3 the pressed, 4 the disabled.</summary>
    [Scripted]
    public static void SetButtonSpriteSwap(SceneObject kObj, string strName, int typeIndex)
    {
        // The sprite is loaded only once the button is known to swap sprites. If none is found,
        // the button keeps the one it has.
        if (kObj.Get<Button>() is not { Feedback: Feedback.SpriteSwap } button || Resources.LoadSprite(strName) is not { } sprite)
            return;
        // The switch is there for its assignments, and its result is dropped. A typeIndex of 1, or
        // one outside the enum, changes nothing; the button's own sprite is set through
        // SetButtonImage.
        _ = (BtnSptSwap)typeIndex switch
        {
            BtnSptSwap.Highlighted => button.HoveredSprite = sprite,
            BtnSptSwap.Pressed => button.PressedSprite = sprite,
            BtnSptSwap.Disabled => button.DisabledSprite = sprite,
            _ => null,
        };
    }

    [Scripted]
    public static void SetButtonImage(SceneObject kObj, string strName)
    {
        if (kObj.Get<Button>() is { Feedback: Feedback.SpriteSwap, Target: Picture image })
            image.Sprite = Resources.LoadSprite(strName) ?? image.Sprite;
    }

    [Scripted] public static void SetColor(SceneObject? kObj, string hex) => kObj?.Need<Graphic>().Color = GetColorByStr(hex);

    [Scripted]
    public static void SetOutlineColor(SceneObject? kObj, string hex) => kObj?.Get<MeshOutline>()?.Color = GetColorByStr(hex);

    [Scripted]
    public static void SetUIShadowColor(SceneObject kObj, string colorHex) =>
        kObj.Get<MeshShadow>()?.Color = GetColorByStr(colorHex);

    [Scripted] public static void SetUIShinyEnabled(SceneObject? kObj, bool enabled) => kObj?.Get<Shine>()?.Enabled = enabled;

    /// <summary>Fades to and fro until <see cref="GraphicDOKill"/>.</summary>
    [Scripted]
    public static void GraphicDOFade(SceneObject? kObj, float endValue, float duration) =>
        kObj?.Get<Graphic>()?.TweenAlpha(endValue, duration).WithEase(Ease.Linear).WithLoops(Tween.Forever, yoyo: true);

    /// <summary>
    /// GraphicDOFade keeps no handle to its endless tween, so the tween is found again through the
    /// graphic it runs on.
    /// </summary>
    [Scripted] public static void GraphicDOKill(SceneObject? kObj) => With<Graphic>(kObj, Tween.KillAll);

    [Scripted]
    public static void PointEffectEnabled(bool enabled) =>
        GameMain.Instance!.Object.NeedChild("UIRoot").Get<PointEffect>()?.Enabled = enabled;

    [Scripted]
    public static void SetImagesGray(SceneObject kObj)
    {
        // The grey material goes on pictures only, so text has its gradient switched off instead.
        EnableGradients(kObj, false);
        var gray = Resources.LoadMaterial(TreeGray);
        Unmasked(kObj, includeInactive: true).ForEach(image => image.Material = gray);
    }

    [Scripted]
    public static void ReliveImagesGray(SceneObject kObj)
    {
        EnableGradients(kObj, true);
        kObj.GetAllBelow<Picture>().ForEach(image => image.Material = null);
    }

    [Scripted]
    public static void SetImagesColorGray(SceneObject? kObj) => kObj?.Get<Picture>()?.Material = Resources.LoadMaterial(ImageGray);

    [Scripted] public static void ReliveImagesColorGray(SceneObject? kObj) => kObj?.Get<Picture>()?.Material = null;

    /// <summary>By tint, not by material. Filled images keep their colour.</summary>
    [Scripted]
    public static void SetImagesGrayColor(SceneObject kObj)
    {
        EnableGradients(kObj, false, includeInactive: true);
        // The tint takes over the picture's own alpha, so one at 0.5 turns grey and stays half
        // transparent.
        foreach (var image in Unmasked(kObj, includeInactive: true).Where(image => image.Fill == Fill.None))
            image.Color = GetColorByStr(GrayTint) with { A = image.Alpha };
    }

    [Scripted]
    public static void ReliveImagesGrayColor(SceneObject kObj)
    {
        EnableGradients(kObj, true);
        // Opaque white replaces whatever tint is there: a picture at alpha 0.5 ends at 1.
        Unmasked(kObj, includeInactive: false).ForEach(image => image.Color = GetColorByStr(RestoringTint));
    }

    static void SetImage0(SceneObject? kObj, string strName, int nSetNativeRatio) => ImageLoader.SetImage(kObj, strName, nSetNativeRatio);

    /// <summary>
    /// The mask is looked for on the picture's own object, so a picture that merely lies under a
    /// masked parent is still returned.
    /// </summary>
    static List<Picture> Unmasked(SceneObject top, bool includeInactive) =>
        top.GetAllBelow<Picture>(includeInactive).FindAll(image => image.Get<StencilMask>() is null);

    static void EnableGradients(SceneObject top, bool enabled, bool includeInactive = false) =>
        top.GetAllBelow<TextVerticalGradientTwoColor>(includeInactive).ForEach(gradient => gradient.Enabled = enabled);
}
