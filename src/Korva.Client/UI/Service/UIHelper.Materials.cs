/*
 * Changes the textures, colours, meshes and materials of model renderers, and in two methods the
 * material of a UI graphic. The texture setters meet in SetTexture, which loads at once;
 * SetMatTexture loads over frames instead and tracks its requests in Tables.TextureLoads. Edits of
 * a single property on a renderer go through OwnMaterial, whereas the methods that take a quality
 * assign a whole loaded material. A null object is ignored throughout.
 */
namespace Korva.Client.UI;

// Textures, colours and meshes of 3D models. The materials are each renderer's own copies, counted from 0.
public sealed partial class UIHelper
{
    [Scripted] public static void SetMaterialTexture(SceneObject? kObj, string path) => SetMaterialTextureByIndex(kObj, 0, path);

    [Scripted]
    public static void SetMaterialTextureByIndex(SceneObject? kObj, int index, string path) =>
        SetTexture<MeshRenderer>(kObj, index, Material.MainTextureName, path);

    [Scripted]
    public static void SetMaterialTextureByIndexSetTexture(SceneObject? kObj, int index, string path, string textureName) =>
        SetTexture<MeshRenderer>(kObj, index, textureName, path);

    [Scripted]
    public static void SetSkinnedMeshTextureByIndex(SceneObject? kObj, int index, string path) =>
        SetTexture<SkinnedRenderer>(kObj, index, Material.MainTextureName, path);

    [Scripted]
    public static void SetSkinnedMeshTextureByIndex2(SceneObject? kObj, int index, string path) => SetTexture<SkinnedRenderer>(kObj, index, "_Texture", path);

    [Scripted]
    public static void SetSkinnedTexByIndexAndName(SceneObject? kObj, string name, int index, string path) =>
        SetTexture<SkinnedRenderer>(kObj, index, name, path);

    /// <summary>
    /// Loads over frames; a texture that is not found clears the property. Of two loads for one property, the one asked for last
    /// is kept, whichever arrives first.
    /// </summary>
    [Scripted]
    public static void SetMatTexture(SceneObject? obj, string textureName, string path)
    {
        if (obj?.Get<Renderer>() is not { Material: not null } renderer)
            return;
        // The callback holds on to this very copy, so a renderer given another material in the
        // meantime does not have that one changed by the late texture.
        var material = renderer.OwnMaterial();
        var newest = Tables.TextureLoads.GetOrCreateValue(material);
        // A fresh object marks each request and is compared by reference, so asking twice for the
        // same path still counts as two. Say A is asked for, then B: if A arrives first, it finds
        // B's mark and is dropped; if B arrives first, it is applied and its mark removed, so A
        // finds none and is dropped too.
        object request = newest[textureName] = new();
        Resources.LoadAsync(path, typeof(Texture), loaded =>
        {
            // The material may have been destroyed during the load. The mark is removed only after
            // it has matched, since an outdated load must not take away the mark of a newer one.
            if (material.IsAlive() && newest.GetValueOrDefault(textureName) == request && newest.Remove(textureName))
                material.SetTexture(textureName, loaded[0] as Texture);
        });
    }

    [Scripted]
    public static void SetMeshFilterMesh(SceneObject? kObj, string path)
    {
        if (kObj?.Get<MeshRenderer>() is { } renderer)
            renderer.Mesh = Resources.LoadMesh(path) ?? renderer.Mesh;
    }

    [Scripted] public static void SetRendererColor(SceneObject? kObj, string hex) => kObj?.Get<Renderer>()?.OwnMaterial().Color = GetColorByStr(hex);

    [Scripted]
    public static void SetSkinnedColorByIndex(SceneObject? kObj, int index, string hex) => SetSkinnedColorByIndexAndName(kObj, Material.ColorName, index, hex);

    [Scripted]
    public static void SetSkinnedColorByIndexAndName(SceneObject? kObj, string name, int index, string hex) =>
        kObj?.Get<SkinnedRenderer>()?.OwnMaterial(index).SetColor(name, GetColorByStr(hex));

    [Scripted]
    public static void SetMeshRendererColorByIndexAndName(SceneObject? kObj, string name, int index, string hex) =>
        kObj?.Get<MeshRenderer>()?.OwnMaterial(index).SetColor(name, GetColorByStr(hex));

