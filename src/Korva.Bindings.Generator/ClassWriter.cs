/*
 * Builds the text of one static wrapper class from two lists: the table calls inside Register, and
 * the static functions that those calls name. Write takes one script name at a time and sends a
 * group of methods to AddFunction and a lone field or property to AddVariable. A name that cannot
 * be wrapped is reported and left out. For that to work, both methods do all that may throw before
 * they add anything, so Register names no function that was not written.
 */
using Microsoft.CodeAnalysis;

namespace Korva.Bindings.Generator;

/// <summary>Writes the wrapper class of one marked class: its member wrappers and its <c>Register</c>.</summary>
sealed class ClassWriter(ScriptedClass scripted, Conversions conversions, Problems problems)
{
    readonly List<string> entries = [];
    readonly List<string> wrappers = [];

    public string Write(Code code)
    {
        // Overloads succeed or fail as one group, and the error is placed at the first of them.
        foreach (var entry in scripted.Entries())
            problems.Attempt(entry.First(), () => Add(entry.Key, [.. entry]));

        string name = scripted.Mark.Hidden ? "null" : $"\"{scripted.Name}\"";
        return code
            .Add($"static class {scripted.Name}Wrap", "{", "public static void Register(LuaState state)", "{")
            .Add($"var table = state.Classes.Declare(typeof({scripted.HostType.Code()}), {name}, \"{scripted.Mark.Module}\");")
            .Add(entries).Add("}").Add(wrappers).Add("}").ToString();
    }

    void Add(string name, List<ISymbol> members)
    {
        if (members.All(member => member is IMethodSymbol)) AddFunction(name, [.. members.Cast<IMethodSymbol>()]);
        else if (members.Count > 1) throw new CannotWrapException($"another member is called {name} too");
        else AddVariable(name, members[0]);
    }

    void AddFunction(string name, List<IMethodSymbol> methods)
    {
        // ToList runs Accessor at once, so a method that cannot be reached throws before its
        // wrapper is added. Each method gets one accessor here, though optional parameters may
        // give it several forms.
        var accessors = methods.Where(method => !method.IsReachable()).Select(FunctionWriter.Accessor).ToList();
        AddWrapper($"Call_{name}", [.. new FunctionWriter(scripted.Name, name, [.. methods.SelectMany(Form.Of)], conversions).Write()]);
        wrappers.AddRange(accessors);
        entries.Add($"table.Function(\"{name}\", Call_{name});");
    }

    void AddVariable(string name, ISymbol member)
    {
        // A readable property without a public setter, or with an init-only one, gets a getter
        // alone, as do const and readonly fields.
        var (type, isWritable) = member switch
        {
            IFieldSymbol field when field.IsReachable() => (field.Type, field is { IsConst: false, IsReadOnly: false }),
            IPropertySymbol { IsIndexer: false } property when property.GetMethod.IsReachable() =>
                (property.Type, property.SetMethod is { DeclaredAccessibility: Accessibility.Public, IsInitOnly: false }),
            _ => throw new CannotWrapException("a variable must be a public or internal field or readable property"),
        };
        Conversions.CheckPushable(type);

        // A structure crosses as a copy, so writing to it would change nothing.
        isWritable &= member.IsStatic || !member.ContainingType.IsValueType;
        // A static member is named through the type that declares it, which may be a base of the
        // host type. An instance member is reached through the object on the stack.
        string owner = member.IsStatic ? member.ContainingType.Code() : $"stack.Owner<{scripted.HostType.Code()}>(\"{name}\")";
        if (isWritable) AddWrapper($"Set_{name}", Setter(member, type, owner));
        // The @ lets a member whose name is a C# keyword compile.
        AddWrapper($"Get_{name}", [$"return stack.Return({owner}.@{member.Name});"]);
        entries.Add($"table.Variable(\"{name}\", Get_{name}{(isWritable ? $", Set_{name}" : "")});");
    }

    // The object is found before the value is read, so that a missing one is what a script hears of first.
    List<string> Setter(ISymbol member, ITypeSymbol type, string owner)
    {
        // The new value is read from position 2 for static members as well.
        string value = conversions.For(type).Read(2);
        // A type without numbers to check needs one statement, as C# evaluates the owner on the
        // left before the value on the right. A float needs the value in a variable first, so the
        // owner gets one too, to keep that order. An unusable number leaves the member unchanged
        // and raises no error.
        if (Conversions.UsableTest(type, "value") is not { } usable)
            return [$"{owner}.@{member.Name} = {value};", "return 0;"];
        string target = member.IsStatic ? owner : "owner";
        return
        [
            .. member.IsStatic ? Array.Empty<string>() : [$"var owner = {owner};"],
            $"var value = {value};",
            $"if ({usable}) {target}.@{member.Name} = value;",
            "return 0;",
        ];
    }

    void AddWrapper(string name, List<string> body) => wrappers.AddRange(["", $"static int {name}(LuaStack stack)", "{", .. body, "}"]);
}
