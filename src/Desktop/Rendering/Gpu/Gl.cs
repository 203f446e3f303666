/*
 * Reaches the system's OpenGL library through function pointers, for calls made elsewhere in the
 * renderer. Static initialisation loads the library, looks up the entry points by name through
 * Find, and then asks the driver for its renderer and version text to settle the capability flags.
 * That needs a current OpenGL context, so no static field here may be touched before there is one.
 * A name that can't be found leaves a null pointer, and calling it would crash, so the newer calls
 * are used only after checking the flag for their version. The calls act on whatever is bound at
 * that moment, which makes the order of binding and calling matter.
 */
using System.Runtime.InteropServices;

namespace Knockabout.Desktop;

/// <summary>The few OpenGL calls that Raylib does not pass on. Usable once the window is open.</summary>
internal static unsafe class Gl
{
    /// <summary>
    /// The index binding is recorded in the vertex array that is enabled, while the copy bindings
    /// are not. Arena uploads and grows through the copy targets, so it can't change which indices
    /// a vertex array draws from.
    /// </summary>
    public const uint VertexBuffer = 0x8892,
        IndexBuffer = 0x8893,
        CommandBuffer = 0x8F3F,
        CopySource = 0x8F36,
        CopyTarget = 0x8F37;
    public const uint SignedByte = 0x1400,
        Byte = 0x1401,
        Short = 0x1402,
        UnsignedShort = 0x1403,
        UnsignedInt = 0x1405,
        Float = 0x1406;
    public const uint Triangles = 4,
        Clockwise = 0x900,
        Anticlockwise = 0x901,
        ClipPlane = 0x3000;
    public const uint WrittenRarely = 0x88E4,
        WrittenEachFrame = 0x88E0;
    /// <summary>
    /// These are bits, to be joined with |. Unsynchronised mapping doesn't wait for the GPU, so the
    /// caller must know that nothing in flight uses that range.
    /// </summary>
    public const uint MapWrite = 0x0002,
        MapUnsynchronised = 0x0020,
        MapPersistent = 0x0040,
        MapCoherent = 0x0080;
    public const uint GpuCommandsComplete = 0x9117,
        FlushCommands = 0x0001,
        TimeoutExpired = 0x911B;
    public const uint Texture2D = 0x0DE1,
        MinFilter = 0x2801,
        MagFilter = 0x2800,
        Linear = 0x2601,
        CompareMode = 0x884C,
        CompareFunction = 0x884D,
        CompareToTexture = 0x884E,
        LessOrEqual = 0x0203,
        Rgba = 0x1908,
        DepthComponent = 0x1902,
        Depth16 = 0x81A5;

