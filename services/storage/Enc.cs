using System.Security.Cryptography;
using System.Text;

namespace Nimbra;

/// <summary>
/// The cipher of saved data: AES-256-CBC, as Base64 text. Key and vector are fixed, so a text always enciphers alike,
/// which is what lets an enciphered key be found again.
/// </summary>
public sealed class Enc
{
    const int Iterations = 1000, KeyBytes = 32, BlockBytes = 16;

    readonly Aes aes = Aes.Create();
    readonly byte[] vector;

    public Enc(string pass, string salt)
    {
        var derived = Rfc2898DeriveBytes.Pbkdf2(
            pass, Encoding.UTF8.GetBytes(salt), Iterations, HashAlgorithmName.SHA1, KeyBytes + BlockBytes);
        (aes.Key, vector) = (derived[..KeyBytes], derived[KeyBytes..]);
    }

    public string EncryptString(string plain) => Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plain), vector));

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The text was not made by this cipher.</exception>
    public string DecryptString(string base64) =>
        Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(base64), vector));
}
