/*
 * Tests the two parts of a signed submission that need no server: reading its five fields, and
 * building the bytes a player signs. Reading must refuse a bad field and name it. The bytes must
 * match exactly, because a client that builds them differently makes a signature that does not
 * verify.
 */
using System.Security.Cryptography;
using LaneRush.Server.Players;

namespace LaneRush.Server.Tests;

public sealed class SignedSubmissionTests
{
    private static readonly string P256Key = Convert.ToBase64String(ECDsa.Create(ECCurve.NamedCurves.nistP256).ExportSubjectPublicKeyInfo());
    /// <summary>
    /// A well-formed key on the wrong curve, so its refusal depends on the curve and not on
    /// parsing.
    /// </summary>
    private static readonly string P384Key = Convert.ToBase64String(ECDsa.Create(ECCurve.NamedCurves.nistP384).ExportSubjectPublicKeyInfo());
    /// <summary>
    /// 64 bytes is the length of a P-256 signature written as two 32-byte numbers; the 72-byte row
    /// below is refused.
    /// </summary>
    private static readonly string Signature = Convert.ToBase64String(new byte[64]);

    /// <summary>
    /// Each refused row spoils one field and names it in the last column; null there means the
    /// fields are accepted. The nonce ending in a line feed matters because line feeds separate the
    /// parts of the signed text.
    /// </summary>
    public static TheoryData<string?, string?, string?, string?, string?, string?> Fields => new()
    {
        { "Rider", P256Key, "1798675200", "abcdefghijklmnop", Signature, null },
        { "Rider_01-x", P256Key, "1798675200", "abcdefghijklmnop-_0123456789", Signature, null },
        { null, P256Key, "1798675200", "abcdefghijklmnop", Signature, "name" },
        { "Ri", P256Key, "1798675200", "abcdefghijklmnop", Signature, "name" },
        { "SeventeenLetters1", P256Key, "1798675200", "abcdefghijklmnop", Signature, "name" },
        { "Ri der", P256Key, "1798675200", "abcdefghijklmnop", Signature, "name" },
        { "Rïder", P256Key, "1798675200", "abcdefghijklmnop", Signature, "name" },
        { "Rider", P384Key, "1798675200", "abcdefghijklmnop", Signature, "key" },
        { "Rider", "bm90IGEga2V5", "1798675200", "abcdefghijklmnop", Signature, "key" },
        { "Rider", P256Key, "-5", "abcdefghijklmnop", Signature, "time" },
        { "Rider", P256Key, "soon", "abcdefghijklmnop", Signature, "time" },
        { "Rider", P256Key, "1798675200", "short", Signature, "nonce" },
        { "Rider", P256Key, "1798675200", "abcdefghijklmnop\n", Signature, "nonce" },
        { "Rider", P256Key, "1798675200", "abcdefghijklmnop", Convert.ToBase64String(new byte[72]), "signature" },
    };

    [Theory]
    [MemberData(nameof(Fields))]
    public void EachFieldIsCheckedBeforeAnySignatureIsVerified(string? name, string? key, string? time, string? nonce, string? signature, string? wrong)
    {
        var read = SignedSubmission.Read(name, key, time, nonce, signature, out var problem);
        Assert.Equal(wrong == null, read != null);
        if (wrong != null)
            Assert.StartsWith("the " + wrong, problem);
    }

    [Fact]
    public void TheSignedBytesAreTheDocumentedLines()
    {
        var text = System.Text.Encoding.UTF8.GetString(SignedSubmission.SignedBytes("Rider", 1798675200, "abcdefghijklmnop", "abc"u8));
        // Five lines, each ended by a line feed, the last one too; the fifth is the SHA-256 of the
        // replay, here the three bytes abc, in lower-case hex.
        Assert.Equal("LaneRush board submission 1\nRider\n1798675200\nabcdefghijklmnop\n" +
            "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad\n", text);
    }
}
