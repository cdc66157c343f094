/*
 * Splits a shader's text, line by line, into code shared by the stages, one vertex section and a
 * section for each fragment pass. Along the way the constructor gathers render state, optional
 * textures and property defaults. VertexStage and FragmentStage then join a section with the
 * prelude and the shared code into complete GLSL.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Korva.Platform.Rendering;

/// <summary>A shader's text taken apart: its state, its properties' defaults, and the GLSL of each stage.</summary>
sealed partial class ShaderSource
{
    static readonly string Prelude = ReadEmbedded("Prelude.glsl")!;

    readonly StringBuilder shared = new();
    StringBuilder? vertex;

    public ShaderSource(string text)
    {
        var section = shared;
        int number = 0;
        foreach (string line in text.ReplaceLineEndings("\n").Split('\n'))
        {
            number++;
            string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words is ["#pragma", "vertex" or "fragment"])
                section = BeginSection(words[1], number + 1);
            else
                section.Append(words is ["#pragma", ..] ? ReadPragma(words) : ReadCode(line)).Append('\n');
        }
        if (Passes.Count == 0)
            throw new InvalidDataException("the shader has no \"#pragma fragment\"");
    }

    public RenderState State { get; private set; } = RenderState.Opaque;
    public Dictionary<string, Vector4> Defaults { get; } = [];

    /// <summary>The textures that read as transparent black while they are not set; the others read as white.</summary>
    public HashSet<string> Optional { get; } = [];

    public List<StringBuilder> Passes { get; } = [];

    /// <summary>
    /// A shader without a vertex section gets a main that only calls standardVertex.
    /// </summary>
    public string VertexStage => Stage("#define VERTEX\n#define varying out", vertex?.ToString() ?? "void main() { standardVertex(); }");

    public static string? ReadEmbedded(string file)
    {
        using var stream = typeof(ShaderSource).Assembly.GetManifestResourceStream(file);
        return stream is null ? null : new StreamReader(stream).ReadToEnd();
    }

    public string FragmentStage(int pass) => Stage("#define varying in", Passes[pass].ToString());

    /// <summary>
    /// Captures the name and the bare number list, so "vec4(1, 0, 0, 1)" yields "1, 0, 0, 1". Only
    /// float and vector uniforms with a default match.
    /// </summary>
    [GeneratedRegex(@"^\s*uniform\s+(?:float|vec[234])\s+(\w+)\s*=\s*(?:vec[234]\s*\()?([^);]+)\)?\s*;")]
    private static partial Regex PropertyWithDefault();

    /// <summary>
    /// A single number fills all four components, so "0.5" gives (0.5, 0.5, 0.5, 0.5), while "1, 2"
    /// gives (1, 2, 0, 0).
    /// </summary>
    static Vector4 ReadNumbers(string property, string list)
    {
        string[] parts = list.Split(',');
        var numbers = Vector4.Zero;
        for (int i = 0; i < 4 && (parts.Length == 1 || i < parts.Length); i++)
        {
            numbers[i] = float.TryParse(parts[i % parts.Length], CultureInfo.InvariantCulture, out float number)
                ? number
                : throw new InvalidDataException($"the default of \"{property}\" must be plain numbers");
        }
        return numbers;
    }

    /// <summary>
    /// #version must come first in GLSL. The #line after the prelude makes compiler messages count
    /// from the shader's own first line.
    /// </summary>
    string Stage(string defines, string code) => $"#version 330 core\n{defines}\n{Prelude}\n#line 1\n{shared}\n{code}";

    StringBuilder BeginSection(string stage, int firstLine)
    {
        var section = new StringBuilder($"#line {firstLine}\n");
        if (stage == "vertex")
            vertex = section;
        else
            Passes.Add(section);
        return section;
    }

    string ReadCode(string line)
    {
        if (PropertyWithDefault().Match(line) is { Success: true, Groups: var parts })
            Defaults[parts[1].Value] = ReadNumbers(parts[1].Value, parts[2].Value);
        return line;
    }

    string ReadPragma(string[] words)
    {
        if (words is [_, "optional", .. var textures])
            Optional.UnionWith(textures);
        else if (words is [_, var setting, var value])
            State = State.With(setting, value);
        else
            throw new InvalidDataException($"\"{string.Join(' ', words)}\" is not understood");
        return "";
    }
}
