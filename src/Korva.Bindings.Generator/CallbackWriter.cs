using Microsoft.CodeAnalysis;

namespace Korva.Bindings.Generator;

/// <summary>Collects the callback types that the interface uses, and writes a bridge class and a constructor for each.</summary>
sealed class CallbackWriter
{
    sealed class Callback(string constructor, string creator, string[] bridge)
    {
        public string Constructor => constructor;
        public string Creator => creator;
        public string[] Bridge => bridge;
    }

    const string SharedModule = "System";

    readonly HashSet<string> seen = [];
    readonly List<Callback> callbacks = [];

    public void Use(INamedTypeSymbol type)
    {
        if (!seen.Add(type.Code())) return;
        string bridge = Symbols.Flatten(type.Code()) + "_Event";
        var (module, name) = type.ContainingType is { } owner
            ? (Mark.On(owner)?.Name ?? owner.Name, type.Name)
            : (SharedModule, type.FlatName());
        callbacks.Add(new(
            $"state.Classes.DeclareFunction(\"{module}\", \"{name}\", DelegateFactory.Construct<{type.Code()}>);",
            $"DelegateFactory.Add<{type.Code()}>(static target => new {bridge}(target).Call);",
            ["", $"sealed class {bridge}(CallbackTarget target) : CallbackBridge(target)", "{", Call(type.DelegateInvokeMethod!), "}"]));
    }

    public string WriteInterface(Code code, IEnumerable<string> classes) => code
        .Add("/// <summary>Everything in this assembly that is marked for the scripts.</summary>", "static class ScriptInterface", "{")
        .Add("public static void Register(LuaState state)", "{")
        .Add(classes).Add(callbacks.Select(callback => callback.Constructor)).Add("}", "")
        .Add("public static void RegisterCallbacks()", "{").Add(callbacks.Select(callback => callback.Creator)).Add("}")
        .Add(callbacks.SelectMany(callback => callback.Bridge)).Add("}").ToString();

    string Call(IMethodSymbol invoke)
    {
        foreach (var parameter in invoke.Parameters)
        {
            Conversions.CheckPushable(parameter.Type);
            if (parameter.RefKind != RefKind.None) throw new CannotWrapException("a callback takes its arguments by value");
        }

        // A lone object array is spread: each element is an argument of its own.
        bool spreads = invoke.Parameters.Length == 1 && invoke.Parameters[0].Type.Code() == "object[]";
        string arguments = spreads ? "a0" : $"[{string.Join(", ", invoke.Parameters.Select(p => $"a{p.Ordinal}"))}]";
        string parameters = string.Join(", ", invoke.Parameters.Select(p => $"{p.Type.Code()} a{p.Ordinal}"));
        string result = invoke.ReturnType.Code();
        string body = invoke.ReturnsVoid
            ? $"Invoke({arguments})"
            : $"Invoke<{result}>(static (stack, at) => {new Conversions(this).For(invoke.ReturnType).Read("at")}, {arguments})";
        return $"public {result} Call({parameters}) => {body};";
    }
}
