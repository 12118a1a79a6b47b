/*
 * Compiles and links a vertex and a fragment shader when constructed, then lists the program's
 * active uniforms with their locations, types and declared values. The setters look names up in
 * that list instead of asking the driver again. They write to whichever program is current in
 * OpenGL, so Use has to come before them. SetMaterial walks the uniforms set aside for materials
 * and fills each from the material or from its declared value.
 */
using System.Text;

namespace Pelko.Desktop;

/// <summary>A linked pair of shaders. Setting a uniform that the program does not use does nothing.</summary>
internal sealed unsafe class ShaderProgram
{
    private const int TextCapacity = 4096;

    private readonly int id = Gl.CreateProgram();
    private readonly Dictionary<string, Uniform> uniforms = [];

    /// <summary>The uniforms whose names begin with "_". They take their values from a material.</summary>
    private readonly List<Uniform> materialUniforms = [];

    public ShaderProgram(string name, string vertexSource, string fragmentSource)
    {
        // A stage that fails to compile makes the link fail too, so the one check after linking
        // covers both, with the logs of the stages put before that of the program.
        var log = Attach(GlEnum.VertexShader, vertexSource) + Attach(GlEnum.FragmentShader, fragmentSource);
        Gl.LinkProgram(id);
        if (Query(GlEnum.LinkStatus) == 0)
            throw new ContentException($"The shader \"{name}\" does not compile: {log}{ReadLog(Gl.GetProgramInfoLog, id)}");

        for (var index = 0; index < Query(GlEnum.ActiveUniforms); index++)
            AddUniform(index);
    }

    /// <summary>The number of the last camera pass whose values were set, so that they are set once for each.</summary>
    public int Pass { get; set; }

    public void Use() => Gl.UseProgram(id);

    public void Set(string name, Vector4 value)
    {
        if (uniforms.TryGetValue(name, out var uniform))
            uniform.Set(value);
    }

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Gl.Uniform4(LocationOf(name), values.Length, first);
    }

    /// <summary>A row-vector matrix read in OpenGL's order is the same transform for column vectors.</summary>
    public void Set(string name, params ReadOnlySpan<Matrix4x4> values)
    {
        fixed (Matrix4x4* first = values)
            Gl.UniformMatrix4(LocationOf(name), values.Length, 0, first);
    }

    public void SetTextureUnit(string name, int unit) => Gl.Uniform1i(LocationOf(name), unit);

    /// <summary>What the material lacks gets the value that the shader declares it with.</summary>
    public void SetMaterial(Material material, GpuResources resources)
    {
        // Counts samplers only: they take units 0, 1, 2 and so on, in the order in which the
        // driver listed them.
        var unit = 0;
        // A number goes before a colour, and a colour before a vector of the same name. A number
        // fills all four components, so 0.5 sets a vec3 to (0.5, 0.5, 0.5).
        foreach (var uniform in materialUniforms)
        {
            var name = uniform.Name;
            if (uniform.Type == GlEnum.Sampler2D)
            {
                resources.BindTexture(unit, material.Textures.GetValueOrDefault(name), isWhiteWhenMissing: name == Material.BaseMap);
                Gl.Uniform1i(uniform.Location, unit++);
            }
            else if (material.Floats.TryGetValue(name, out var number))
                uniform.Set(new(number));
            else if (material.Colors.TryGetValue(name, out var color))
                uniform.Set(color.ToVector());
            else
                uniform.Set(material.Vectors.GetValueOrDefault(name, uniform.Default));
        }
    }

    private static string ReadLog(delegate* unmanaged<int, int, int*, byte*, void> read, int owner)
    {
        // A log that does not fit is cut off at 4095 bytes and a terminator.
        var text = stackalloc byte[TextCapacity];
        int length;
        read(owner, TextCapacity, &length, text);
        return Encoding.UTF8.GetString(text, length);
    }

    /// <summary>
    /// OpenGL ignores a write to location -1 without raising an error.
    /// </summary>
    private int LocationOf(string name) => uniforms.TryGetValue(name, out var uniform) ? uniform.Location : -1;

    private int Query(GlEnum what)
    {
        int value;
        Gl.GetProgram(id, what, &value);
        return value;
    }

    private string Attach(GlEnum stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        // The source ends in a zero byte because ShaderSource is given no lengths.
        fixed (byte* text = Encoding.UTF8.GetBytes(source + '\0'))
        {
            var first = text;
            Gl.ShaderSource(shader, 1, &first, null);
        }

        Gl.CompileShader(shader);
        Gl.AttachShader(id, shader);
        var log = ReadLog(Gl.GetShaderInfoLog, shader);
        // While attached, the shader is only marked for deletion, and the program can still link
        // it.
        Gl.DeleteShader(shader);
        return log;
    }

    private void AddUniform(int index)
    {
        var text = stackalloc byte[TextCapacity];
        int length, count;
        GlEnum type;
        Gl.GetActiveUniform(id, index, TextCapacity, &length, &count, &type, text);
        // The driver lists an array by its first element, so "x[0]" is stored, and looked up, as
        // "x".
        var name = Encoding.UTF8.GetString(text, length).Replace("[0]", "");
        var location = Gl.GetUniformLocation(id, text);
        var declared = Vector4.Zero;
        // Only these types fit in the 16 bytes of a Vector4; a matrix would write past its end.
        // Components that a shorter type lacks stay zero.
        if (type is GlEnum.Float or GlEnum.Vector2 or GlEnum.Vector3 or GlEnum.Vector4)
            Gl.GetUniform(id, location, &declared);

        uniforms[name] = new(name, location, type, declared);
        if (name.StartsWith('_'))
            materialUniforms.Add(uniforms[name]);
    }

    private readonly record struct Uniform(string Name, int Location, GlEnum Type, Vector4 Default)
    {
        public void Set(Vector4 value)
        {
            // Each setter reads just as many leading floats as its type has, so a vec2 takes X and
            // Y and ignores the rest.
            var set = Type switch
            {
                GlEnum.Float => Gl.Uniform1,
                GlEnum.Vector2 => Gl.Uniform2,
                GlEnum.Vector3 => Gl.Uniform3,
                _ => Gl.Uniform4,
            };
            set(Location, 1, &value);
        }
    }
}
