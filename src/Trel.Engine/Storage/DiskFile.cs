namespace Trel.Engine;

using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;

/// <summary>
/// Reads whole files from the real disk. Only an ordinary file is read, and only up to a limit: a named pipe would wait for
/// a writer for good, and a device or a link to one may never end.
/// </summary>
public static unsafe class DiskFile
{
    // The runtime's own layer over the system, which gives the kind of a file in the same form on every Unix. Its exports
    // are looked up by name at each use, so that a runtime without them refuses a file instead of ending the game.
    private const string RuntimeNative = "libSystem.Native";
    private const string FileStatExport = "SystemNative_FStat";
    private const int KindBits = 0xF000;
    private const int OrdinaryFile = 0x8000;
    private const int Folder = 0x4000;

    /// <summary>The export that gives the kind of a path. A test names one that a runtime might have instead.</summary>
    internal static string StatExport { get; set; } = "SystemNative_Stat";

    /// <exception cref="IOException">
    /// Nothing, or something other than an ordinary file, is at the path; it is larger than the limit, in bytes; or it cannot
    /// be read. The message does not name the path.
    /// </exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static byte[] Read(string path, int limit)
    {
        using var file = Open(path, bufferSize: 0);

        // One byte more than it should hold shows a file that is too large, or one that grew as it was read.
        var contents = new byte[Math.Min(file.Length, limit) + 1];
        var length = file.ReadAtLeast(contents, contents.Length, throwOnEndOfStream: false);
        if (length > limit)
            throw new IOException($"It is larger than {limit >> 10} KiB, which is more than any file of ours needs.");
        if (length == contents.Length)
            throw new IOException("It changed as it was read.");
        return contents[..length];
    }

    /// <summary>Opens an ordinary file to be read.</summary>
    /// <inheritdoc cref="Read" path="/exception"/>
    public static FileStream Open(string path, int bufferSize = 4096)
    {
        // The kind is asked before the file is opened, since opening a named pipe already waits.
        RefuseUnlessOrdinary(KindOf(path));
        var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize);
        try
        {
            RefuseUnlessOrdinary(KindOf(file));
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>Refuses what is not an ordinary file of at most the limit, in bytes, without reading it.</summary>
    /// <inheritdoc cref="Read" path="/exception"/>
    public static void Check(string path, long limit)
    {
        using var file = Open(path, bufferSize: 0);
        if (file.Length > limit)
            throw new IOException($"It is larger than {limit >> 20} MiB, which is more than any file of ours needs.");
    }

    private static void RefuseUnlessOrdinary(int kind)
    {
        if (kind != OrdinaryFile)
            throw new IOException(kind == Folder ? "It is a folder." : "It is not an ordinary file.");
    }

    private static int KindOf(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            var attributes = File.GetAttributes(path);
            if ((attributes & FileAttributes.Directory) != 0)
                return Folder;
            return (attributes & FileAttributes.Device) != 0 ? 0 : OrdinaryFile;
        }

        Status status;
        var name = Encoding.UTF8.GetBytes(path + "\0");
        fixed (byte* text = name)
        {
            if (((delegate* unmanaged<byte*, Status*, int>)Native(StatExport))(text, &status) == 0)
                return status.Mode & KindBits;
        }

        // Nothing is there, or a link that leads nowhere, which is as good as nothing to whoever wanted the file.
        throw new FileNotFoundException(new FileInfo(path).LinkTarget is { } target
            ? $"It is missing: it is a link to {target}, which cannot be found."
            : "It is missing.", path);
    }

    private static int KindOf(FileStream file)
    {
        if (OperatingSystem.IsWindows())
            return OrdinaryFile;
        Status status;
        var stat = (delegate* unmanaged<nint, Status*, int>)Native(FileStatExport);
        return stat(file.SafeFileHandle.DangerousGetHandle(), &status) == 0 ? status.Mode & KindBits : 0;
    }

    /// <summary>The address of an export of the runtime's layer.</summary>
    /// <exception cref="IOException">The runtime has no such layer, or not that export.</exception>
    private static nint Native(string export)
    {
        if (!NativeLibrary.TryLoad(RuntimeNative, Assembly.GetExecutingAssembly(), null, out var library))
            throw new IOException($"The runtime has no {RuntimeNative} to tell what kind of file it is, so it is not opened.");
        try
        {
            if (!NativeLibrary.TryGetExport(library, export, out var address))
                throw new IOException($"The runtime has no {export} to tell what kind of file it is, so it is not opened.");
            return address;
        }
        finally
        {
            // The runtime keeps the layer loaded for itself; this only gives back the count that the load took.
            NativeLibrary.Free(library);
        }
    }

    /// <summary>The head of the runtime's description of a file, with room for the rest, which is not read.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct Status
    {
        public int Flags;
        public int Mode;
    }
}
