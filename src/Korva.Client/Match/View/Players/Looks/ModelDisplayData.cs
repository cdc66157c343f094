namespace Korva.Display;

/// <summary>A look with nothing left to chance: the names of all that a footballer is made of.</summary>
public sealed class ModelDisplayData
{
    public string? id, name, bodyTexture, bodyHairTexture, faceMesh, faceTexture, faceHairTexture, hairMesh, hairTextrue;
    public bool isUseFaceHair;
    public string? beardTexture;

    /// <summary>In centimetres.</summary>
    public float height;

    public TableColor hairColor;
    public string? somato;

    /// <summary>It was stored, not worked out from a row.</summary>
    public bool isCache;

    /// <summary>It is a user's own footballer, whose hair is mounted differently.</summary>
    public bool isUser;

    public ModelDisplayData Clone() => (ModelDisplayData)MemberwiseClone();

    public override string ToString() =>
        $"ModelDisplayData:{{\nname:{name}\nbodyTexture:{bodyTexture}\nbodyHairTexture:{bodyHairTexture}\nfaceMesh:{faceMesh}"
        + $"\nfaceTexture:{faceTexture}\nfaceHairTexture:{faceHairTexture}\nhairMesh:{hairMesh}\nhairTextrue:{hairTextrue}"
        + $"\nheight:{height}\n}}";
}
