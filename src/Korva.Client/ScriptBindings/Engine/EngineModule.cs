/*
 * Opens objects, components, transforms, cameras, sounds and text files to scripts. Plain members
 * are only listed in the attributes; a method is written out where a call needs a check, a lookup
 * by name or a constructor. Components can be asked for by type or by name, and a name goes
 * through Named first.
 */
namespace Korva.Client.ScriptBindings;

/// <summary>The little of the platform that scripts see, as the table "Engine". Each nested class speaks for one platform type.</summary>
static partial class EngineModule
{
    /// <summary>
    /// An attribute takes only constants, so this must stay one. The other declarations of this
    /// partial class use it too.
    /// </summary>
    const string Engine = "Engine";

    [Scripted(Of = typeof(Destructible), Module = Engine, Members =
        [nameof(Destructible.Name), nameof(Destructible.Id), nameof(Destructible.Destroy)])]
    internal static class Destructibles
    {
        /// <summary>A destroyed object is still not nil to the script that holds it.</summary>
        [Scripted] public static bool IsAlive(Destructible? thing) => thing.IsAlive();
    }

    [Scripted(Of = typeof(SceneObject), Module = Engine, Members =
    [
        nameof(SceneObject.Transform), nameof(SceneObject.Parent), nameof(SceneObject.Tag), nameof(SceneObject.Layer),
        nameof(SceneObject.IsActive), nameof(SceneObject.IsSwitchedOn), nameof(SceneObject.SetActive), nameof(SceneObject.SiblingIndex),
    ])]
    internal static class SceneObjects
    {
        /// <summary>
        /// A constructor has no name to list among the members, so this method stands in for it.
        /// </summary>
        [Scripted] public static SceneObject New(string name, SceneObject? parent = null) => new(name, parent);

        /// <summary>
        /// An unknown type name throws, while the result may be null for a type that is known.
        /// </summary>
        [Scripted] public static Component? GetComponent(SceneObject owner, string type) => owner.Get(Named(type));

        [Scripted] public static Component? GetComponent(SceneObject owner, Type type) => owner.Get(type);

        /// <summary>
        /// Goes through the overload below, so a type found by name meets the same check as one
        /// passed directly.
        /// </summary>
        [Scripted] public static Component AddComponent(SceneObject owner, string type) => AddComponent(owner, Named(type));

        /// <summary>
        /// IsSubclassOf is false for the type itself, so Component is refused just as an unrelated
        /// or abstract class is. The check comes before Add, so a refused type leaves the object
        /// unchanged.
        /// </summary>
        [Scripted]
        public static Component AddComponent(SceneObject owner, Type type) => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract
            ? owner.Add(type)
            : throw new ArgumentException($"{type.Name} is not a component that can be added");

        /// <summary>
        /// Turns a missing type into an error that carries the name the script gave. It does not
        /// check that the type is a component.
        /// </summary>
        static Type Named(string name) => LuaHelper.GetType(name) ?? throw new ArgumentException($"there is no component {name}");
    }

    [Scripted(Of = typeof(Component), Module = Engine, Members =
        [nameof(Component.Object), nameof(Component.Transform), nameof(Component.Enabled)])]
    internal static class Components;

    [Scripted(Of = typeof(Transform), Module = Engine, Members =
    [
        nameof(Transform.Parent), nameof(Transform.Position), nameof(Transform.LocalPosition), nameof(Transform.Euler),
        nameof(Transform.LocalEuler), nameof(Transform.Rotation), nameof(Transform.LocalRotation), nameof(Transform.LocalScale),
    ])]
    internal static class Transforms;

    [Scripted(Of = typeof(Camera), Module = Engine, Members =
    [
        nameof(Camera.Main), nameof(Camera.FieldOfView), nameof(Camera.IsOrthographic), nameof(Camera.HalfHeight), nameof(Camera.Order),
        nameof(Camera.Background), nameof(Camera.WorldToScreen), nameof(Camera.ScreenToWorld),
    ])]
    internal static class Cameras;

    [Scripted(Of = typeof(SoundSource), Module = Engine, Members =
    [
        nameof(SoundSource.Clip), nameof(SoundSource.Volume), nameof(SoundSource.Loops), nameof(SoundSource.IsMuted),
        nameof(SoundSource.IsPlaying), nameof(SoundSource.Play), nameof(SoundSource.Pause), nameof(SoundSource.Resume),
        nameof(SoundSource.Stop),
    ])]
    internal static class SoundSources;

    [Scripted(Of = typeof(TextFile), Module = Engine, Members = [nameof(TextFile.Text), nameof(TextFile.Bytes)])]
    internal static class TextFiles;
}
