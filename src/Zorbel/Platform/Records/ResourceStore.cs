using System.Security.Cryptography;

namespace Zorbel.Platform.Records;

/// <summary>The files of the resource download, their version, and a list by which a lost or damaged one is noticed.</summary>
internal static class ResourceStore
{
    private const string VersionRecord = "ResVersion";

    /// <summary>A checksum over the files, then their names.</summary>
    private const string ListRecord = "ResFiles";

    private const int NoVersion = -1;

    private static readonly SortedSet<string> Received = new(StringComparer.Ordinal);

    /// <summary>A download has been completed at some time.</summary>
    public static bool Exists => Rms.loadRMS(VersionRecord) is not null;

    /// <summary>The version of the last completed download, or -1.</summary>
    public static int Version => int.TryParse(Rms.loadRMSString(VersionRecord), out var version) ? version : NoVersion;

    /// <summary>A file is known by the zoom level and the last part of its path.</summary>
    public static string KeyOf(string path) => $"x{mGraphics.zoomLevel}{FileName(path)}";

    public static void Store(string path, byte[] bytes)
    {
        Rms.saveRMS(KeyOf(path), bytes);
        Received.Add(FileName(path));
    }

    /// <summary>Marks the files stored since the last call as the whole of this version.</summary>
    public static void Complete(int version)
    {
        var list = new myWriter();
        list.write(Checksum(Received));
        foreach (var name in Received)
            list.writeUTF(name);
        Received.Clear();

        Rms.saveRMS(ListRecord, list.getData());
        Rms.saveRMSString(VersionRecord, version.ToString());
    }

    /// <summary>Whether every file is as it arrived. Files without a list, put there by hand, are taken on trust.</summary>
    public static bool IsWhole()
    {
        if (Rms.loadRMS(ListRecord) is not { } record)
            return true;

        try
        {
            var list = new myReader(record);
            var checksum = list.ReadBytes(SHA256.HashSizeInBytes);
            List<string> names = [];
            while (list.available() > 0)
                names.Add(list.readUTF());
            return checksum.SequenceEqual(Checksum(names));
        }
        catch (EndOfStreamException)
        {
            return false;
        }
    }

    private static string FileName(string path) => path[(path.LastIndexOf('/') + 1)..];

    private static byte[] Checksum(IEnumerable<string> names) => Rms.Checksum(names.Select(KeyOf));
}
