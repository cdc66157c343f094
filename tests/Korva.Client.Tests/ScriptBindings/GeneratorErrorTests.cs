/*
 * Runs the bindings generator on tiny sources and checks that a member it cannot wrap is reported
 * instead of being left out in silence. Each row is compiled in memory and must yield one
 * diagnostic that names the reason.
 */
using Korva.Bindings.Generator;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Korva.Client.Tests.ScriptBindings;

public sealed class GeneratorErrorTests
{
    /// <summary>
    /// The two overloads of F clash because int and float both arrive from Lua as a number.
    /// </summary>
    [Theory]
    [InlineData("class A { [Scripted] public int X; }", "'A.X' cannot be shown to the scripts: its class A is not marked")]
    [InlineData("[Scripted] class A { [Scripted] public void F<T>() { } }", "it is generic")]
    [InlineData("[Scripted] class A { [Scripted] public void F(ref int n) { } }", "n is passed by reference")]
    [InlineData("[Scripted] class A { [Scripted] public void F(System.Span<int> s) { } }", "cannot cross")]
    [InlineData("[Scripted] class A { [Scripted] int x; }", "must be a public or internal field")]
    [InlineData("[Scripted] class A { [Scripted] public void F(int n) { } [Scripted] public void F(float n) { } }", "could not tell")]
    [InlineData("[Scripted(Of = typeof(string), Members = [\"Size\"])] static class A { }", "String has no public member Size")]
    public void WhatCannotBeWrappedIsABuildError(string declaration, string expected)
    {
        // Without the last reference the Scripted attribute would not resolve, and the generator
        // would find nothing marked.
        var compilation = CSharpCompilation.Create(
            "Sample",
            [CSharpSyntaxTree.ParseText("using Korva.Platform.Lua;" + declaration)],
            [
                MetadataReference.CreateFromFile(typeof(object).Assembly.Location),
                MetadataReference.CreateFromFile(System.Reflection.Assembly.Load("System.Runtime").Location),
                MetadataReference.CreateFromFile(typeof(ScriptedAttribute).Assembly.Location),
            ]);
        // These are the generator's own diagnostics; errors of the sample's compilation are not
        // among them.
        var problems = CSharpGeneratorDriver.Create(new BindingsGenerator()).RunGenerators(compilation).GetRunResult().Diagnostics;
        // Single also fails when a mistake is reported twice.
        Assert.Contains(expected, Assert.Single(problems).GetMessage());
    }
}
