namespace Korva.Display;

/// <summary>A footballer's row in the look table. A face, a face texture or a hair model that is left out is drawn at random.</summary>
public sealed class ModelData
{
    public string? faceTextureID, name;

    /// <summary>1 thin, 2 normal, 3 strong.</summary>
    public int somatotype;

    public string? bodyHair, bodyTextureID, kitname;

    /// <summary>In centimetres.</summary>
    public int height;

    /// <summary>"r,g,b,a", each 0..1.</summary>
    public string? hairColor;

    public string? hairID, hairTextureID;
    public int isUseFaceHair;
    public string? faceID, faceHairTexID;
}
