/*
 * Compiles and links a program for every pass of a shader, then wraps each in a ShaderPass that
 * knows its uniforms. Link throws InvalidDataException on a fault; the constructor catches and
 * logs it, leaving IsSound false. The indexer then returns null, which Pipeline.Draw takes as a
 * sign to skip.
 */
using Silk.NET.OpenGL;

namespace Korva.Platform.Rendering;

/// <summary>A shader's programs, one for each pass. A fault is logged once, and that shader draws nothing.</summary>
sealed class ShaderMirror : Mirror
{
    readonly List<uint> programs = [];
    readonly List<ShaderPass> passes = [];

    public ShaderMirror(GraphicsDevice device, Shader shader) : base(device)
    {
        try
        {
            // Programs linked before a fault stay in the list, so Delete still frees them.
            for (int pass = 0; pass < shader.PassCount; pass++)
                programs.Add(Link(shader.Source.VertexStage, shader.Source.FragmentStage(pass)));
            passes.AddRange(programs.Select(program => new ShaderPass(device, shader, program)));
            IsSound = true;
        }
        catch (InvalidDataException fault)
        {
            Log.Error($"The shader \"{shader.Name}\" does not compile: {fault.Message.Trim()}");
        }
    }

    public bool IsSound { get; }

    public ShaderPass? this[int pass] => IsSound ? passes[pass] : null;

    protected override void Delete() => programs.ForEach(Gl.DeleteProgram);

    uint Link(string vertex, string fragment)
    {
        uint program = Gl.CreateProgram();
        // Both stages are compiled before the check, so one message carries the faults of both.
        string faults = Attach(program, GLEnum.VertexShader, vertex) + Attach(program, GLEnum.FragmentShader, fragment);
        Gl.LinkProgram(program);
        if (Gl.GetProgram(program, GLEnum.LinkStatus) != 0)
            return program;

        // The link log matters only if both stages compiled.
        faults = faults == "" ? Gl.GetProgramInfoLog(program) : faults;
        Gl.DeleteProgram(program);
        throw new InvalidDataException(faults);
    }

    /// <summary>Returns the compiler's complaints.</summary>
    string Attach(uint program, GLEnum stage, string code)
    {
        uint shader = Gl.CreateShader(stage);
        Gl.ShaderSource(shader, code);
        Gl.CompileShader(shader);
        string faults = Gl.GetShader(shader, GLEnum.CompileStatus) == 0 ? Gl.GetShaderInfoLog(shader) : "";
        Gl.AttachShader(program, shader);
        // An attached shader is only marked here; it goes when its program is deleted.
        Gl.DeleteShader(shader);
        return faults;
    }
}
