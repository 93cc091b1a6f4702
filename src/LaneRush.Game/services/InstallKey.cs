using System.Security.Cryptography;

namespace LaneRush.Services;

/// <summary>
/// This install's own key pair (ECDSA P-256), which signs what it sends to the online board; the board ties the
/// player's name to the first key that used it, so the key is made once and kept. It lives in the data folder as a
/// PKCS#8 file readable by the user alone, and is never logged. A damaged file signs nothing, so it is moved aside
/// (never overwritten or deleted: the player can put back a copy of their own) and a new key is made, with one line
/// saying that names held by the old key stay with it. A file that cannot be read at all (its rights, a failing disk)
/// may read well tomorrow: it is left alone and this run has no key.
/// </summary>
internal sealed class InstallKey : IDisposable
{
    public const string FileName = "install-key.p8";

    private readonly ECDsa key;

    private InstallKey(ECDsa key)
    {
        this.key = key;
        PublicKey = key.ExportSubjectPublicKeyInfo();
    }

    /// <summary>The public half as SubjectPublicKeyInfo (DER), as the board stores it.</summary>
    public byte[] PublicKey { get; }

    /// <summary>Signs <paramref name="data"/> with ECDSA P-256 over SHA-256: 64 bytes, r then s (IEEE P1363).</summary>
    public byte[] Sign(ReadOnlySpan<byte> data) =>
        key.SignData(data, HashAlgorithmName.SHA256, DSASignatureFormat.IeeeP1363FixedFieldConcatenation);

    public void Dispose() => key.Dispose();

    /// <summary>
    /// The key kept in <paramref name="folder"/>, made and stored there first if there is none (or only a damaged
    /// one); null, with one line, when it can be neither read nor stored, since a key that is not kept would lose the name.
    /// </summary>
    public static InstallKey? Open(string folder, AtomicFile? writer = null)
    {
        var path = Path.Join(folder, FileName);
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (FileNotFoundException)
        {
            return Make(path, writer, "Made this install's key for the online board");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be read ({e.Message}); it is left as it is and this run sends nothing to the online board");
            return null;
        }
        if (Read(bytes) is { } found)
        {
            KeepPrivate(path);
            return new InstallKey(found);
        }
        var aside = AsideName(path);
        try
        {
            File.Move(path, aside);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} is damaged and cannot be moved aside ({e.Message}); this run sends nothing to the online board");
            return null;
        }
        return Make(path, writer,
            $"{path} was damaged: it is kept as {Path.GetFileName(aside)} and a new key is made; a name the old key held on the online board stays with that key");
    }

    private static ECDsa? Read(byte[] bytes)
    {
        var found = ECDsa.Create();
        try
        {
            found.ImportPkcs8PrivateKey(bytes, out var used);
            if (used == bytes.Length && found.ExportParameters(false).Curve.Oid.Value == ECCurve.NamedCurves.nistP256.Oid.Value)
                return found;
        }
        catch (CryptographicException)
        {
            // Damaged: the caller moves it aside.
        }
        found.Dispose();
        return null;
    }

    private static InstallKey? Make(string path, AtomicFile? writer, string line)
    {
        var made = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            (writer ?? Private).Write(path, made.ExportPkcs8PrivateKey());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            made.Dispose();
            Log.Warning($"{path} cannot be written ({e.Message}); this run sends nothing to the online board");
            return null;
        }
        Log.Info(line);
        return new InstallKey(made);
    }

    // The temporary file is made readable by the user alone, so the key is never open to others, not even for a moment.
    private static readonly AtomicFile Private = new(p => OperatingSystem.IsWindows()
        ? new FileStream(p, FileMode.CreateNew, FileAccess.Write, FileShare.None)
        : new FileStream(p, new FileStreamOptions
        {
            Mode = FileMode.CreateNew,
            Access = FileAccess.Write,
            Share = FileShare.None,
            UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
        }));

    // A key file copied in with wider rights is narrowed to the user's.
    private static void KeepPrivate(string path)
    {
        if (OperatingSystem.IsWindows())
            return;
        try
        {
            const UnixFileMode own = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            if ((File.GetUnixFileMode(path) & ~own) != 0)
                File.SetUnixFileMode(path, own);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} is readable by others and its rights cannot be narrowed ({e.Message})");
        }
    }

    // The first of key.p8.bad, key.p8.2.bad, ... that is free, so an earlier damaged key is never replaced.
    private static string AsideName(string path)
    {
        var aside = path + ".bad";
        for (var n = 2; File.Exists(aside); n++)
            aside = $"{path}.{n}.bad";
        return aside;
    }
}
