using System.Security.Cryptography;
using System.Text;

namespace Zorbel.Platform.Records;

/// <summary>Keeps stored passwords unreadable: AES-GCM under a key of this installation's own.</summary>
internal static class PasswordVault
{
    private const string Mark = "$zorbel1$";
    private const int NonceSize = 12;
    private const int TagSize = 16;

    // Until the vault is opened its key lasts for this run only.
    private static Lazy<byte[]> key = new(InstallationKey.Generate);

    public static void Open(string dataFolder) => key = new(() => InstallationKey.LoadOrCreate(dataFolder));

    public static bool IsProtected(string? stored) => stored?.StartsWith(Mark, StringComparison.Ordinal) == true;

    /// <summary>The form to store: printable ASCII without ",", ";", ":" or "|". An empty password stays empty.</summary>
    public static string Protect(string password)
    {
        if (password.Length == 0)
            return "";

        byte[] plain = Encoding.UTF8.GetBytes(password);
        Span<byte> box = new byte[NonceSize + TagSize + plain.Length];
        RandomNumberGenerator.Fill(box[..NonceSize]);
        using var cipher = new AesGcm(key.Value, TagSize);
        cipher.Encrypt(box[..NonceSize], plain, box[(NonceSize + TagSize)..], box.Slice(NonceSize, TagSize));
        return Mark + Convert.ToBase64String(box);
    }

    /// <summary>The password of a stored form. An old plain one is taken as it is; one that will not decipher gives null.</summary>
    public static string? Unprotect(string? stored)
    {
        if (!IsProtected(stored))
            return stored;

        Span<byte> box = new byte[stored!.Length];
        if (!Convert.TryFromBase64Chars(stored.AsSpan(Mark.Length), box, out int length) || length < NonceSize + TagSize)
            return null;

        byte[] plain = new byte[length - NonceSize - TagSize];
        using var cipher = new AesGcm(key.Value, TagSize);
        try
        {
            cipher.Decrypt(box[..NonceSize], box[(NonceSize + TagSize)..length], box.Slice(NonceSize, TagSize), plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (AuthenticationTagMismatchException)
        {
            Log.Debug("A stored password is damaged, or was saved by another installation.");
            return null;
        }
    }
}
