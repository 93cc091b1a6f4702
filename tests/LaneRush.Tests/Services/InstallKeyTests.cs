/*
 * Opens the install's signing key in a temporary folder whose key file is missing, damaged,
 * unreadable or impossible to store, and checks the result, the folder and the log.
 * InstallKey.Open reads a good stored key, makes and stores a new one when there is none or a
 * damaged one, and returns null when the file cannot be read or the new key cannot be stored.
 * Several tests open the folder twice to see what the first run left for the next. xUnit makes a
 * new instance for each case, so each has its own folder and log sink.
 */
using System.Security.Cryptography;
using LaneRush.Services;
using LaneRush.Tests.Platform;

namespace LaneRush.Tests.Services;

/// <summary>The install's key pair: made once and kept, private on disk, and what a damaged or unreadable file does.</summary>
public sealed class InstallKeyTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly MemoryLogSink log = new();

    public InstallKeyTests() => Log.AddSink(log);

    public void Dispose() => folder.Dispose();

    private string KeyFile => folder.File(InstallKey.FileName);

    /// <summary>
    /// Works from the public key alone, as a receiver would. The hash and the signature format have
    /// to match those used by Sign, or a good signature would be refused.
    /// </summary>
    private static bool Verifies(byte[] publicKey, byte[] data, byte[] signature)
    {
        using var check = ECDsa.Create();
        check.ImportSubjectPublicKeyInfo(publicKey, out _);
        return check.VerifyData(data, signature, HashAlgorithmName.SHA256, DSASignatureFormat.IeeeP1363FixedFieldConcatenation);
    }

    [Fact]
    public void The_key_is_made_once_kept_private_and_the_same_after_a_restart()
    {
        byte[] first;
        // The first key is disposed before the second open, so an equal public key afterwards has
        // come from the stored file.
        using (var made = InstallKey.Open(folder.Path)!)
            first = made.PublicKey;
        var stored = File.ReadAllBytes(KeyFile);
        using var again = InstallKey.Open(folder.Path)!;
        var data = "run 7: 123456"u8.ToArray();
        var signature = again.Sign(data);

        Assert.Equal(first, again.PublicKey);
        Assert.Equal(stored, File.ReadAllBytes(KeyFile));
        // A P-256 signature in this format is two numbers of 32 bytes each, joined without any
        // wrapping.
        Assert.Equal(64, signature.Length);
        Assert.True(Verifies(first, data, signature));
        Assert.False(Verifies(first, "run 7: 123457"u8.ToArray(), signature));
        Assert.Equal(new[] { InstallKey.FileName }, folder.Names());
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(KeyFile));
        var line = Assert.Single(log.Lines);
        // Sixteen base64 characters stand for the first 12 bytes of the stored key, which must not
        // show up in the log line.
        Assert.DoesNotContain(Convert.ToBase64String(stored)[..16], line.Text);
    }

    /// <summary>
    /// Besides empty and junk content there are near misses: half a key, a sound key followed by
    /// one extra byte, and a sound key on P-384. Parsing without an error is therefore not enough;
    /// the length read and the curve count too.
    /// </summary>
    public static TheoryData<string, byte[]> Damaged()
    {
        using var other = ECDsa.Create(ECCurve.NamedCurves.nistP384);
        using var good = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var whole = good.ExportPkcs8PrivateKey();
        return new()
        {
            { "empty", Array.Empty<byte>() },
            { "not a key", "hello"u8.ToArray() },
            { "cut short", whole[..(whole.Length / 2)] },
            { "a key with bytes after it", [.. whole, 0] },
            { "a key of another curve", other.ExportPkcs8PrivateKey() },
        };
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_file_is_kept_aside_untouched_and_a_new_key_made_with_one_line(string what, byte[] bytes)
    {
        File.WriteAllBytes(KeyFile, bytes);
        using var key = InstallKey.Open(folder.Path);

        Assert.True(key != null, what);
        Assert.Equal(bytes, File.ReadAllBytes(KeyFile + ".bad"));
        Assert.Equal(new[] { InstallKey.FileName, InstallKey.FileName + ".bad" }, folder.Names());
        var line = Assert.Single(log.Lines).Text;
        Assert.Contains(".bad", line);
        Assert.Contains("name", line);
        // Opening again shows that the replacement was stored and not just held in memory.
        using var reopened = InstallKey.Open(folder.Path)!;
        Assert.Equal(key.PublicKey, reopened.PublicKey);
    }

    [Fact]
    public void A_second_damaged_file_never_replaces_the_first_one_kept_aside()
    {
        File.WriteAllBytes(KeyFile, "first"u8.ToArray());
        InstallKey.Open(folder.Path)!.Dispose();
        // Damages the replacement key in turn. The ".bad" name is already taken by then, so this
        // content has to go to ".2.bad".
        File.WriteAllBytes(KeyFile, "second"u8.ToArray());
        InstallKey.Open(folder.Path)!.Dispose();

        Assert.Equal("first"u8.ToArray(), File.ReadAllBytes(KeyFile + ".bad"));
        Assert.Equal("second"u8.ToArray(), File.ReadAllBytes(KeyFile + ".2.bad"));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_left_alone_and_the_run_has_no_key()
    {
        // A folder in the key's place reads as refused, even for root.
        Directory.CreateDirectory(KeyFile);
        // Unlike a damaged file, one that cannot be read is not moved aside or replaced, since its
        // content is unknown.
        Assert.Null(InstallKey.Open(folder.Path));
        Assert.True(Directory.Exists(KeyFile));
        Assert.Equal(new[] { InstallKey.FileName }, Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName));
        Assert.Contains("cannot be read", Assert.Single(log.Lines).Text);
    }

    [Fact]
    public void A_key_that_cannot_be_stored_is_not_used()
    {
        // This writer throws on use, so the new key cannot reach the disk. Open then returns null
        // instead of a key that the next run could not load again.
        var failing = new AtomicFile(_ => throw new IOException("disk full"));
        Assert.Null(InstallKey.Open(folder.Path, failing));
        Assert.Empty(folder.Names());
        Assert.Contains("disk full", Assert.Single(log.Lines).Text);
    }

    [Fact]
    public void A_key_file_open_to_others_is_narrowed_to_its_user()
    {
        if (OperatingSystem.IsWindows())
            return;
        InstallKey.Open(folder.Path)!.Dispose();
        // Adds read access for the group and others to a file made private by the first open; the
        // second open has to take it away again.
        File.SetUnixFileMode(KeyFile, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        InstallKey.Open(folder.Path)!.Dispose();
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(KeyFile));
    }
}
