namespace Sudsbury.Engine.Hosting;

/// <summary>The files of one folder, by plain name. A failure is thrown, as the file system throws it.</summary>
public interface IFileStore
{
    /// <summary>Whether anything lies under the name: a file of any kind, a folder or a link.</summary>
    bool Exists(string name);

    /// <summary>
    /// Whether a plain file lies under the name, by way of any links. Only such a file is safe to read: reading a pipe
    /// can wait for ever, and a device can have no end.
    /// </summary>
    bool IsFile(string name);

    long SizeOf(string name);

    byte[] Read(string name);

    /// <summary>Creates the folder when it is missing, and returns only once the bytes are on the disk.</summary>
    void Write(string name, byte[] bytes);

    /// <summary>Fails when the destination exists. Returns once the new name is on the disk, where the system allows.</summary>
    void Move(string name, string destination);

    /// <summary>Puts one file in the place of another, which becomes the backup. Returns as <see cref="Move"/> does.</summary>
    void Replace(string name, string destination, string backup);

    /// <summary>Does nothing when there is no such file.</summary>
    void Delete(string name);
}
