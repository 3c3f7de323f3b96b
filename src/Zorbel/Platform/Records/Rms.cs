using System.Security.Cryptography;

namespace Zorbel.Platform.Records;

/// <summary>Named records that outlast a run: raw bytes, a one-byte integer or a text. Any thread may call, and no call fails.</summary>
internal static class Rms
{
    private const string FolderName = "records";

    /// <summary>Null until opened; until then nothing is stored and every record is missing.</summary>
    private static RecordFolder? folder;

    /// <summary>For those who keep a copy of a record.</summary>
    public static event Action? Cleared;

    public static void Open(string dataFolder)
    {
        folder = new RecordFolder(Path.Combine(dataFolder, FolderName));
        folder.DeleteAbandonedDrafts();
    }

    public static void saveRMS(string key, byte[] data) => folder?.Save(key, data);

    /// <summary>Null when the record is missing, empty or unreadable.</summary>
    public static byte[]? loadRMS(string key) => folder?.Load(key);

    /// <summary>Keeps only the low 8 bits.</summary>
    public static void saveRMSInt(string key, int value) => saveRMS(key, [(byte)value]);

    /// <summary>From -128 to 127; -1 when the record is missing.</summary>
    public static int loadRMSInt(string key) => loadRMS(key) is [var first, ..] ? (sbyte)first : -1;

    public static void saveRMSString(string key, string text)
    {
        try
        {
            var record = new myWriter();
            record.writeUTF(text);
            saveRMS(key, record.getData());
        }
        catch (Exception error)
        {
            Guard.Report($"saving the record {key}", error);
        }
    }

    /// <summary>Null when the record is missing or holds no text.</summary>
    public static string? loadRMSString(string key) =>
        loadRMS(key) is [var high and <= 0x7F, var low, ..] record && (high << 8 | low) <= record.Length - sizeof(short)
            ? new myReader(record).readUTF()
            : null;

    /// <summary>Remembers the address and port of the last server reached.</summary>
    public static void saveIP(string address) => saveRMSString("ZorbIPlink", address);

    /// <summary>A sum over the contents of these records, in this order; a missing one counts as empty.</summary>
    public static byte[] Checksum(IEnumerable<string> keys) => SHA256.HashData([.. keys.SelectMany(key => SHA256.HashData(loadRMS(key) ?? []))]);

    public static void DeleteStorage(string key) => folder?.Delete(key);

    public static void clearAll()
    {
        Cout.LogError("clean rms");
        folder?.Clear();
        Cleared?.Invoke();
    }
}
