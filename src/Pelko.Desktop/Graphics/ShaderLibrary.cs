namespace Pelko.Desktop;

/// <summary>
/// Puts programs together from the files of the Shaders folder. A software rasteriser pays for both sides of every branch,
/// so each optional feature is a variant of its own, compiled when first needed.
/// </summary>
internal sealed class ShaderLibrary
{
    private const string Fallback = "lit";

    private static readonly Dictionary<string, bool> AnimatedSurfaces = [];

    private readonly Dictionary<(string Surface, bool IsSkinned, bool IsTextured, int Lights, bool IsLitAtCorners, bool IsDirty), ShaderProgram> meshPrograms = [];
    private readonly Dictionary<(bool IsTextured, int Masks, bool Dissolves), ShaderProgram> flatPrograms = [];
    private readonly ShaderProgram?[] copiers = new ShaderProgram?[3];
    private readonly bool[] isCopierMissing = new bool[3];

    /// <summary>
    /// A surface that is missing or wrong is logged once and drawn as a plain lit one. A dirty one reads its dirt; while clean,
    /// it skips that picture.
    /// </summary>
    public ShaderProgram ForMesh(string surface, bool isSkinned, bool isTextured, int lights, bool isLitAtCorners, bool isDirty)
    {
        var key = (surface, isSkinned, isTextured, lights, isLitAtCorners, isDirty);
        if (meshPrograms.TryGetValue(key, out var known))
            return known;

        try
        {
            // A skin bends smoothly over many small triangles, so its light is worked out at its corners.
            var header = Header(("SKINNED", isSkinned ? 1 : 0), ("VERTEX_LIT", isSkinned ? 1 : 0), ("TEXTURED", isTextured ? 1 : 0), ("LIGHTS", lights), ("CORNER_LIT", isLitAtCorners ? 1 : 0), ("DIRTY", isDirty ? 1 : 0));
            return meshPrograms[key] = BuildMeshProgram(surface, header);
        }
        catch (ContentException exception) when (surface != Fallback)
        {
            Debug.LogError(exception.Message);
            return meshPrograms[key] = ForMesh(Fallback, isSkinned, isTextured, lights, isLitAtCorners, isDirty);
        }
    }

    /// <summary>Whether the surface changes with the clock, so that its pixels may differ in every frame.</summary>
    public static bool IsAnimated(string surface)
    {
        if (AnimatedSurfaces.TryGetValue(surface, out var isAnimated))
            return isAnimated;

        try
        {
            isAnimated = Read(surface).Contains("time", StringComparison.Ordinal);
        }
        catch (ContentException)
        {
            isAnimated = false;
        }

        return AnimatedSurfaces[surface] = isAnimated;
    }

    public ShaderProgram ForFlat(bool isTextured, int masks, bool dissolves)
    {
        if (flatPrograms.TryGetValue((isTextured, masks, dissolves), out var known))
            return known;

        var header = Header(("TEXTURED", isTextured ? 1 : 0), ("MASKS", masks), ("DISSOLVES", dissolves ? 1 : 0));
        return flatPrograms[(isTextured, masks, dissolves)] = new("flat", header + Read("flat.vertex"), header + Read("flat.fragment"));
    }

    /// <summary>
    /// Copies every sample of one target into another: colour, depth, and the stencil only where asked, which costs more;
    /// without, the copy clears the stencil. A copy of colour alone leaves depth and stencil as they are. Null where the driver
    /// cannot, which is logged once.
    /// </summary>
    public ShaderProgram? ForCopy(bool withStencil, bool withDepth = true)
    {
        var which = !withDepth ? 2 : withStencil ? 1 : 0;
        if (copiers[which] is not null || isCopierMissing[which])
            return copiers[which];

        try
        {
            var header = Header(("STENCIL", which == 1 ? 1 : 0), ("DEPTH", withDepth ? 1 : 0));
            var copier = copiers[which] = new("copy", header + Read("copy.vertex"), header + Read("copy.fragment"));
            copier.Use();
            copier.SetTextureUnit("colors", 0);
            copier.SetTextureUnit("depths", 1);
            copier.SetTextureUnit("stencils", 2);
        }
        catch (ContentException exception)
        {
            Debug.LogWarning(exception.Message);
            isCopierMissing[which] = true;
        }

        return copiers[which];
    }

    private static ShaderProgram BuildMeshProgram(string name, string header)
    {
        var surface = "#line 1\n" + Read(name);
        var displacement = surface.Contains("#ifdef VERTEX") ? "#define VERTEX\nuniform float time;\n" + surface : "";
        var light = Read("light");
        return new(name, header + displacement + light + Read("mesh.vertex"), header + Read("mesh.surface") + surface + light + Read("mesh.fragment"));
    }

    private static string Header(params (string Name, int Value)[] switches) =>
        $"#version 330\n#define MAX_BONES {MeshPainter.MaxBones}\n" + string.Concat(switches.Select(it => $"#define {it.Name} {it.Value}\n"));

    private static string Read(string name)
    {
        using var stream = typeof(ShaderLibrary).Assembly.GetManifestResourceStream(name + ".glsl")
            ?? throw new ContentException($"There is no shader named \"{name}\".");
        return new StreamReader(stream).ReadToEnd() + "\n";
    }
}
