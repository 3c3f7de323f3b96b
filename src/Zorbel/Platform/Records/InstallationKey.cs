/*
 * Supplies a 32-byte random key that persists between runs. LoadOrCreate returns the stored key if
 * it unwraps to the right length, and otherwise writes a new one. On Windows the file holds the
 * key wrapped for the current user, elsewhere the raw bytes under owner-only permissions.
 */
using System.Security.Cryptography;

namespace Zorbel.Platform.Records;

/// <summary>The password key, in a file that only its owner can read. It lies beside the records, so clearing them spares it.</summary>
internal static class InstallationKey
{
    public const string FileName = "password.key";
    private const int Size = 32;

    public static byte[] Generate() => RandomNumberGenerator.GetBytes(Size);

    public static byte[] LoadOrCreate(string dataFolder)
    {
        string path = Path.Combine(dataFolder, FileName);
        // Made before the try, so a failed read or write still leaves a usable key to return.
        byte[] fresh = Generate();
        try
        {
            // A file of another length, or one that Unwrap turns into null, is replaced below; a
            // read that throws skips the write and leaves the file as it is.
            if (File.Exists(path) && Unwrap(File.ReadAllBytes(path)) is { Length: Size } stored)
                return stored;

            Directory.CreateDirectory(dataFolder);
            Write(path, OperatingSystem.IsWindows() ? ProtectedData.Protect(fresh, null, DataProtectionScope.CurrentUser) : fresh);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or CryptographicException)
        {
            Log.Error($"Cannot use {path}, so passwords will not be remembered: {error.Message}");
        }

        return fresh;
    }

    private static byte[]? Unwrap(byte[] stored)
    {
        try
        {
            return OperatingSystem.IsWindows() ? ProtectedData.Unprotect(stored, null, DataProtectionScope.CurrentUser) : stored;
        }
        catch (CryptographicException)
        {
            Log.Warning("The password key belongs to another user or machine; a new one replaces it.");
            return null;
        }
    }

    private static void Write(string path, byte[] content)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        string draft = $"{path}.{Path.GetRandomFileName()}";
        using (var file = new FileStream(draft, options))
            file.Write(content);
        // Renaming the finished draft means that a write that breaks off leaves the old key file
        // untouched.
        File.Move(draft, path, overwrite: true);
    }
}
