/*
 * Generates the content a footballer is put together from: skeleton template, body, face and hair
 * models, and the textures for skins, kits, badges and effects. Generate gathers it all; models
 * pass through Model, which pairs each mesh with a template, while textures are listed as path and
 * picture and encoded at the end. Paths are built from the directories and names in PlayerCreator
 * and ModelConfig, so the generated files carry the names that the display code uses.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Korva.Client.Match.View;
using Korva.Dev.Packing;
using Korva.Dev.Stadium;
using Korva.Display;
using Korva.Platform.Assets;
using Korva.Platform.Maths;
using Korva.Platform.Rendering;
using SkiaSharp;
using static Korva.Display.PlayerCreator;

namespace Korva.Dev.Footballer;

/// <summary>Makes all that a look or a kit can name, and what the templates in assets/Footballer put together.</summary>
sealed class LooksGenerator : IContentGenerator
{
    const string Folder = "Footballer/";

    /// <summary>In the order of the names in <see cref="ModelConfig"/>.</summary>
    static readonly float[] Girths = [0.95f, 1, 1.07f];

    /// <summary>
    /// Paired by position with ModelConfig.faceMeshs. Zip stops at the shorter list, so a name
    /// without a row here gets no model and raises no error; the same goes for Girths and the body
    /// names.
    /// </summary>
    static readonly (float Jaw, float Nose)[] Faces = [(1, 0.018f), (0.9f, 0.022f), (1.12f, 0.016f), (1.04f, 0.02f)];
    /// <summary>
    /// A row's index is also the seed of its picture, so reordering rows changes how the hair
    /// looks, while adding one at the end leaves the others alone.
    /// </summary>
    static readonly (string Suffix, float Length)[] HairTextures = [("", 12), ("1", 26), ("2", 2), ("3", 18), ("4", 34)];

    /// <summary>
    /// Skins, Kits and Effects return finished lists, so the parallel query only spreads the
    /// encoding over threads. AsOrdered keeps the entries in the order of the lists, whichever
    /// picture is done first.
    /// </summary>
    public IEnumerable<BundleEntry> Generate(ContentSet sources) =>
    [
        new(Folder + "Skeleton.template", Rigged().ToJsonString()),
        new(Folder + "Disc.mesh", Disc().Encode()),
        .. Bodies(), .. Heads(),
        .. Skins().Concat(Kits()).Concat(Effects()).Concat(Badges.All()).AsParallel().AsOrdered()
            .Select(file => new BundleEntry(file.Path + ".texture", file.Picture.Encode())),
    ];

    /// <summary>The bones, and a body that is bound to them.</summary>
    static JsonObject Rigged()
    {
        // The body is a sibling of the skeleton's top nodes, so a path from it to a bone first
        // goes up one level.
        var bones = new JsonArray([.. Skeleton.All.Select(bone => (JsonNode)$"../{Skeleton.Path(bone)}")]);
        return new() { ["children"] = new JsonArray([.. Skeleton.TemplateNodes(), BodyNode("bones", bones)]) };
    }

    /// <summary>
    /// Used twice under the same node name: the skeleton's template sets the renderer's bones, each
    /// body's template sets its mesh. The name has to stay the same in both for the two halves to
    /// meet in one node.
    /// </summary>
    static JsonObject BodyNode(string setting, JsonNode value) =>
        new() { ["name"] = PlayerReplacer.BodyNode, [nameof(SkinnedRenderer)] = new JsonObject { [setting] = value } };

    static IEnumerable<BundleEntry> Bodies() => ModelConfig.somatos.Zip(Girths).SelectMany(build =>
    {
        // The same path, without an extension, names both files and is what the template refers to
        // as its mesh.
        string path = PathOf(bodyDir, build.First) + ModelSuffix;
        return Model(path, new Body(build.Second).Build(), new() { ["children"] = new JsonArray(BodyNode("mesh", path)) });
    });

    static IEnumerable<BundleEntry> Heads() =>
    [
        .. ModelConfig.faceMeshs.Zip(Faces).SelectMany(face =>
            Rigid(PathOf(faceDir, face.First) + ModelSuffix, Head.Face(face.Second.Jaw, face.Second.Nose), "Face")),
        .. Hairstyle.All.SelectMany(style => Rigid(PathOf(hairDir, style.Key), Head.Hair(style.Value, Mount.Ordinary), "Hair")),
        .. Hairstyle.ForUsers.SelectMany(style => Rigid(PathOf(hairDir, style.Key), Head.Hair(style.Value, Mount.UserHair), "Hair")),
    ];

    /// <summary>
    /// Faces and hair are not skinned: a plain MeshRenderer on the template's root shows the mesh
    /// with a shared material from the Footballer folder.
    /// </summary>
    static BundleEntry[] Rigid(string path, Mesh mesh, string material) =>
        Model(path, mesh, new() { [nameof(MeshRenderer)] = new JsonObject { ["mesh"] = path, ["material"] = Folder + material } });

    static BundleEntry[] Model(string path, Mesh mesh, JsonObject template) =>
        [new(path + ".mesh", mesh.Encode()), new(path + ".template", template.ToJsonString())];

    /// <summary>
    /// Face seeds count through the names of all tones in one run: with three names in the first
    /// tone and two in the second, the second gets seeds 3 and 4. A name inserted early therefore
    /// changes the seed of every face after it.
    /// </summary>
    static IEnumerable<(string Path, Texture Picture)> Skins() =>
    [
        .. ModelConfig.skinColors.Select(skin =>
            (PathOf(bodyTextureDir, ModelConfig.BodyTexturePrefix + skin.Key), Complexions.Skin(skin.Value))),
        .. ModelConfig.bodyInfos.SelectMany(skin => skin.Value.values.Select(name => (Name: name, Tone: skin.Key)))
            .Select((face, seed) => (PathOf(faceTextureDir, face.Name), Complexions.Face(face.Tone, seed))),
        .. Complexions.FaceHair.Select(hair => (PathOf(faceHairDir, hair.Name), Complexions.HairOnFace(hair.Outline, hair.Density))),
        .. HairTextures.Select((hair, seed) =>
            (PathOf(hairTextureDir, "HairTexTexture" + hair.Suffix), Complexions.Hair(seed, hair.Length))),
        (PathOf(beardTextureDir, "Grey"), Complexions.Beard(0xE8B4B0AA)),
        (bodyhairPath, Complexions.BodyHair(strands: 60)),
        (PathOf(bodyHairDir, "BDH1"), Complexions.BodyHair(strands: 500)),
    ];

    static IEnumerable<(string Path, Texture Picture)> Kits() =>
    [
        .. Kit.Clubs.Select(kit => (PathOf(clothTextureDir, kit.Name), KitPainter.Paint(kit))),
        .. Kit.Keepers.Select(kit => (PathOf(keeperTextureDir, kit.Name), KitPainter.Paint(kit))),
        .. Enumerable.Range(0, 10).Select(digit => (NumberPath(digit), KitPainter.Digit(digit))),
    ];

    static IEnumerable<(string Path, Texture Picture)> Effects() =>
    [
        (Folder + "Ring", Paints.Spot(SKColors.White, 0, 0, 0, 8, 16, 28, 44, 70, 255, 255, 0)),
        (Folder + "Spark", Paints.Spot(SKColors.White, 255, 230, 70, 0)),
    ];

    /// <summary>A square on the ground that holds a circle of one metre's radius.</summary>
    static Mesh Disc()
    {
        var model = new Model();
        // A size of 2 is the diameter of the circle with a radius of one metre.
        model.Patch(Vector2.Zero, new(2), Color.White);
        return model.Mesh;
    }
}