    [Scripted]
    public static void SetSkinMeshBlendShapes(SceneObject? kObj, int index, float value) => kObj?.Get<SkinnedRenderer>()?.SetBlendWeight(index, value);

    /// <summary>Sets a number on the renderer's material, or else on a new copy of the UI graphic's.</summary>
    [Scripted]
    public static void SetMaterialIntVariable(SceneObject? kObj, string name, float value)
    {
        // A renderer comes first, and its graphic is then not looked at. A graphic gets another
        // copy on each call, so whatever shares its material keeps the old number; without a
        // material it gets a new transparent one.
        if (kObj?.Get<Renderer>() is { } renderer)
            renderer.OwnMaterial().SetFloat(name, value);
        else if (kObj?.Need<Graphic>() is { } graphic)
            (graphic.Material = graphic.Material is { } shared ? new(shared) : new(Shader.Transparent)).SetFloat(name, value);
    }

    /// <summary>
    /// The file numbers do not follow the quality: 4 takes 01 and 5 takes 00. Quality 6 has no case
    /// here and gets 02, just as 3 does.
    /// </summary>
    [Scripted]
    public static void SetRecruitCardColor(SceneObject? kObj, int quality) => kObj?.Get<MeshRenderer>()?.Material = Resources.LoadMaterial(quality switch
    {
        4 => "Effect/CardMaterials/Self.CardsMaterial_01",
        5 => "Effect/CardMaterials/Self.CardsMaterial_00",
        _ => "Effect/CardMaterials/Self.CardsMaterial_02",
    });

    /// <summary>
    /// Here 6 has a material of its own, and anything outside 4 to 6 falls back to B.
    /// </summary>
    [Scripted]
    public static void SetCardBgColor(SceneObject? kObj, int quality) => kObj?.Get<MeshRenderer>()?.Material = Resources.LoadMaterial(quality switch
    {
        4 => "Effect/CardBgMats/Self.CardsMaterial_A",
        5 => "Effect/CardBgMats/Self.CardsMaterial_S",
        6 => "Effect/CardBgMats/Self.CardsMaterial_SS",
        _ => "Effect/CardBgMats/Self.CardsMaterial_B",
    });

    [Scripted]
    public static void SetGraphicMatByPlayerQuality(SceneObject? kObj, int quality) => kObj?.Get<Graphic>()?.Material = Resources.LoadMaterial(quality switch
    {
        4 => "Effect/CardBgMats/Card_A",
        5 => "Effect/CardBgMats/Card_S",
        6 => "Effect/CardBgMats/Card_SS",
        _ => "Effect/CardBgMats/Card_B",
    });

    /// <summary>
    /// Works on the second material, index 1, and copies properties into it rather than replacing
    /// it. An unknown name throws, but only if the object has a mesh renderer, as nothing is loaded
    /// otherwise.
    /// </summary>
    [Scripted]
    public static void SetRecruitOBJMeterial(SceneObject? kObj, string met) => kObj?.Get<MeshRenderer>()?.OwnMaterial(1)
        .CopyPropertiesFrom(Resources.LoadMaterial($"Effect/Enlist/{met}") ?? throw new ArgumentException($"There is no material \"{met}\"."));

    [Scripted]
    public static void SetRecruitSmokeColor(SceneObject? kObj, string hex)
    {
        if (kObj?.Get<ParticleEmitter>() is not { } smoke)
            return;
        // The start colour reaches only particles emitted from now on, so the old ones are cleared
        // before the emitter plays again.
        smoke.StartColor = GetColorByStr(hex);
        smoke.Clear();
        smoke.Play();
    }

    /// <summary>Sets the colour in which an emitter's particles start; those already out keep theirs. No script sees it.</summary>
    public static void SetParticleColor(SceneObject? kObj, string hex) => kObj?.Get<ParticleEmitter>()?.StartColor = GetColorByStr(hex);

    static void SetTexture<T>(SceneObject? kObj, int index, string property, string path) where T : Renderer
    {
        if (kObj?.Get<T>() is not { } renderer)
            return;
        // A missing texture leaves the present one in place and logs a warning, unlike
        // SetMatTexture, which clears the property.
        if (Resources.LoadTexture(path) is { } texture)
            renderer.OwnMaterial(index).SetTexture(property, texture);
        else
            Log.Warning($"Cannot find the sprite or altas'sprite --> {path}");
    }
}
