/*
 * Handles the indexing of host collections by scripts, with the collection at position 1, the key
 * at 2 and a value to write at 3.
 */
using System.Collections;

namespace Korva.Platform.Lua;

/// <summary>Lets scripts index host arrays and lists from 0, and dictionaries by key. All have <c>Length</c>.</summary>
static class HostCollections
{
    public static int Read(LuaStack stack)
    {
        var collection = stack.Self<ICollection>();
        // This comes before the key lookup, so a dictionary entry named Length or Count reads as
        // the size.
        if (stack.TypeAt(2) == LuaType.String && stack.Text(2) is "Length" or "Count") return stack.Return(collection.Count);
        return stack.Return(collection switch
        {
            IDictionary dictionary => dictionary[Key(stack, dictionary)],
            IList list when stack.TypeAt(2) == LuaType.Number => list[Index(stack, list)],
            _ => null,
        });
    }

    public static int Write(LuaStack stack)
    {
        var collection = stack.Self<ICollection>();
        var type = collection.GetType();
        // An int array gives int, a dictionary from string to float gives float, and a type with
        // neither kind of argument takes object.
        object? value = stack.As(3, type.GetElementType() ?? type.GenericTypeArguments.LastOrDefault(typeof(object)));
        if (collection is IList list) list[Index(stack, list)] = value;
        else if (collection is IDictionary dictionary) dictionary[Key(stack, dictionary)] = value;
        return 0;
    }

    static object Key(LuaStack stack, IDictionary dictionary) =>
        stack.As(2, dictionary.GetType().GenericTypeArguments.FirstOrDefault(typeof(object)))
        ?? throw stack.Mismatch(2, "key");

    static int Index(LuaStack stack, IList list)
    {
        int index = stack.Int(2);
        // As a uint, -1 becomes 4294967295, so one comparison rejects both ends.
        return (uint)index < list.Count ? index : throw new LuaException($"index {index} is outside a list of {list.Count}");
    }
}
