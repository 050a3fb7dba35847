namespace Trel.Benchmarks;

using System.Runtime.InteropServices;

/// <summary>The OpenGL driver that draws the window, by the name that it gives itself.</summary>
internal static class GlRenderer
{
    private const uint RendererName = 0x1F01;

    // How the software drivers name themselves: Mesa's, and the one that browsers bring.
    private static readonly string[] SoftwareWords = ["llvmpipe", "softpipe", "swrast", "software", "swiftshader"];

    /// <summary>The renderer of the context that is current on this thread, or the empty text when there is none.</summary>
    public static string Name() => Marshal.PtrToStringUTF8(GetString(RendererName)) ?? "";

    /// <summary>Whether the processor does the drawing, so that the textures and the shader compiler are the game's memory.</summary>
    public static bool IsSoftware(string renderer) =>
        SoftwareWords.Any(word => renderer.Contains(word, StringComparison.OrdinalIgnoreCase));

    [DllImport("libGL.so.1", EntryPoint = "glGetString")]
    private static extern nint GetString(uint name);
}
