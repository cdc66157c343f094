/*
 * Builds a tree of scene objects from JSON in two passes. Make creates an object, by copying its
 * template or from nothing, and Apply then works through its keys, calling Make for children and
 * itself for changes to objects further down. Components are only created or found in this pass,
 * while their values wait in a list. Read fills them in once the whole tree stands. Each object,
 * template copy and new component is first counted against a shared limit, and a breach ends the
 * read with an error.
 */
using System.Text.Json;

namespace Korva.Platform.Assets;

/// <summary>Reads the objects of a template or a scene; docs/content.md describes the format.</summary>
sealed class ObjectReader
{
    /// <summary>Many times what any object needs; each component is found among the others, so a few thousand would take minutes.</summary>
    const int MostComponents = 256;

    readonly AssetFile file;
    /// <summary>
    /// The place is noted when the component is met, so an error during the later filling can still
    /// name it.
    /// </summary>
    readonly List<(Component Component, JsonElement Values, string Where)> settings = [];

    /// <summary>Grows with every object made, so that templates which copy each other many times over are stopped early.</summary>
    TreeExtent extent;

    /// <summary>
    /// The count starts with no parts but with the file's own size.
    /// </summary>
    ObjectReader(AssetFile file) => (this.file, extent) = (file, new(0, file.Bytes.Count));

    /// <exception cref="BadInputException">The file is damaged, or would make more than <see cref="TreeExtent.Most"/>.</exception>
    public static SceneObject Read(AssetFile file, out TreeExtent extent)
    {
        // Must stay open until the last component is filled, because the waiting values are
        // elements of this document.
        using var json = file.OpenJson();
        var reader = new ObjectReader(file);
        var root = reader.Make(json.RootElement, null);
        extent = reader.extent;

        // Values come last, when everything that they can refer to exists.
        foreach (var (component, values, where) in reader.settings)
            new ValueReader(file, component.Object).Fill(component, values, where);
        return root;
    }

    SceneObject Make(JsonElement json, SceneObject? parent)
    {
        // The new object is not attached yet, so the parent's child count is the index it will
        // get: "/0" for a first child, "/2" after two that a template brought.
        string where = parent is null ? "" : Place.Join(Place.Of(parent), "/", $"{parent.ChildCount}");
        Expect(json, JsonValueKind.Object, where);
        var template = Optional<Template>(json, "template", where);
        // A root without a name takes the file's, even if it copies a template; only a child falls
        // back on its template's name.
        string name = Optional<string>(json, "name", where) ?? (parent is null ? file.Name : template?.Name)
            ?? throw file.Fault(where, "the object has no name");
        // Counted before the copy, so that a template too large is refused before its objects are
        // made. A template counts with its whole tree, a plain object as one part.
        Grow(template?.Extent ?? new(1, 0), where);

        var made = template?.Root.Copy(parent, name, scene: null) ?? SceneObject.Detached(name, parent);
        // Objects on the default layer take the parent's, while those that the template put on
        // another layer keep it. This comes before Apply, so the object's own "layer" key has the
        // last word.
        SpreadLayer(made, Layers.Default, parent?.Layer ?? Layers.Default);
        Apply(json, made);
        return made;
    }

    /// <summary>
    /// Serves a newly made object and an existing one named under "set" alike. The sort is stable,
    /// so keys other than components apply in file order: a "set" that changes an object from
    /// "children" must come after it.
    /// </summary>
    void Apply(JsonElement json, SceneObject target)
    {
        Expect(json, JsonValueKind.Object, Place.Of(target));

        // Components first: one of them may replace the transform.
        foreach (var entry in json.EnumerateObject().OrderBy(entry => !IsComponent(entry)))
        {
            string where = Place.Join(Place.Of(target), ": ", entry.Name);
            if (IsComponent(entry))
                settings.Add((ComponentFor(entry.Name, target, where), entry.Value, where));
            else
                ApplyProperty(entry.Name, entry.Value, target, where);
        }
    }

