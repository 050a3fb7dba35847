namespace Trel.Engine;

/// <summary>
/// Where a host keeps files. Games go through <see cref="Files"/>. A call that fails throws an <see cref="IOException"/>
/// or an <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IFileSystem
{
    /// <summary>The folder under which every app of this user keeps its data.</summary>
    string Root { get; }

    /// <summary>Whether anything is at the path, even a folder or a device where a file is wanted.</summary>
    bool FileExists(string path);

    bool FolderExists(string path);

    /// <summary>Makes a folder and those above it, where they are missing.</summary>
    void CreateFolder(string path);

    /// <summary>Reads a whole file, and refuses a path that holds anything else or more than the limit, in bytes.</summary>
    byte[] Read(string path, int limit);

    /// <summary>
    /// Makes a file and flushes it to the disk. A file, a link or a pipe that stands at the path is taken away first, so that
    /// nothing is written through a link or waits on a pipe; a folder there is refused. A failure may leave part of the file.
    /// </summary>
    void Write(string path, ReadOnlySpan<byte> contents);

    /// <summary>Takes away a file, or a link or a pipe, where there is one. A folder is refused.</summary>
    void Delete(string path);

    /// <summary>Renames a file, or whatever else is at the path, in one step, over any file that has the new name.</summary>
    void Rename(string from, string to);
}
