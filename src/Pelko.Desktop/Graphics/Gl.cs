/*
 * Holds OpenGL functions as typed native pointers, looked up by name, with small helpers for calls
 * that belong together. The first access to the class runs all the look-ups through Find, and the
 * pointers stay fixed from then on. OpenGL acts on whatever the context has bound, so the helpers
 * share that state: Upload leaves its buffer bound for Attribute to read from, and the vertex
 * array must be bound before both. Names made by Create belong to the caller, who gives them back
 * through Delete.
 */
using System.Runtime.InteropServices;

namespace Pelko.Desktop;

/// <summary>
/// The OpenGL calls that the renderer makes. Raylib opens the context, but has no multisampled off-screen targets, stencil or
/// 32-bit indices. The class may be touched only once a window is open.
/// </summary>
internal static unsafe class Gl
{
    /// <summary>
    /// The cast alone sets the native signature. Nothing checks it against the driver's function,
    /// so a wrong parameter type or count would compile and then corrupt the call.
    /// </summary>
    public static readonly delegate* unmanaged<GlEnum, void> Enable = (delegate* unmanaged<GlEnum, void>)Find("glEnable");
    public static readonly delegate* unmanaged<GlEnum, void> Disable = (delegate* unmanaged<GlEnum, void>)Find("glDisable");
    public static readonly delegate* unmanaged<GlEnum, void> FrontFace = (delegate* unmanaged<GlEnum, void>)Find("glFrontFace");
    /// <summary>
    /// OpenGL's boolean is one byte, so callers pass 1 or 0. The mask also holds back clearing,
    /// which is why GpuTarget.Clear turns it on first.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find("glDepthMask");
    /// <summary>
    /// Takes the source and destination factors for colour, then the same pair for alpha.
    /// </summary>
    public static readonly delegate* unmanaged<GlEnum, GlEnum, GlEnum, GlEnum, void> BlendFuncSeparate =
        (delegate* unmanaged<GlEnum, GlEnum, GlEnum, GlEnum, void>)Find("glBlendFuncSeparate");
    public static readonly delegate* unmanaged<GlEnum, int, int, void> StencilFunc =
        (delegate* unmanaged<GlEnum, int, int, void>)Find("glStencilFunc");
    /// <summary>
    /// The three actions apply when the stencil test fails, when the depth test fails and when both
    /// pass.
    /// </summary>
    public static readonly delegate* unmanaged<GlEnum, GlEnum, GlEnum, void> StencilOp =
        (delegate* unmanaged<GlEnum, GlEnum, GlEnum, void>)Find("glStencilOp");
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    public static readonly delegate* unmanaged<GlEnum, void> Clear = (delegate* unmanaged<GlEnum, void>)Find("glClear");
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    /// <summary>
    /// The text belongs to the driver, ends with a zero byte and must not be freed.
    /// </summary>
    public static readonly delegate* unmanaged<GlEnum, sbyte*> GetString = (delegate* unmanaged<GlEnum, sbyte*>)Find("glGetString");
    public static readonly delegate* unmanaged<GlEnum, int*, void> GetInteger = (delegate* unmanaged<GlEnum, int*, void>)Find("glGetIntegerv");

