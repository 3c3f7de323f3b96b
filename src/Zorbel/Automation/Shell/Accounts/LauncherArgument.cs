using System.Security.Cryptography;
using System.Text;

namespace Zorbel.Automation.Shell.Accounts;

/// <summary>The login that an account manager hands over: "anything|account|server number from 1|enciphered password".</summary>
internal sealed class LauncherArgument(string account, int server, string password)
{
    public string Account => account;

    public int Server => server;

    public string Password => password;

    /// <summary>Null for an argument that cannot be read or deciphered.</summary>
    public static LauncherArgument? Parse(string argument, string phrase) =>
        argument.Split('|') is [_, { Length: > 0 } name, var number, var secret, ..]
        && WholeNumber.Parse<int>(number) is { } serverNumber
        && DecryptString(secret, phrase) is { Length: > 0 } deciphered
            ? new(name, serverNumber, deciphered)
            : null;

    /// <summary>The launcher's cipher, which is not ours to choose: two-key Triple-DES in ECB mode under the MD5 digest of the phrase.</summary>
    private static string? DecryptString(string text, string phrase)
    {
        var digest = MD5.HashData(Encoding.UTF8.GetBytes(phrase));
        try
        {
            using var cipher = TripleDES.Create();
            cipher.Key = [.. digest, .. digest[..8]];
            return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }
}
