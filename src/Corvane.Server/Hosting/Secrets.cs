using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Corvane.Server.Hosting;

/// <summary>Values that must not be guessable, whatever seed the games run on.</summary>
public static class Secrets
{
    public static string NewToken() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));

    /// <summary>The code of an invitation link.</summary>
    public static string NewLinkCode() => RandomNumberGenerator.GetHexString(24, lowercase: true);

    public static string NewDigits(int count) => RandomNumberGenerator.GetString("0123456789", count);

    public static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
