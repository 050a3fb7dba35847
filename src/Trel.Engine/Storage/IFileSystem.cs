namespace Trel.Engine;

/// <summary>
/// Where a host keeps files. Games go through <see cref="Files"/>. A call that fails throws an <see cref="IOException"/>
/// or an <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IFileSystem
{
    /// <summary>The folder under which every app of this user keeps its data.</summary>
    string Root { get; }

    bool FileExists(string path);

    bool FolderExists(string path);

    /// <summary>Makes a folder and those above it, where they are missing.</summary>
    void CreateFolder(string path);

    byte[] Read(string path);

    /// <summary>Makes or replaces a file and flushes it to the disk. A failure may leave part of it.</summary>
    void Write(string path, ReadOnlySpan<byte> contents);

    /// <summary>Renames a file in one step, over any that has the new name.</summary>
    void Rename(string from, string to);
}