    /// <summary>
    /// Must stay above the pointers and flags: static initialisers run in the order they are
    /// written, and Find reads this handle. A library that can't be loaded throws here, and the
    /// whole class is then unusable.
    /// </summary>
    static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("glBindBuffer");
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData = (delegate* unmanaged<
        uint,
        nint,
        void*,
        uint,
        void>)Find("glBufferData");
    public static readonly delegate* unmanaged<uint, nint, nint, void*, void> BufferSubData = (delegate* unmanaged<
        uint,
        nint,
        nint,
        void*,
        void>)Find("glBufferSubData");
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferStorage = (delegate* unmanaged<
        uint,
        nint,
        void*,
        uint,
        void>)Find("glBufferStorage");
    /// <summary>
    /// Gives null when mapping fails, which Arena checks before it touches the memory.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, nint, uint, void*> MapBufferRange = (delegate* unmanaged<
        uint,
        nint,
        nint,
        uint,
        void*>)Find("glMapBufferRange");
    public static readonly delegate* unmanaged<uint, byte> UnmapBuffer = (delegate* unmanaged<uint, byte>)Find(
        "glUnmapBuffer"
    );
    public static readonly delegate* unmanaged<uint, uint, nint> FenceSync = (delegate* unmanaged<
        uint,
        uint,
        nint>)Find("glFenceSync");
    /// <summary>
    /// The timeout is in nanoseconds, and 0 only asks without waiting, as FrameFences.IsDrawing
    /// does. A long wait should pass FlushCommands, or the fence may still be queued on this side
    /// and never be signalled.
    /// </summary>
    public static readonly delegate* unmanaged<nint, uint, ulong, uint> ClientWaitSync = (delegate* unmanaged<
        nint,
        uint,
        ulong,
        uint>)Find("glClientWaitSync");
    public static readonly delegate* unmanaged<nint, void> DeleteSync = (delegate* unmanaged<nint, void>)Find(
        "glDeleteSync"
    );
    public static readonly delegate* unmanaged<uint, uint, nint, nint, nint, void> CopyBuffer = (delegate* unmanaged<
        uint,
        uint,
        nint,
        nint,
        nint,
        void>)Find("glCopyBufferSubData");
    /// <summary>
    /// The last argument is a byte offset into the buffer bound to VertexBuffer at the time of this
    /// call, so bind first. The fourth is 1 to scale whole numbers to fractions: an unsigned byte
    /// of 255 reads as 1.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> AttributePointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find("glVertexAttribPointer");
    /// <summary>
    /// The fourth argument is a byte offset into the bound indices, not a count: starting at index
    /// 300 of 16-bit indices means 600. It takes no first instance, so GeometryStore moves the
    /// instance attributes before such a draw.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, int, int, void> DrawInstances =
        (delegate* unmanaged<uint, int, uint, nint, int, int, void>)Find("glDrawElementsInstancedBaseVertex");
    /// <summary>
    /// Reads its draws from the buffer bound to CommandBuffer, starting at the byte offset in the
    /// third argument. A last argument of 0 means that the commands lie back to back. Check
    /// HasCommandLists first.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, nint, int, int, void> DrawCommands = (delegate* unmanaged<
        uint,
        uint,
        nint,
        int,
        int,
        void>)Find("glMultiDrawElementsIndirect");
    /// <summary>
    /// The winding stays set for later draws, so GeometryStore puts it back to Anticlockwise when
    /// it is done.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find(
        "glFrontFace"
    );
    public static readonly delegate* unmanaged<uint, uint, int, void> TextureParameter = (delegate* unmanaged<
        uint,
        uint,
        int,
        void>)Find("glTexParameteri");
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TextureImage =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TextureSubImage =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find("glTexSubImage2D");
    public static readonly delegate* unmanaged<uint, int, uint, uint, void*, void> ReadTexture = (delegate* unmanaged<
        uint,
        int,
        uint,
        uint,
        void*,
        void>)Find("glGetTexImage");
    public static readonly delegate* unmanaged<uint, int, uint, uint, void*, void> ClearTexture = (delegate* unmanaged<
        uint,
        int,
        uint,
        uint,
        void*,
        void>)Find("glClearTexImage");
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find("glDisable");

    /// <summary>
    /// Starts the queued work and returns at once, whereas Finish blocks until it is complete.
    /// </summary>
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");

    /// <summary>
    /// Matches part of the text, since drivers add details around the name. Describe never gives
    /// null, so the var pattern only names the result.
    /// </summary>
    public static readonly bool IsSoftware =
        Describe(0x1F01) is var name
        && (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Basic Render"));

    /// <summary>From OpenGL 4.3 a whole list of draws is one call.</summary>
    public static readonly bool HasCommandLists = string.CompareOrdinal(Describe(0x1F02), "4.3") >= 0;

    /// <summary>From OpenGL 4.4 a buffer can stay mapped while it is drawn from.</summary>
    public static readonly bool HasLastingMaps = string.CompareOrdinal(Describe(0x1F02), "4.4") >= 0;

    /// <summary>From OpenGL 4.4 the driver clears a texture itself, with nothing sent to it.</summary>
    public static readonly bool ClearsTextures = HasLastingMaps;

    /// <summary>
    /// Makes only a name; the buffer has no storage until BufferData gives it some. OpenGL never
    /// hands out 0 as a name, so Arena can take 0 to mean that there is no buffer yet.
    /// </summary>
    public static uint NewBuffer()
    {
        uint buffer;
        GenBuffers(1, &buffer);
        return buffer;
    }

    public static void Stream<T>(uint target, uint buffer, ReadOnlySpan<T> items)
        where T : unmanaged
    {
        // The buffer is left bound to the target afterwards.
        BindBuffer(target, buffer);
        // Replaces the whole storage instead of writing into it, so draws already queued keep the
        // old contents. The driver copies the items before returning, so they need pinning only
        // for the call.
        fixed (T* data = items)
            BufferData(target, items.Length * sizeof(T), data, WrittenEachFrame);
    }

    /// <summary>
    /// Copies the driver's text into a string, and the driver keeps its own memory. A null becomes
    /// an empty string, so the flags can search and compare it without a check.
    /// </summary>
    static string Describe(uint what) =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)Find("glGetString"))(what)) ?? "";

    static nint Find(string name)
    {
        // Exports come first because on Windows the finder gives nothing for the oldest functions,
        // which opengl32 exports itself, while newer ones come only from the finder.
        if (NativeLibrary.TryGetExport(Library, name, out nint function))
            return function;
        // With no finder either, as on macOS, the answer is 0 and the lookup doesn't throw.
        if (
            !NativeLibrary.TryGetExport(
                Library,
                OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB",
                out nint finder
            )
        )
            return 0;
        // The finder expects text ending in a zero byte, which GetBytes doesn't add by itself.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)finder)(text);
    }
}
