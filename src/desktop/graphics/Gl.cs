/*
 * Binds OpenGL's C functions as typed function pointers, one static field for each. A field's
 * initializer calls Find, which receives the field's own name, puts "gl" before it and asks the
 * system's library, then the driver's lookup function. All of the fields are filled together when
 * the class is first touched, so a context must be current by then. Make and Delete wrap the calls
 * that create and free object names, and Switch chooses between Enable and Disable.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using unsafe Name = delegate* unmanaged<int, uint*, void>;

namespace Tonewheel.Desktop;

/// <summary>The OpenGL 3.3 calls that we make. They are looked up on first use, which must come after the window opens.</summary>
static unsafe class Gl
{
    /// <summary>
    /// Must stay above the function fields: static initializers run in textual order, and Find
    /// needs this handle.
    /// </summary>
    static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// The field's name is the lookup key: ActiveTexture becomes "glActiveTexture", so renaming a
    /// field changes what is looked up. The types are written by hand, and a wrong one compiles but
    /// corrupts the call.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> ActiveTexture = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture = (delegate* unmanaged<uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// Both rectangles are given as two corners, not as a corner and a size: source first, then
    /// target, then the buffer bits and the filter. It copies from the framebuffer bound for
    /// reading to the one bound for drawing.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find();
    /// <summary>
    /// GlState remembers the last blend function, as it does the program, faces, depth mask and
    /// capabilities. A direct call leaves its record out of date until Forget runs.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc = (delegate* unmanaged<uint, uint, void>)Find();
    /// <summary>
    /// The size is in bytes. The call replaces the buffer's whole storage, where BufferSubData
    /// writes into what is already there.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, nint, nint, void*, void> BufferSubData =
        (delegate* unmanaged<uint, nint, nint, void*, void>)Find();
    /// <summary>
    /// Obeys the scissor rectangle while that test is on, and leaves depth as it was while
    /// DepthMask is 0.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find();
    public static readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find();
    public static readonly delegate* unmanaged<uint, uint> CreateShader = (delegate* unmanaged<uint, uint>)Find();
    public static readonly delegate* unmanaged<uint, void> CullFace = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// The Gen and Delete functions share one signature, so Make and Delete can take any of them,
    /// but the compiler will not notice a mismatched pair.
    /// </summary>
    public static readonly Name DeleteBuffers = (Name)Find();
    public static readonly Name DeleteFramebuffers = (Name)Find();
    public static readonly Name DeleteRenderbuffers = (Name)Find();
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find();
    public static readonly Name DeleteTextures = (Name)Find();
    public static readonly Name DeleteVertexArrays = (Name)Find();
    public static readonly delegate* unmanaged<uint, void> DepthFunc = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find();
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int, void> DrawArrays =
        (delegate* unmanaged<uint, int, int, void>)Find();
    /// <summary>
    /// The nint is a byte offset into the index buffer of the bound vertex array, not an address.
    /// The last number is how many copies to draw.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<uint, int, uint, nint, int, void>)Find();
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find();
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find();
    public static readonly Name GenBuffers = (Name)Find();
    public static readonly delegate* unmanaged<uint, void> GenerateMipmap = (delegate* unmanaged<uint, void>)Find();
    public static readonly Name GenFramebuffers = (Name)Find();
    public static readonly Name GenRenderbuffers = (Name)Find();
    public static readonly Name GenTextures = (Name)Find();
    public static readonly Name GenVertexArrays = (Name)Find();
    /// <summary>
    /// After the program, index and name buffer's size come the outputs: the name's length, the
    /// array size, the type and the name itself.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, int, int*, int*, uint*, byte*, void> GetActiveUniform =
        (delegate* unmanaged<uint, uint, int, int*, int*, uint*, byte*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, uint, int*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetShaderiv =
        (delegate* unmanaged<uint, uint, int*, void>)Find();
    /// <summary>
    /// Returns the address of a null-terminated string that OpenGL owns, so the caller must not
    /// free it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint> GetString = (delegate* unmanaged<uint, nint>)Find();
    public static readonly delegate* unmanaged<uint, int, void*, void> GetUniformfv =
        (delegate* unmanaged<uint, int, void*, void>)Find();
    /// <summary>
    /// Takes a null-terminated name and returns -1 for one that is not an active uniform; setting a
    /// uniform at -1 does nothing.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find();
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, int, void> PixelStorei = (delegate* unmanaged<uint, int, void>)Find();
    /// <summary>
    /// Has an effect on filled triangles only while PolygonOffsetFill is on.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find();
    /// <summary>
    /// Fills the memory from the bottom row up, which is why GlRenderer.ReadWindow turns the rows
    /// over.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find();
    /// <summary>
    /// Takes an array of strings and an array of their lengths; with null for the lengths, the
    /// strings must be null-terminated.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find();
    /// <summary>
    /// The C declaration has a signed internal format. It is uint here, as is TexParameteri's
    /// value, so that GlCode's constants pass without a cast.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, uint, int, int, byte, void> TexImage2DMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, byte, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, float, void> TexParameterf =
        (delegate* unmanaged<uint, uint, float, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri =
        (delegate* unmanaged<uint, uint, uint, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find();
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform1fv =
        (delegate* unmanaged<int, int, void*, void>)Find();
    /// <summary>
    /// A sampler is given its unit's plain number, such as 3, not Texture0 + 3.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find();
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform2fv =
        (delegate* unmanaged<int, int, void*, void>)Find();
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform3fv =
        (delegate* unmanaged<int, int, void*, void>)Find();
    /// <summary>
    /// The second number counts vectors, not floats: 2 makes this call read eight floats.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4fv =
        (delegate* unmanaged<int, int, void*, void>)Find();
    /// <summary>
    /// The byte is the transpose flag. With 0, the sixteen floats are read column by column.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, void*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, void*, void>)Find();
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// A divisor of 1 moves the attribute on once per copy instead of once per vertex, as GpuMesh
    /// needs for its matrices.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, void> VertexAttribDivisor =
        (delegate* unmanaged<uint, uint, void>)Find();
    /// <summary>
    /// Records the buffer bound to ArrayBuffer at the moment of the call, so that buffer must be
    /// bound first. The last two numbers are the stride and the offset, both in bytes.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find();

    // An explicit constructor keeps the runtime from looking the calls up early.
    static Gl()
    {
    }

    /// <summary>
    /// Asks for a single name. The local lives on the stack, so its address can be passed without
    /// pinning.
    /// </summary>
    public static uint Make(Name generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>
    /// The parameter is this method's own copy, so the caller's name is unchanged and must not be
    /// used again. OpenGL ignores a name of 0.
    /// </summary>
    public static void Delete(Name delete, uint name) => delete(1, &name);

    /// <summary>
    /// Makes the call unconditionally; GlState.Switch comes here only when its record says that
    /// something changes.
    /// </summary>
    public static void Switch(uint capability, bool on)
    {
        if (on)
            Enable(capability);
        else
            Disable(capability);
    }

    static nint Find([CallerMemberName] string name = "")
    {
        // Windows' opengl32.dll exports only the oldest functions, such as glClear. Newer ones,
        // such as glActiveTexture, fail here and go on to the lookup below.
        if (NativeLibrary.TryGetExport(Library, "gl" + name, out nint address))
            return address;
        // wglGetProcAddress answers only while a context is current on the calling thread.
        // GetExport throws if the library lacks the lookup function itself.
        var lookUp = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(
            Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // C expects a null-terminated string, hence the explicit \0; fixed keeps the array in
        // place during the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes($"gl{name}\0"))
            return lookUp(text);
    }
}
