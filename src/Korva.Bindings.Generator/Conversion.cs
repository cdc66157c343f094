namespace Korva.Bindings.Generator;

/// <summary>How a script value becomes a host value. Both texts are C#, with # standing for the value's position.</summary>
sealed class Conversion(string read, string test)
{
    /// <summary>An expression that gives the value, or throws for one of another kind.</summary>
    public string Read(object position) => read.Replace("#", $"{position}");

    /// <summary>An expression that tells whether the value fits, for choosing between overloads.</summary>
    public string Test(object position) => test.Replace("#", $"{position}");

    public Conversion OrNil(string type) => new($"(stack.IsNil(#) ? default({type}) : {read})", $"(stack.IsNil(#) || {test})");
}
