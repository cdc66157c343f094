/*
 * Feeds a linked program its uniforms at three rates: Use once per view, SetMaterial when the
 * material or texture changes, SetPlace for each draw. The constructor finds the fixed uniforms by
 * name and lists the material's own, textures apart from numbers. The setters write to whichever
 * program is in use, so Use must come before the other two.
 */
using Silk.NET.OpenGL;

namespace Korva.Platform.Rendering;

/// <summary>A linked program, and where its uniforms are.</summary>
sealed unsafe class ShaderPass
{
    readonly GraphicsDevice device;
    readonly GL gl;
    readonly List<(string Name, int Location, UniformType Type)> numbers = [];
    readonly List<(string Name, bool IsOptional)> textures = [];
    /// <summary>
    /// A uniform that the program lacks has location -1, which OpenGL ignores when it is set.
    /// </summary>
    readonly int toWorld, toClip, eye, targetSize, time, toLight, lightColor, skyColor, groundColor;

    /// <summary>
    /// Program is assigned before any call to Find, which reads it.
    /// </summary>
    public ShaderPass(GraphicsDevice device, Shader shader, uint program)
    {
        (this.device, gl, Program) = (device, device.Gl, program);
        (toWorld, toClip, eye, targetSize, time) = (Find("uToWorld"), Find("uToClip"), Find("uCameraPosition"), Find("uTargetSize"), Find("uTime"));
        (toLight, lightColor, skyColor, groundColor) = (Find("uToLight"), Find("uLightColor"), Find("uSkyColor"), Find("uGroundColor"));

        gl.UseProgram(program);
        for (uint i = 0; i < gl.GetProgram(program, GLEnum.ActiveUniforms); i++)
        {
            string name = gl.GetActiveUniform(program, i, out _, out var type);
            if (type == UniformType.Sampler2D)
            {
                // The sampler's unit is its place in the list: the first gets 0, the next 1. It is
                // stored in the program once, and SetMaterial binds textures by the same index.
                gl.Uniform1(Find(name), textures.Count);
                textures.Add((name, shader.Source.Optional.Contains(name)));
            }
            else if (name.StartsWith('_'))
            {
                // Only names with a leading underscore are asked of the material; the others are
                // set by Use and SetPlace.
                numbers.Add((name, Find(name), type));
            }
        }
    }

    public uint Program { get; }

    public void Use(in View view)
    {
        gl.UseProgram(Program);
        gl.Uniform3(eye, view.Eye);
        gl.Uniform2(targetSize, view.Target.Size);
        gl.Uniform1(time, Time.Now);

        var light = view.Light ?? Light.Default;
        // Negated, so the shader gets the direction towards the light.
        gl.Uniform3(toLight, -light.Direction);
        gl.Uniform3(lightColor, light.Color.ToVector().AsVector3());
        gl.Uniform3(skyColor, light.Sky.ToVector().AsVector3());
        gl.Uniform3(groundColor, light.Ground.ToVector().AsVector3());
    }

    public void SetMaterial(Material material, Texture? mainTexture)
    {
        foreach (var (name, location, type) in numbers)
            SetNumbers(location, type, material.GetVector(name));

        for (int unit = 0; unit < textures.Count; unit++)
        {
            var (name, isOptional) = textures[unit];
            var texture = (name == Material.MainTextureName ? mainTexture.IfAlive() : null) ?? material.GetTexture(name)
                ?? (isOptional ? Texture.Transparent : Texture.White);
            // The unit is made active first, because Bind works on the active one.
            gl.ActiveTexture(GLEnum.Texture0 + unit);
            device.MirrorOf(texture).Bind(texture);
        }
    }

    public void SetPlace(Matrix4x4 meshToWorld, Matrix4x4 meshToClip)
    {
        // No transpose is needed: rows laid out for row vectors are the columns that OpenGL
        // expects for column vectors.
        gl.UniformMatrix4(toWorld, 1, false, (float*)&meshToWorld);
        gl.UniformMatrix4(toClip, 1, false, (float*)&meshToClip);
    }

    int Find(string uniform) => gl.GetUniformLocation(Program, uniform);

    /// <summary>
    /// The value always comes as four numbers, and the uniform's type decides how many are sent: a
    /// vec2 gets X and Y.
    /// </summary>
    void SetNumbers(int location, UniformType type, Vector4 value)
    {
        if (type == UniformType.Float)
            gl.Uniform1(location, value.X);
        else if (type == UniformType.FloatVec2)
            gl.Uniform2(location, value.AsVector2());
        else if (type == UniformType.FloatVec3)
            gl.Uniform3(location, value.AsVector3());
        else if (type == UniformType.FloatVec4)
            gl.Uniform4(location, value);
    }
}
