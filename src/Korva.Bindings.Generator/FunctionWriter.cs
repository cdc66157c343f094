using Microsoft.CodeAnalysis;

namespace Korva.Bindings.Generator;

/// <summary>Writes the body of the wrapper of one script name: choose the form, convert, call, push.</summary>
sealed class FunctionWriter(string className, string name, IReadOnlyList<Form> forms, Conversions conversions)
{
    bool IsConstructor => forms[0].Method.MethodKind == MethodKind.Constructor;

    /// <summary>Whether the wrapper chooses its form by the arguments: for overloads, optional parameters or a variable rest.</summary>
    bool Dispatches => forms.Count > 1 || IsConstructor || forms[0].IsVariadic;

    public IEnumerable<string> Write()
    {
        if (!Dispatches)
            return [$"stack.ExpectCount({forms[0].Count});", .. Call(forms[0], [])];

        string failure = $"invalid arguments to {(IsConstructor ? "ctor " : "")}method: {className}.{name}";
        var branches = forms.OrderBy(form => form.IsVariadic).SelectMany(Branch).ToList();
        return ["int count = stack.Count;", .. branches, $"throw stack.NoFormFits(\"{failure}\");"];
    }

    /// <summary>The declaration through which a wrapper calls a method that is not public, such as a component's hook.</summary>
    public static string Accessor(IMethodSymbol method)
    {
        if (method.IsStatic || method.MethodKind != MethodKind.Ordinary || method.Parameters.Any(p => p.RefKind != RefKind.None))
            throw new CannotWrapException("it must be public or internal");

        var parameters = method.Parameters.Select(parameter => $", {parameter.Type.Code()} @{parameter.Name}");
        return $"[UnsafeAccessor(UnsafeAccessorKind.Method, Name = \"{method.Name}\")] static extern " +
            $"{method.ReturnType.Code()} Reach{method.Name}({method.ContainingType.Code()} self{string.Concat(parameters)});";
    }

    IEnumerable<string> Branch(Form form)
    {
        var tested = TestedParameters(form);
        var tests = tested.Select(index => $" && {Convert(form.Given[index]).Test(form.PositionOf(index))}");
        return [$"if (count {(form.IsVariadic ? ">=" : "==")} {form.Count}{string.Concat(tests)})", "{", .. Call(form, tested), "}"];
    }

    /// <summary>The parameters that tell a form from the others of its count. A constructor tests them all.</summary>
    List<int> TestedParameters(Form form)
    {
        var all = Enumerable.Range(0, form.Given.Count).ToList();
        var rivals = forms.Where(other => other != form && other.Count == form.Count && other.IsVariadic == form.IsVariadic).ToList();
        if (rivals.Any(rival => rival.Given.Count == all.Count && !all.Any(index => Differs(rival, index))))
            throw new CannotWrapException($"scripts could not tell its overloads of {form.Count} arguments apart");
        return IsConstructor ? all : [.. all.Where(index => rivals.Any(rival => Differs(rival, index)))];

        bool Differs(Form rival, int index) =>
            rival.Given.Count != all.Count || Convert(rival.Given[index]).Test(0) != Convert(form.Given[index]).Test(0);
    }

    IEnumerable<string> Call(Form form, List<int> tested)
    {
        if (form.Self is { } self) yield return $"var self = stack.Self<{self.Code()}>();";
        for (int index = 0; index < form.Given.Count; index++)
        {
            var parameter = form.Given[index];
            // Once a form is chosen, a flag is read by its truth, as Lua's own conditions read it: nil is false.
            bool byTruth = Dispatches && parameter.Type.SpecialType == SpecialType.System_Boolean;
            int position = form.PositionOf(index);
            string value = byTruth ? $"stack.Truth({position})" : Convert(parameter).Read(position);
            yield return $"{parameter.Type.Code()} _{parameter.Name} = {value};";
        }

        var outputs = form.Method.Parameters.Where(parameter => parameter.RefKind == RefKind.Out).ToList();
        string invocation = Invocation(form, outputs);
        bool hasResult = IsConstructor || !form.Method.ReturnsVoid;
        Conversions.CheckPushable(form.Method.ReturnType);

        // A member that gives nothing back changes something, and a number that cannot be meant is ignored: see ScriptNumbers.
        var usable = form.Given.Where(parameter => !Mark.ChecksNumbers(parameter))
            .Select(parameter => Conversions.UsableTest(parameter.Type, $"_{parameter.Name}")).OfType<string>().ToList();
        if (!hasResult && outputs.Count == 0 && usable.Count > 0)
            yield return $"if (!({string.Join(" && ", usable)})) return 0;";

        yield return hasResult ? $"stack.Push({invocation});" : $"{invocation};";
        foreach (var output in outputs) yield return $"stack.Push(_{output.Name});";
        yield return $"return {outputs.Count + (hasResult ? 1 : 0)};";
    }

    static string Invocation(Form form, List<IParameterSymbol> outputs)
    {
        var method = form.Method;
        bool passesSelf = method.IsExtensionMethod || !method.IsReachable();
        string arguments = string.Join(", ",
        [
            .. passesSelf ? ["self"] : Array.Empty<string>(),
            .. form.Given.Select(parameter => $"@{parameter.Name}: _{parameter.Name}"),
            .. outputs.Select(parameter => $"@{parameter.Name}: out var _{parameter.Name}"),
        ]);
        string target = method switch
        {
            { MethodKind: MethodKind.Constructor } => $"new {method.ContainingType.Code()}",
            { IsStatic: true } => $"{method.ContainingType.Code()}.@{method.Name}",
            _ => method.IsReachable() ? $"self.@{method.Name}" : $"Reach{method.Name}",
        };
        return $"{target}({arguments})";
    }

    Conversion Convert(IParameterSymbol parameter) =>
        parameter.IsParams ? conversions.ForRest(parameter.Type) : conversions.For(parameter.Type);
}
