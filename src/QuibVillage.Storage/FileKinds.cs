using System.Runtime.InteropServices;

namespace QuibVillage.Storage;

/// <summary>
/// What a name is, after following its links: a save can only be a regular file. A pipe blocks whoever opens it
/// for reading until something writes, and a device reads as an endless or an empty file, so neither is opened.
/// </summary>
internal static partial class FileKinds
{
    private const int AtCurrentDirectory = -100;
    private const uint StatxType = 0x1;
    private const int StatxModeOffset = 28;
    private const int FileTypeMask = 0xF000;
    private const int RegularFileType = 0x8000;
    private const int NoSuchCall = 38;

    /// <summary>True for a regular file or a link leading to one; false for a folder, a pipe, a device, a socket or nothing.</summary>
    public static bool IsRegularFile(string path)
    {
        if (Directory.Exists(path) || !File.Exists(path)) return false;
        if (OperatingSystem.IsLinux() && LinuxFileType(path) is { } type) return type == RegularFileType;
        return SeeksWithContent(path);
    }

    // statx's record has the same layout on every processor Linux runs on, unlike stat's.
    private static int? LinuxFileType(string path)
    {
        var record = new byte[256];
        try
        {
            if (Statx(AtCurrentDirectory, path, 0, StatxType, record) == 0) return BitConverter.ToUInt16(record, StatxModeOffset) & FileTypeMask;
            // A kernel older than statx asks the other way; any other failure (a link to nothing) is no file.
            return Marshal.GetLastPInvokeError() == NoSuchCall ? null : 0;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
    }

    // Elsewhere: opened for reading and writing a pipe does not block; it cannot seek, and a device has no length.
    private static bool SeeksWithContent(string path)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
            return stream.CanSeek && stream.Length > 0;
        }
        catch (Exception e) when (e is UnauthorizedAccessException or IOException)
        {
            // Not ours to write, or another program's whole-file lock: a pipe or a device has no length either.
            var info = new FileInfo(path);
            return info.Exists && info.Length > 0;
        }
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Statx(int directory, string path, int flags, uint mask, byte[] record);
}
