namespace Korva.Client.Content;

/// <summary>Sprites that are packed, patched and loaded together, in the atlas's bundle.</summary>
[AssetFormat(Extension)]
public sealed class SpriteAtlas : Asset
{
    public const string Extension = ".atlas";

    public Sprite[] Sprites = [];

    public Sprite? GetSprite(string name) => Array.Find(Sprites, sprite => sprite.Name == name);
}
