using Korva.Platform.Assets;
using Korva.Platform.Rendering;

namespace Korva.Platform.Tests.Rendering;

public class HeadlessTests : TestWorld
{
    public static TheoryData<string, byte[], string> Faults => new()
    {
        { "A.png", [.. Texture.Filled(Color.White, 64, 64).EncodePng().SkipLast(40)], "damaged" },
        { "A.texture", [1, 2, 3], "A.texture" },
        { "A.mesh", [255, 255, 255, 127], "cut short" },
        { "A.mesh", new Mesh { Indices = { 0, 1, 2 } }.Encode(), "names no vertex" },
        { "A.shader", [.. "#pragma Blend Fancy"u8], "Fancy" },
        { "A.material", [.. """{ "shader": "Missing" }"""u8], "shader: there is no Shader \"Missing\"" },
        { "A.material", [.. """{ "shader": "Lit", "_MainTex": "Missing" }"""u8], "_MainTex" },
        { "A.target", [.. "{}"u8], "0 × 0" },
        { "A.wav", [.. Platform.Audio.SoundClip.Generate(1, _ => 0).EncodeWav().SkipLast(2)], "cut short" },
    };

    [Theory, MemberData(nameof(Faults), DisableDiscoveryEnumeration = true)]
    public void AFaultyFileIsRefusedByName(string path, byte[] bytes, string complaint)
    {
        string message = Assert.Throws<BadInputException>(() => new TestPackage(new BundleEntry(path, bytes))).Message;
        Assert.StartsWith(path, message);
        Assert.Contains(complaint, message);
    }

    /// <summary>Five by three pixels, allowed four: each of the two left is the mean of a square of three, opaque ones counting.</summary>
    [Fact]
    public void APictureWithMorePixelsThanAllowedIsShrunkByAWholeFactor()
    {
        var picture = Texture.Filled(Color.FromBytes(0, 0, 0, 0), 5, 3);
        for (int x = 0; x < 3; x++)
            picture.SetPixel(x, 2, Color.FromBytes(30, 60, 90));
        picture.SetPixel(4, 0, Color.FromBytes(200, 100, 0));
        byte[] file = picture.EncodePng();

        var shrunk = Texture.Decode(file, largestPixels: 4);
        Assert.Equal((2, 1), (shrunk.Width, shrunk.Height));
        Assert.Equal([Color.FromBytes(30, 60, 90, 85), Color.FromBytes(200, 100, 0, 43)], [shrunk.GetPixel(0, 0), shrunk.GetPixel(1, 0)]);
        Assert.Equal(picture.Pixels.ToArray(), Texture.Decode(file, largestPixels: 15).Pixels.ToArray());
        Assert.Throws<InvalidDataException>(() => Texture.Decode(file.AsSpan(0, file.Length - 40), largestPixels: 4));
    }

    [Fact]
    public void MaterialsAndSpritesLoadWithTheirSettings()
    {
        var package = new TestPackage(
            new("Panel.texture", new Texture(8, 4) { Sampling = Sampling.Repeat }.Encode(border: new(1, 2, 3, 1))),
            new("Half.sprite", """{ "texture": "Panel", "rect": [4, 0, 4, 4] }"""),
            new("Ghost.shader", "#pragma Blend Additive\nuniform vec4 _Rim = vec4(0, 0.5, 1, 1);\n#pragma fragment\n"),
            new("Ghost.material", """{ "shader": "Ghost", "Cull": "None", "_MainTex": "Panel", "_Power": 2, "_Color": "#FF0000" }"""));

        var material = package.Load<Material>("Ghost");
        Assert.Equal(new(Blend.Additive, Compare.LessOrEqual, false, Cull.None, RenderState.TransparentQueue), material.State);
        Assert.Equal((new Color(0, 0.5f, 1), new Color(1, 0, 0), 2f), (material.GetColor("_Rim"), material.Color, material.GetFloat("_Power")));
        Assert.Equal(Sampling.Repeat, material.MainTexture!.Sampling);
        Assert.Same(material.MainTexture, package.Load<Sprite>("Panel").Texture);
        Assert.Equal(new(1, 2, 3, 1), package.Load<Sprite>("Panel").Border);
        Assert.Equal(new(0.5f, 0, 0.5f, 1), package.Load<Sprite>("Half").Uv);
    }

    [Fact]
    public void ARenderersOwnMaterialTouchesNobodyElse()
    {
        var shared = new Material(Shader.Lit);
        var renderer = new SceneObject("Player").Add(new MeshRenderer { Materials = [shared, shared] });
        renderer.OwnMaterial(1).Color = Color.Black;
        var twin = renderer.Object.Copy().Get<MeshRenderer>()!;
        twin.OwnMaterial(1).Color = Color.Clear;

        Assert.Equal([Color.White, Color.Black], renderer.Materials.Select(material => material!.Color));
        Assert.Same(renderer.OwnMaterial(1), renderer.OwnMaterial(1));
        Assert.Throws<ArgumentOutOfRangeException>(() => renderer.OwnMaterial(2));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void ScreenPointsRaysAndTheProjectionAgree(bool isOrthographic)
    {
        var camera = new SceneObject("Camera").Add(new Camera { IsOrthographic = isOrthographic });
        (camera.Transform.Position, camera.Transform.Euler) = (new(1, 2, 3), new(20, 90, 0));
        var point = camera.Transform.PointToWorld(new(1, 2, 10));

        var pixel = camera.WorldToScreen(point);
        Assert.True(pixel is { X: > 270, Y: > 480 });
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorld(pixel)), 3);
        var ray = camera.RayThrough(pixel.XY);
        Assert.Equal(0, (point - ray.Origin).Across(ray.Direction).Length(), 3);
        var clip = Vector4.Transform(point, camera.ToClip);
        Assert.Equal(0, Vector2.Distance(pixel.XY, (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size), 2);

        Assert.False(camera.Render());
        Assert.Null(Graphics.ReadScreen());
    }
}