    /// <summary>
    /// The functions that make and delete names share this shape, a count and a pointer to that
    /// many names, so Create and Delete can take any of them.
    /// </summary>
    public static readonly delegate* unmanaged<int, int*, void> GenTextures = (delegate* unmanaged<int, int*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, int*, void> DeleteTextures = (delegate* unmanaged<int, int*, void>)Find("glDeleteTextures");
    /// <summary>
    /// Chooses the texture unit that later BindTexture calls affect.
    /// </summary>
    public static readonly delegate* unmanaged<GlEnum, void> ActiveTexture = (delegate* unmanaged<GlEnum, void>)Find("glActiveTexture");
    public static readonly delegate* unmanaged<GlEnum, int, void> BindTexture = (delegate* unmanaged<GlEnum, int, void>)Find("glBindTexture");
    /// <summary>
    /// The float form serves every parameter: the level bias needs a fraction, and a float holds
    /// whole numbers up to 2^24 exactly, so enum values survive the conversion.
    /// </summary>
    public static readonly delegate* unmanaged<GlEnum, GlEnum, float, void> TexParameter =
        (delegate* unmanaged<GlEnum, GlEnum, float, void>)Find("glTexParameterf");
    public static readonly delegate* unmanaged<GlEnum, int, GlEnum, int, int, int, GlEnum, GlEnum, nint, void> TexImage2D =
        (delegate* unmanaged<GlEnum, int, GlEnum, int, int, int, GlEnum, GlEnum, nint, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<GlEnum, int, GlEnum, GlEnum, nint, void> GetTexImage =
        (delegate* unmanaged<GlEnum, int, GlEnum, GlEnum, nint, void>)Find("glGetTexImage");
    public static readonly delegate* unmanaged<GlEnum, void> GenerateMipmap = (delegate* unmanaged<GlEnum, void>)Find("glGenerateMipmap");

    public static readonly delegate* unmanaged<int, int*, void> GenFramebuffers = (delegate* unmanaged<int, int*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, int*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, int*, void>)Find("glDeleteFramebuffers");
    /// <summary>
    /// Binding to Framebuffer sets both the reading and the drawing side. GpuTarget.ResolveInto
    /// relies on this, binding both first and then replacing the reading side.
    /// </summary>
    public static readonly delegate* unmanaged<GlEnum, int, void> BindFramebuffer =
        (delegate* unmanaged<GlEnum, int, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<GlEnum, GlEnum, GlEnum, int, int, void> FramebufferTexture2D =
        (delegate* unmanaged<GlEnum, GlEnum, GlEnum, int, int, void>)Find("glFramebufferTexture2D");
    /// <summary>
    /// Takes the corners of the source and then of the destination, as left, bottom, right, top,
    /// where Scissor and Viewport take a width and height.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, GlEnum, GlEnum, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, GlEnum, GlEnum, void>)Find("glBlitFramebuffer");

    /// <summary>
    /// A vertex array records the attribute layout and the bound index buffer, so binding it again
    /// restores both.
    /// </summary>
    public static readonly delegate* unmanaged<int, int*, void> GenVertexArrays = (delegate* unmanaged<int, int*, void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<int, int*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, int*, void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<int, void> BindVertexArray = (delegate* unmanaged<int, void>)Find("glBindVertexArray");
    public static readonly delegate* unmanaged<int, int*, void> GenBuffers = (delegate* unmanaged<int, int*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, int*, void> DeleteBuffers = (delegate* unmanaged<int, int*, void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<GlEnum, int, void> BindBuffer = (delegate* unmanaged<GlEnum, int, void>)Find("glBindBuffer");
    public static readonly delegate* unmanaged<GlEnum, nint, void*, GlEnum, void> BufferData =
        (delegate* unmanaged<GlEnum, nint, void*, GlEnum, void>)Find("glBufferData");
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray =
        (delegate* unmanaged<int, void>)Find("glEnableVertexAttribArray");
    /// <summary>
    /// The byte asks for integers to be scaled to fractions, and the last argument is an offset in
    /// bytes into the bound array buffer, which the vertex array remembers.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, GlEnum, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, GlEnum, byte, int, nint, void>)Find("glVertexAttribPointer");
    public static readonly delegate* unmanaged<GlEnum, int, int, void> DrawArrays = (delegate* unmanaged<GlEnum, int, int, void>)Find("glDrawArrays");
    public static readonly delegate* unmanaged<GlEnum, void> DepthFunc = (delegate* unmanaged<GlEnum, void>)Find("glDepthFunc");
    /// <summary>
    /// Makes storage whose size and format cannot change afterwards, which TextureView requires of
    /// the texture it views.
    /// </summary>
    public static readonly delegate* unmanaged<GlEnum, int, GlEnum, int, int, byte, void> TexStorage2DMultisample =
        (delegate* unmanaged<GlEnum, int, GlEnum, int, int, byte, void>)Find("glTexStorage2DMultisample");
    /// <summary>
    /// The first name must be newly generated and never bound, or the call fails. GpuTarget
    /// therefore binds its view only after this.
    /// </summary>
    public static readonly delegate* unmanaged<int, GlEnum, int, GlEnum, int, int, int, int, void> TextureView =
        (delegate* unmanaged<int, GlEnum, int, GlEnum, int, int, int, int, void>)Find("glTextureView");
    /// <summary>
    /// The last argument is an offset in bytes into the index buffer of the bound vertex array.
    /// </summary>
    public static readonly delegate* unmanaged<GlEnum, int, GlEnum, nint, void> DrawElements =
        (delegate* unmanaged<GlEnum, int, GlEnum, nint, void>)Find("glDrawElements");

    public static readonly delegate* unmanaged<GlEnum, int> CreateShader = (delegate* unmanaged<GlEnum, int>)Find("glCreateShader");
    /// <summary>
    /// Takes a count of strings, the strings and their lengths. Null lengths mean that each string
    /// ends with a zero byte.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<int, int, byte**, int*, void>)Find("glShaderSource");
    public static readonly delegate* unmanaged<int, void> CompileShader = (delegate* unmanaged<int, void>)Find("glCompileShader");
    public static readonly delegate* unmanaged<int, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<int, int, int*, byte*, void>)Find("glGetShaderInfoLog");
    public static readonly delegate* unmanaged<int, void> DeleteShader = (delegate* unmanaged<int, void>)Find("glDeleteShader");
    public static readonly delegate* unmanaged<int> CreateProgram = (delegate* unmanaged<int>)Find("glCreateProgram");
    public static readonly delegate* unmanaged<int, int, void> AttachShader = (delegate* unmanaged<int, int, void>)Find("glAttachShader");
    public static readonly delegate* unmanaged<int, void> LinkProgram = (delegate* unmanaged<int, void>)Find("glLinkProgram");
    public static readonly delegate* unmanaged<int, GlEnum, int*, void> GetProgram =
        (delegate* unmanaged<int, GlEnum, int*, void>)Find("glGetProgramiv");
    public static readonly delegate* unmanaged<int, int, int*, byte*, void> GetProgramInfoLog =
        (delegate* unmanaged<int, int, int*, byte*, void>)Find("glGetProgramInfoLog");
    public static readonly delegate* unmanaged<int, void> UseProgram = (delegate* unmanaged<int, void>)Find("glUseProgram");
    public static readonly delegate* unmanaged<int, int, int, int*, int*, GlEnum*, byte*, void> GetActiveUniform =
        (delegate* unmanaged<int, int, int, int*, int*, GlEnum*, byte*, void>)Find("glGetActiveUniform");
    /// <summary>
    /// Gives -1 for a name that the linked program does not use, and setting a uniform at -1 does
    /// nothing.
    /// </summary>
    public static readonly delegate* unmanaged<int, byte*, int> GetUniformLocation =
        (delegate* unmanaged<int, byte*, int>)Find("glGetUniformLocation");
    /// <summary>
    /// Writes as many floats as the uniform has, up to 16 for a 4×4 matrix, so the buffer must have
    /// room for them.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void*, void> GetUniform = (delegate* unmanaged<int, int, void*, void>)Find("glGetUniformfv");
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find("glUniform1i");
    /// <summary>
    /// The second argument counts array elements, not floats: a count of 2 reads two floats here,
    /// but six through Uniform3. The value goes to the program in use.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform1 = (delegate* unmanaged<int, int, void*, void>)Find("glUniform1fv");
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform2 = (delegate* unmanaged<int, int, void*, void>)Find("glUniform2fv");
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform3 = (delegate* unmanaged<int, int, void*, void>)Find("glUniform3fv");
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4 = (delegate* unmanaged<int, int, void*, void>)Find("glUniform4fv");
    public static readonly delegate* unmanaged<int, int, byte, void*, void> UniformMatrix4 =
        (delegate* unmanaged<int, int, byte, void*, void>)Find("glUniformMatrix4fv");

    // An explicit constructor keeps the runtime from looking the functions up before their first use.
    static Gl()
    {
    }

    /// <summary>
    /// Asks for a single name, which the driver writes into the local before the call returns.
    /// </summary>
    public static int Create(delegate* unmanaged<int, int*, void> generate)
    {
        int id;
        generate(1, &id);
        return id;
    }

    /// <summary>
    /// OpenGL ignores the name zero, so GpuMesh.Dispose can pass buffers that were never made.
    /// </summary>
    public static void Delete(delegate* unmanaged<int, int*, void> delete, int id) => delete(1, &id);

    public static void Switch(GlEnum capability, bool isOn) => (isOn ? Enable : Disable)(capability);

    public static void Upload<T>(GlEnum target, int buffer, ReadOnlySpan<T> items)
        where T : unmanaged
    {
        // BufferData fills whatever is bound to the target, so the binding comes first. It
        // replaces the whole store, so the size may differ each time: four vertices of three
        // floats take 48 bytes. An empty span gives a null pointer and a size of zero.
        BindBuffer(target, buffer);
        fixed (T* first = items)
            BufferData(target, items.Length * sizeof(T), first, GlEnum.DynamicDraw);
    }

    /// <summary>Feeds a vertex attribute from the bound buffer. Bytes are read as fractions of 255.</summary>
    public static void Attribute(int location, int components, GlEnum type, int stride = 0, int offset = 0)
    {
        // Both calls are recorded in the bound vertex array. A stride of 0 means tightly packed
        // items, so three floats advance by 12 bytes.
        EnableVertexAttribArray(location);
        VertexAttribPointer(location, components, type, type == GlEnum.UnsignedByte ? (byte)1 : (byte)0, stride, offset);
    }

    /// <summary>Every shader writes premultiplied colour. Only covering changes a target's alpha.</summary>
    public static void SetBlend(BlendMode mode)
    {
        // Opaque turns blending off and leaves the old factors in place, unused.
        Switch(GlEnum.Blend, mode != BlendMode.Opaque);
        // Colour already carries its alpha, so Alpha adds it unscaled: 0.5 at alpha 0.5 over 0.2
        // gives 0.5 + 0.2 × 0.5 = 0.6. Additive sums the two. Multiply gives target × (source + 1
        // − alpha), so a source of 0.25 at alpha 0.5 leaves 0.75 of the target, and a fully clear
        // one leaves it all.
        if (mode == BlendMode.Alpha)
            BlendFuncSeparate(GlEnum.One, GlEnum.OneMinusSourceAlpha, GlEnum.One, GlEnum.OneMinusSourceAlpha);
        else if (mode == BlendMode.Additive)
            BlendFuncSeparate(GlEnum.One, GlEnum.One, GlEnum.Zero, GlEnum.One);
        else if (mode == BlendMode.Multiply)
            BlendFuncSeparate(GlEnum.DestinationColor, GlEnum.OneMinusSourceAlpha, GlEnum.Zero, GlEnum.One);
    }

    /// <summary>Confines drawing and clearing to the rectangle, or with none lets them reach the whole target.</summary>
    public static void SetScissor((int Left, int Bottom, int Width, int Height)? rectangle)
    {
        // Pixels count from the bottom-left corner. With null the last rectangle stays set but has
        // no effect while the test is off.
        Switch(GlEnum.ScissorTest, rectangle is not null);
        if (rectangle is var (left, bottom, width, height))
            Scissor(left, bottom, width, height);
    }

    public static void SetDepth(bool tests, bool writes)
    {
        // OpenGL writes no depth while the test is off, whatever the mask says. To write
        // everywhere, keep the test on with DepthFunc set to Always, as GpuTarget.DrawInto does.
        Switch(GlEnum.DepthTest, tests);
        DepthMask(writes ? (byte)1 : (byte)0);
    }

    private static nint Find(string name)
    {
        // Loading again returns the same library. It is never unloaded, which keeps the pointers
        // valid.
        var library = NativeLibrary.Load(
            OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1");
        // Exports come first because on Windows the library exports just the oldest functions, and
        // wglGetProcAddress does not return those. It finds the newer ones, but needs a current
        // context.
        if (NativeLibrary.TryGetExport(library, name, out var function))
            return function;

        var lookUp = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(
            library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // GetBytes adds no terminator, so the name brings its own: "glClear" becomes eight bytes.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return lookUp(text);
    }
}
