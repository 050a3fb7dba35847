namespace Trel.Engine;

/// <summary>The real disk.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    /// <summary>The user's local application data, unless another folder is given.</summary>
    public string Root { get; init; } =
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    public bool FileExists(string path) => File.Exists(path) || Directory.Exists(path);

    public bool FolderExists(string path) => Directory.Exists(path);

    public void CreateFolder(string path) => Directory.CreateDirectory(path);

    public byte[] Read(string path, int limit) => DiskFile.Read(path, limit);

    public void Write(string path, ReadOnlySpan<byte> contents)
    {
        // A new file only: opening what stood there would follow a link to somebody else's file, or wait on a pipe.
        Delete(path);
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        file.Write(contents);
        file.Flush(flushToDisk: true);
    }

    public void Delete(string path)
    {
        if (Directory.Exists(path) && File.ResolveLinkTarget(path, returnFinalTarget: false) is null)
            throw new IOException("It is a folder.");
        File.Delete(path);
    }

    public void Rename(string from, string to)
    {
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }
}
