namespace Korva.Client.Match.View;

/// <summary>Changes a footballer's looks in place, and shows his effects. Whatever his template lacks is passed over.</summary>
public sealed partial class PlayerReplacer : Component
{
    public const string BodyNode = "body", FaceNode = "face", HairNode = "hair";

    /// <summary>The layer of faces, hair and afterimages.</summary>
    public const int FigureLayer = 4;

    /// <summary>In centimetres: how tall the model is, and its clips were made for.</summary>
    const float ModelledHeight = 180;

    const int KitMaterial = 0, SkinMaterial = 1;
    const string Diffuse = "_Diffuse", Fair = "_Fair", FirstDigit = "_Number1", SecondDigit = "_Number2";

    static readonly Vector2 Centred = new(-0.4f, -2.5f), Left = new(-0.55f, -2.5f),
        Right = new(-0.15f, -2.5f), OffTheShirt = new(6, -2.5f);

    SceneObject? Head => Object.Child(FootballerStates.HeadNode);

    SkinnedRenderer? Body => Part<SkinnedRenderer>(BodyNode);

    /// <param name="height">In centimetres.</param>
    public void Replace(
        SceneObject? newFace, Texture? newFaceTexture, Texture? faceHairTexture,
        SceneObject? newHair, bool isUser, Texture? newHairTexture, Color newHairColor, Texture? newBeard,
        SceneObject? newBody, float height, Texture? newBodyTexture, Texture? bodyHairTexure, bool isHairless)
    {
        ReplaceHair(newHair, newHairTexture, newHairColor, isUser);
        if (newBody is not null)
            ReplaceBody(newBody);
        ReplaceFace(newFace, newBeard, newHairColor, newFaceTexture, faceHairTexture, newBodyTexture, bodyHairTexure, isHairless);
        SetHeight(height);
    }

    /// <summary>Changes the face and the skin. What is not given stays as it is.</summary>
    public void ReplaceFace(
        SceneObject? newFace, Texture? newBeard, Color newHairColor, Texture? newFaceTexture, Texture? faceHairTexture,
        Texture? bodyTexture, Texture? bodyHairTexture, bool isHairless)
    {
        if (bodyTexture is not null)
            StartTask(ReplaceBodyTexture(bodyTexture, bodyHairTexture));
        if (newFace is not null)
            ReplaceFace(newFace, newBeard, newHairColor, isHairless);
        if (newFaceTexture is not null)
            StartTask(ReplaceFaceTexture(newFaceTexture, faceHairTexture));
    }

    public void ReplaceFace(SceneObject? newFace, Texture? beard, Color newHairColor, bool isHairless)
    {
        if (Swap(FaceNode, newFace, Mount.Ordinary) is not { } material)
            return;
        material.SetFloat("_IsHairless", isHairless ? 1 : 0);
        material.SetTexture("_Beard", beard);
        material.SetColor("_HairColor", newHairColor);
    }

    public void ReplaceHair(SceneObject? newHair, Texture? newHairTexture, Color newHairColor, bool isUser)
    {
        if (Swap(HairNode, newHair, isUser ? Mount.UserHair : Mount.Ordinary) is not { } material)
            return;
        if (isUser)
            material.SetColor("_AlbedoColor", newHairColor);
        else
            (material.MainTexture, material.Color) = (newHairTexture, newHairColor);
    }

    public void ReplaceBody(SceneObject newBodyContainer)
    {
        if (Body is { } own && newBodyContainer.Child(BodyNode)?.Get<SkinnedRenderer>() is { } lender)
            ReplaceSkinnedMesh(own, lender);
    }

    /// <summary>Lends the mesh. Nothing here casts or takes shadows, so there are none to switch off.</summary>
    public static SkinnedRenderer ReplaceSkinnedMesh(SkinnedRenderer own, SkinnedRenderer lender)
    {
        own.Mesh = lender.Mesh;
        return own;
    }

    public void ReplaceCloth(Texture? clothTexture) => Body?.OwnMaterial(KitMaterial).SetTexture(Diffuse, clothTexture);

    /// <param name="number2">Null for a number of one digit.</param>
    public void ReplaceNumber(Texture? number1, Texture? number2, int numberColor)
    {
        if (Body?.OwnMaterial(KitMaterial) is not { } kit)
            return;
        kit.SetTexture(FirstDigit, number1);
        kit.SetFloat("_Number_color", numberColor);
        if (number2 is not null)
            kit.SetTexture(SecondDigit, number2);
        kit.SetTextureOffset(FirstDigit, number2 is null ? Centred : Left);
        kit.SetTextureOffset(SecondDigit, number2 is null ? OffTheShirt : Right);
    }

    /// <param name="height">
    /// In centimetres. A stored look that gives none is of the modelled height, and one beyond the heights that the clips allow
    /// for is held to them, or he would meet the ball far off the ground.
    /// </param>
    public void SetHeight(float height) => Transform.LocalScale =
        new(height > 0 ? Math.Clamp(height, ModelConfig.Shortest, ModelConfig.Tallest) / ModelledHeight : 1);

    public static Shader? LoadShader(string path) => Managers.Get<ResourceManager>()?.Load<Shader>(path);

    T? Part<T>(string path) where T : class => Object.Child(path)?.Get<T>();

    /// <summary>Takes the part of that name off the head, mounts the new one, and gives a material of its own.</summary>
    Material? Swap(string name, SceneObject? part, Mount mount)
    {
        if (Head is not { } head)
            return null;
        foreach (var child in head.Children)
        {
            if (child.Name == name)
                child.Destroy();
        }
        if (part is null)
            return null;

        (part.Name, part.Layer) = (name, FigureLayer);
        part.SetParent(head);

        // The old one keeps its name until the frame ends, and must not be found in its stead.
        part.MoveToFirst();
        var place = part.Transform;
        (place.LocalPosition, place.LocalRotation, place.LocalScale) = (mount.Position, mount.Rotation, Vector3.One);
        return part.Get<Renderer>()?.OwnMaterial();
    }

    /// <summary>A frame later: the skin and its hair on the body's second material.</summary>
    IEnumerable<Wait> ReplaceBodyTexture(Texture bodyTexture, Texture? bodyHairTexture) =>
        ReplaceTextures(BodyNode, SkinMaterial, bodyTexture, bodyHairTexture);

    /// <summary>A frame later: the face's skin and its hair on the mounted face.</summary>
    IEnumerable<Wait> ReplaceFaceTexture(Texture faceTexture, Texture? faceHairTexture) =>
        ReplaceTextures($"{FootballerStates.HeadNode}/{FaceNode}", 0, faceTexture, faceHairTexture);

    IEnumerable<Wait> ReplaceTextures(string path, int materialIndex, Texture skin, Texture? hair)
    {
        yield return Wait.Frame;
        var material = Part<Renderer>(path)?.OwnMaterial(materialIndex);
        material?.SetTexture(Diffuse, skin);
        material?.SetTexture(Fair, hair);
    }
}
