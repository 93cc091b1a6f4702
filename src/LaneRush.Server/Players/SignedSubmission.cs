using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace LaneRush.Server.Players;

/// <summary>
/// The signature that comes with a replay. The signed bytes are the UTF-8 text of five lines, each ended by '\n':
/// "LaneRush board submission 1", the display name, the time as Unix seconds in decimal digits, the nonce
/// (16 to 64 characters of base64url), and the SHA-256 of the replay file in lower-case hex. The key is ECDSA
/// P-256 (its SubjectPublicKeyInfo in base64), the signature is over the SHA-256 of those bytes, r and s of 32
/// bytes each (IEEE P1363) in base64.
/// </summary>
public sealed class SignedSubmission
{
    public const string Heading = "LaneRush board submission 1";

    private SignedSubmission(string name, byte[] publicKey, long unixSeconds, string nonce, byte[] signature)
    {
        Name = name;
        PublicKey = publicKey;
        UnixSeconds = unixSeconds;
        Nonce = nonce;
        Signature = signature;
    }

    public string Name { get; }

    /// <summary>The key's SubjectPublicKeyInfo; it is the player.</summary>
    public byte[] PublicKey { get; }

    public long UnixSeconds { get; }

    public string Nonce { get; }

    public byte[] Signature { get; }

    /// <summary>
    /// What makes this signature used once: the key with its nonce. ECDSA signatures can be altered into other
    /// valid ones of the same bytes, so the signature's own bytes would not do.
    /// </summary>
    public byte[] UseKey => SHA256.HashData(Encoding.UTF8.GetBytes(Convert.ToBase64String(PublicKey) + "\n" + Nonce));

    /// <summary>The submission the fields make, or null with the field that is wrong.</summary>
    public static SignedSubmission? Read(string? name, string? key, string? time, string? nonce, string? signature, out string problem)
    {
        problem = "";
        if (!DisplayName.IsValid(name))
            problem = $"the name must be {DisplayName.Shortest} to {DisplayName.Longest} letters, digits, '_' or '-'";
        else if (FromBase64(key) is not { Length: > 0 and < 200 } keyBytes || !IsP256(keyBytes))
            problem = "the key must be an ECDSA P-256 public key in base64";
        else if (!long.TryParse(time, NumberStyles.None, CultureInfo.InvariantCulture, out var seconds))
            problem = "the time must be Unix seconds";
        else if (nonce is not { Length: >= 16 and <= 64 } || !nonce.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_'))
            problem = "the nonce must be 16 to 64 characters of base64url";
        else if (FromBase64(signature) is not { Length: 64 } signatureBytes)
            problem = "the signature must be 64 bytes (r and s) in base64";
        else
            return new SignedSubmission(name!, keyBytes, seconds, nonce, signatureBytes);
        return null;
    }

    /// <summary>The bytes the player signs for <paramref name="replay"/>.</summary>
    public static byte[] SignedBytes(string name, long unixSeconds, string nonce, ReadOnlySpan<byte> replay) =>
        Encoding.UTF8.GetBytes(string.Create(CultureInfo.InvariantCulture,
            $"{Heading}\n{name}\n{unixSeconds}\n{nonce}\n{Convert.ToHexStringLower(SHA256.HashData(replay))}\n"));

    /// <summary>The signature is the key's, over these fields and this replay.</summary>
    public bool Verifies(ReadOnlySpan<byte> replay)
    {
        using var ecdsa = ECDsa.Create();
        ecdsa.ImportSubjectPublicKeyInfo(PublicKey, out _);
        return ecdsa.VerifyData(SignedBytes(Name, UnixSeconds, Nonce, replay), Signature, HashAlgorithmName.SHA256,
            DSASignatureFormat.IeeeP1363FixedFieldConcatenation);
    }

    private static byte[]? FromBase64(string? text)
    {
        if (string.IsNullOrEmpty(text) || text.Length > 400)
            return null;
        var bytes = new byte[text.Length];
        return Convert.TryFromBase64String(text, bytes, out var length) ? bytes[..length] : null;
    }

    private static bool IsP256(byte[] key)
    {
        try
        {
            using var ecdsa = ECDsa.Create();
            ecdsa.ImportSubjectPublicKeyInfo(key, out var read);
            return read == key.Length && ecdsa.ExportParameters(false).Curve.Oid.Value == ECCurve.NamedCurves.nistP256.Oid.Value;
        }
        catch (CryptographicException)
        {
            return false;
        }
    }
}