    void ApplyProperty(string key, JsonElement value, SceneObject target, string where)
    {
        switch (key)
        {
            // Make has already copied the template; the case only keeps the key from being refused
            // as unknown.
            case "template":
                break;
            case "name":
                target.Name = file.ReadValue<string>(value, where);
                break;
            case "tag":
                target.Tag = file.ReadValue<string>(value, where);
                break;
            case "layer":
                // Objects below move along only if they share the target's present layer: with the
                // target on 5 and children on 5 and 3, a change to 8 gives 8, 8 and 3.
                SpreadLayer(target, target.Layer, ReadLayer(value, where));
                break;
            case "active":
                target.SetActive(file.ReadValue<bool>(value, where));
                break;
            case "position":
                target.Transform.LocalPosition = file.ReadValue<Vector3>(value, where);
                break;
            case "rotation":
                target.Transform.LocalRotation = file.ReadValue<Quaternion>(value, where);
                break;
            case "scale":
                target.Transform.LocalScale = file.ReadValue<Vector3>(value, where);
                break;
            case "children":
                foreach (var child in Expect(value, JsonValueKind.Array, where).EnumerateArray())
                    Make(child, target);
                break;
            case "set":
                foreach (var change in Expect(value, JsonValueKind.Object, where).EnumerateObject())
                    Apply(change.Value, target.Child(change.Name) ?? throw file.Fault(where, $"there is no object \"{change.Name}\""));
                break;
            default:
                throw file.Fault(where, "objects have no such property");
        }
    }

    /// <summary>The one that a template brought, or a new one. "Shadow#2" is the object's second shadow.</summary>
    Component ComponentFor(string key, SceneObject target, string where)
    {
        string[] words = key.Split('#');
        // Classes that are no components, or are abstract, drop out first, so sharing a name with
        // one of them does not make a key ambiguous.
        var type = TypeCatalog.Named(words[0]).Where(type => type.IsAssignableTo(typeof(Component)) && !type.IsAbstract).ToList() switch
        {
            [var only] => only,
            [] => throw file.Fault(where, "there is no such component"),
            var several => throw file.Fault(where, $"say which is meant: {string.Join(" or ", several)}"),
        };
        // "Shadow" and "Shadow#1" mean the same. Numbers should rise through the file: on an
        // object without shadows, "Shadow#2" placed first would create the first shadow, and a
        // later "Shadow" would find that same one.
        int ordinal = words is [_, var digits] && int.TryParse(digits, out int number) ? number : 1;
        // Compares exact types, so a component of a derived class is neither found nor counted
        // here.
        if (target.GetAll<Component>().Where(component => component.GetType() == type).ElementAtOrDefault(ordinal - 1) is { } present)
            return present;
        if (target.Components.Length >= MostComponents)
            throw file.Fault(where, $"an object holds no more than {MostComponents} components");
        Grow(new(1, 0), where);
        return target.Add(type);
    }

    void Grow(TreeExtent added, string where)
    {
        // Copies add up: ten copies of a template of 1000 parts count as 10,000, and its bytes
        // count ten times too.
        extent = new(extent.Parts + added.Parts, extent.Bytes + added.Bytes);
        if (!extent.IsWithin(TreeExtent.Most))
        {
            throw file.Fault(where, $"makes more than {TreeExtent.Most.Parts} objects and components or {TreeExtent.Most.Bytes >> 20} MB, "
                + "counting each template as often as it is copied");
        }
    }

    int ReadLayer(JsonElement value, string where)
    {
        // A layer may be given by name or by number; either way, an empty mask means that it does
        // not exist.
        int layer = value.ValueKind == JsonValueKind.String ? Layers.Find(value.GetString()!) : file.ReadValue<int>(value, where);
        return Layers.Mask(layer) != 0 ? layer : throw file.Fault(where, $"there is no layer {value.GetRawText()}");
    }

    T? Optional<T>(JsonElement json, string key, string where) where T : class =>
        json.TryGetProperty(key, out var value) ? file.ReadValue<T>(value, Place.Join(where, ": ", key)) : null;

    JsonElement Expect(JsonElement json, JsonValueKind kind, string where) =>
        json.ValueKind == kind ? json : throw file.Fault(where, $"expected an {kind.ToString().ToLowerInvariant()}");

    // An object's own keys are all in lower case, while a few components begin with a small letter: "autoPageSize".
    static bool IsComponent(JsonProperty entry) => entry.Name.Any(char.IsAsciiLetterUpper);

    static void SpreadLayer(SceneObject top, int from, int to)
    {
        foreach (var below in top.Walk().Where(below => below.Layer == from))
            below.Layer = to;
    }
}
