/*
 * Turns each delegate type that the bindings use into a bridge class, a factory method, a check
 * and the lines that register them. Use is called for marked delegates and, through Conversions,
 * for delegates that scripts pass in, and it keeps one entry for each type. WriteInterface then
 * puts the parts of all entries into ScriptInterface. It must run last, because a type used later
 * would be missing from the text.
 */
using Microsoft.CodeAnalysis;

namespace Korva.Bindings.Generator;

/// <summary>Collects the callback types that the interface uses, and writes a bridge class and a constructor for each.</summary>
sealed class CallbackWriter
{
    sealed class Callback(string constructor, string registration, string[] members, string[] bridge)
    {
        public string Constructor => constructor;
        public string Registration => registration;
        public string[] Members => members;
        public string[] Bridge => bridge;
    }

    const string SharedModule = "System";

    readonly HashSet<string> seen = [];
    readonly List<Callback> callbacks = [];

    public void Use(INamedTypeSymbol type)
    {
        string code = type.Code();
        // The type is noted before its entry is built, because Calls may come back here through
        // the conversion of the result. A delegate that returns its own type would otherwise
        // recurse without end.
        if (!seen.Add(code)) return;
        string flat = type.NestedFlatName(), bridge = flat + "_Event";
        // A nested delegate is declared under the script name of the type that holds it, and a
        // top-level one under the shared module by its flat name: Action<int> becomes "Action_int"
        // in "System", with the bridge Action_int_Event.
        var (module, name) = type.ContainingType is { } owner
            ? (Mark.On(owner)?.Name ?? owner.Name, type.Name)
            : (SharedModule, flat);
        callbacks.Add(new(
            $"state.Classes.DeclareFunction(\"{module}\", \"{name}\", DelegateFactory.Construct<{code}>);",
            $"DelegateFactory.Add(typeof({code}), {flat});",
            [
                "",
                $"public static System.Delegate {flat}(LuaFunction? func, LuaTable? self, bool flag) => func is null",
                $"    ? DelegateFactory.NoOp(typeof({code}), static () => ({code})new {bridge}(default).Call)",
                $"    : flag ? ({code})new {bridge}(new(func, self, true)).CallWithSelf : ({code})new {bridge}(new(func)).Call;",
                "",
                "/// <summary>Whether the value there may stand for such a callback: nil, or one made already.</summary>",
                $"public static bool Check_{flat}(LuaStack stack, int position) =>",
                $"    stack.TypeAt(position) <= LuaType.Nil || stack.Holds<{code}>(position);",
                "",
                $"public static int Push_{flat}(LuaStack stack, {code} callback) => stack.Return(callback);",
            ],
            ["", $"sealed class {bridge}(CallbackTarget target) : CallbackBridge(target)", "{", .. Calls(type.DelegateInvokeMethod!), "}"]));
    }

    /// <summary>
    /// The last brace closes ScriptInterface after the bridges, so they are nested in it and their
    /// names need to be unique only there.
    /// </summary>
    public string WriteInterface(Code code, IEnumerable<string> classes) => code
        .Add("/// <summary>Everything in this assembly that is marked for the scripts.</summary>", "static class ScriptInterface", "{")
        .Add("public static void Register(LuaState state)", "{")
        .Add(classes).Add(callbacks.Select(callback => callback.Constructor)).Add("}", "")
        .Add("public static void RegisterCallbacks()", "{").Add(callbacks.Select(callback => callback.Registration)).Add("}")
        .Add(callbacks.SelectMany(callback => callback.Members))
        .Add(callbacks.SelectMany(callback => callback.Bridge)).Add("}").ToString();

    /// <summary>
    /// Arguments go from host to script, so they need only be pushable, while the result comes back
    /// from the script and needs a full conversion.
    /// </summary>
    string[] Calls(IMethodSymbol invoke)
    {
        foreach (var parameter in invoke.Parameters)
        {
            Conversions.CheckPushable(parameter.Type);
            if (parameter.RefKind != RefKind.None) throw new CannotWrapException("a callback takes its arguments by value");
        }

        // A lone object array is spread: each element is an argument of its own.
        bool spreads = invoke.Parameters.Length == 1 && invoke.Parameters[0].Type.Code() == "object[]";
        // Parameters (int, string) give "[a0, a1]" and no parameters give "[]". A lone object[]
        // gives "a0", so an array of three elements reaches the script as three arguments.
        string arguments = spreads ? "a0" : $"[{string.Join(", ", invoke.Parameters.Select(p => $"a{p.Ordinal}"))}]";
        string parameters = string.Join(", ", invoke.Parameters.Select(p => $"{p.Type.Code()} a{p.Ordinal}"));
        string result = invoke.ReturnType.Code();
        // For an int result this gives Invoke<int>(static (stack, at) => stack.Int(at), [a0]): the
        // bridge is handed the reader along with the arguments.
        string Body(string call) => invoke.ReturnsVoid
            ? $"{call}({arguments})"
            : $"{call}<{result}>(static (stack, at) => {new Conversions(this).For(invoke.ReturnType).Read("at")}, {arguments})";
        return
        [
            $"public {result} Call({parameters}) => {Body("Invoke")};",
            $"public {result} CallWithSelf({parameters}) => {Body("InvokeWithSelf")};",
        ];
    }
}
