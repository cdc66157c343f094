/*
 * Copies saved values in two phases, so that a reference can be led to its copy wherever in the
 * tree that lies. The structure pass first registers each object and component with its blank
 * through Pair and Blank. CopyValues must come after it, since a reference to a thing not yet
 * paired would keep leading to the source.
 */
using System.Collections;

namespace Korva.Platform.Scenes;

/// <summary>Carries saved values from a tree of objects into its copy, leading inner references to the copies.</summary>
sealed class Copier
{
    readonly Dictionary<Destructible, Destructible> copies = [];
    readonly List<Component> sources = [];

    public void Pair(Destructible source, Destructible copy) => copies[source] = copy;

    public T Blank<T>(T source) where T : Component
    {
        var blank = (T)Activator.CreateInstance(source.GetType())!;
        Pair(source, blank);
        sources.Add(source);
        return blank;
    }

    public void CopyValues()
    {
        foreach (var source in sources)
            CopyMembers(source, copies[source]);
    }

    object CopyMembers(object source, object target)
    {
        foreach (var member in SavedMember.Of(source.GetType()))
        {
            if (member.IsCopied)
                member.Set(target, CopyOf(member.Get(source)));
        }
        return target;
    }

    /// <summary>
    /// A thing without a pair lies outside the tree and stays shared. Arrays are tested before
    /// lists because they too are IList, but lack a constructor that takes one.
    /// </summary>
    object? CopyOf(object? value) => value switch
    {
        null => null,
        Destructible thing => copies.GetValueOrDefault(thing, thing),
        Array array => Refill((IList)array.Clone()),
        IList list => Refill((IList)Activator.CreateInstance(list.GetType(), list)!),
        _ when SavedMember.IsRecord(value.GetType()) => CopyMembers(value, Activator.CreateInstance(value.GetType())!),
        _ => value,
    };

    IList Refill(IList items)
    {
        for (int i = 0; i < items.Count; i++)
            items[i] = CopyOf(items[i]);
        return items;
    }
}
