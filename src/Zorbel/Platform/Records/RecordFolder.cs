using System.Buffers;
using System.Security.Cryptography;
using System.Text;

namespace Zorbel.Platform.Records;

/// <summary>One file for each key, all in one folder.</summary>
internal sealed class RecordFolder(string folder)
{
    private const int LongestName = 200;

    /// <summary>No key maps to this name, because a "%" in a name is always followed by two hexadecimal digits.</summary>
    private const string Draft = "%draft";

    /// <summary>A younger draft may belong to another client that is saving right now.</summary>
    private static readonly TimeSpan DraftLifetime = TimeSpan.FromMinutes(1);

    private static readonly SearchValues<char> Refused = SearchValues.Create("%/\\:*?\"<>|");
    private static readonly string[] WindowsDevices = ["CON", "PRN", "AUX", "NUL", "COM", "LPT"];

    private readonly Lock gate = new();
    private bool hasComplained;

    /// <summary>The server chooses some keys, so whatever a file system would refuse or read as a path is escaped.</summary>
    public static string FileNameOf(string key)
    {
        var name = new StringBuilder();
        for (int i = 0; i < key.Length; i++)
        {
            char c = key[i];
            bool isRefused = c < ' ' || Refused.Contains(c) || (i == key.Length - 1 && c is '.' or ' ') || (i == 0 && IsDevice(key));
            name.Append(isRefused ? $"%{(int)c:X2}" : c);
        }

        bool fits = name.Length > 0 && Encoding.UTF8.GetByteCount(name.ToString()) <= LongestName;
        return fits ? name.ToString() : "%%" + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(key)));
    }

    public byte[]? Load(string key)
    {
        string path = PathOf(key);
        try
        {
            lock (gate)
                return File.Exists(path) && File.ReadAllBytes(path) is { Length: > 0 } bytes ? bytes : null;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Debug($"Cannot read the record {key}: {error.Message}");
            return null;
        }
    }

    /// <summary>Writes a draft and renames it, so that a killed process leaves the old record or the new one.</summary>
    public void Save(string key, byte[] data) => Change(() =>
    {
        // Two clients may share the folder.
        string draft = Path.Combine(folder, Draft + Environment.ProcessId);
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(draft, data);
        File.Move(draft, PathOf(key), overwrite: true);
    });

    public void Delete(string key) => DeleteFile(PathOf(key));

    /// <summary>Deletes every record, and leaves sub-folders alone.</summary>
    public void Clear() => Change(() =>
    {
        foreach (string file in Directory.Exists(folder) ? Directory.GetFiles(folder) : [])
            DeleteFile(file);
    });

    /// <summary>Deletes the drafts that killed processes have left behind.</summary>
    public void DeleteAbandonedDrafts() => Change(() =>
    {
        foreach (string draft in Directory.Exists(folder) ? Directory.GetFiles(folder, Draft + "*") : [])
        {
            if (DateTime.UtcNow - File.GetLastWriteTimeUtc(draft) > DraftLifetime)
                File.Delete(draft);
        }
    });

    private static bool IsDevice(string key)
    {
        string stem = key.Split('.')[0].TrimEnd(' ').ToUpperInvariant();
        return WindowsDevices.Contains(stem is [_, _, _, >= '0' and <= '9'] ? stem[..3] : stem);
    }

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private string PathOf(string key) => Path.Combine(folder, FileNameOf(key));

    private void DeleteFile(string path)
    {
        if (File.Exists(path))
            Change(() => File.Delete(path));
    }

    private void Change(Action change)
    {
        lock (gate)
        {
            try
            {
                change();
            }
            catch (Exception error) when (IsFileError(error))
            {
                if (!hasComplained)
                    Log.Error($"Cannot write to {folder}, so settings and downloads will not be kept: {error.Message}");
                hasComplained = true;
            }
        }
    }
}
