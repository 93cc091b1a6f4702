using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace LaneRush.Services;

/// <summary>
/// The ad-configuration client: the request to the server, the reply, the configuration it carries, the
/// cache file "WL.wat" and the promotion pictures. Every outside failure is one log line, and the game goes on
/// with what it had.
/// </summary>
internal sealed partial class AdsWL
{
    public const string CacheFile = "WL.wat";
    public const string RequestPath = "/Brevanto/BrevantoWL";
    public const int LoggedDataChars = 2000;

    /// <summary>The request address; null when no server is set.</summary>
    public readonly Uri? Server;
    public bool bTest;

    /// <summary>-1 while a request is out or none came back, else the last reply's code.</summary>
    public int ret = -1;
    public RMD rmd = new();
    public readonly GameWLManager gameWLManager = new();

    /// <summary>A picture file arrived: the textures are reloaded in the next overlay pass.</summary>
    public bool bUpdateImageToBtn;

    private readonly FileManager files;
    private readonly AdsHttp http;

    public AdsWL(Uri? server, FileManager files, AdsHttp http)
    {
        Server = server;
        this.files = files;
        this.http = http;
    }

    /// <summary>The request address for an endpoint (scheme and host), or null when it is empty or no absolute http(s) address.</summary>
    public static Uri? ServerFor(string? endpoint)
    {
        if (string.IsNullOrWhiteSpace(endpoint))
            return null;
        return HostCall.WebAddress(endpoint.Trim().TrimEnd('/') + RequestPath);
    }

    public void Reset2() => ret = -1;

    /// <summary>The request body: eight members, all strings but the language number.</summary>
    public string RequestBody() => JsonSerializer.Serialize(new Dictionary<string, object>
    {
        ["ServerVersion"] = "1",
        ["AppVersion"] = "1",
        ["ApiLevel"] = "16",
        ["PackageName"] = GameR.packageName,
        ["Language"] = DeviceLanguage.Number(),
        ["Platform"] = "Android",
        ["AdsWLVersion"] = gameWLManager.id.ToString(System.Globalization.CultureInfo.InvariantCulture),
        ["Test"] = bTest ? "True" : "False",
    });

    /// <summary>Reads the cached document at start; a missing or broken cache is logged and skipped.</summary>
    public void ReadCache()
    {
        var bytes = files.ReadFile(files.PathForFile(CacheFile), ConfigDocument.MaxChars * 4);
        if (bytes == null)
        {
            Log.Info("No cached ad configuration");
            return;
        }
        if (!ParseWeaponsXml(Encoding.UTF8.GetString(bytes), out var problem))
            Log.Warning("The cached ad configuration cannot be read: " + problem);
    }

    /// <summary>The request routine: POST, wait, then the reply's handling.</summary>
    public IEnumerator getAds(DODAds owner)
    {
        Reset2();
        if (Server == null)
        {
            Log.Info("No ad-configuration server is set; the cached ad configuration is used");
            yield break;
        }
        var request = http.Post(Server, RequestBody());
        yield return new WaitUntil(() => request.IsCompleted);
        var reply = request.Result;
        if (reply.Body == null)
        {
            Log.Warning("The ad-configuration server cannot be reached (" + reply.Error + "); the cached ad configuration is used");
            yield break;
        }
        getAdsRet(Encoding.UTF8.GetString(reply.Body), owner);
    }

    /// <summary>Handles a reply: a good one is applied, cached and its pictures fetched; any other changes nothing.</summary>
    public void getAdsRet(string text, DODAds? owner)
    {
        rmd = getRMD(text);
        Log.Info("getAdsRet rc " + rmd.rc + ", msg " + rmd.msg + ", data " + MaskSecrets(rmd.data));
        ret = rmd.rc;
        if (rmd.rc != 0)
            return;
        if (!ParseWeaponsXml(rmd.data, out var problem))
        {
            Log.Warning("The ad configuration from the server is not used: " + problem);
            return;
        }
        files.SaveNativeFile(Encoding.UTF8.GetBytes(rmd.data), files.PathForFile(CacheFile));
        if (owner == null)
            return;
        foreach (var wl in gameWLManager.gameWLS)
            owner.StartCoroutine(DownloadFile(wl.img, files.PathForFile(FileManager.SafeName(wl.filename, wl.img))));
    }

    public static RMD getRMD(string text) => RMD.Parse(text);

    /// <summary>Applies a configuration document; true when all of it was read.</summary>
    public bool ParseWeaponsXml(string text, out string? problem) => ConfigDocument.Apply(text, gameWLManager, out problem);

    /// <summary>Fetches one promotion picture; only a PNG or JPEG within the caps replaces the file.</summary>
    public IEnumerator DownloadFile(string url, string? path)
    {
        if (path == null)
            yield break;
        if (HostCall.WebAddress(url) is not { } uri)
        {
            Log.Warning("A promotion picture has no web address and is not fetched");
            yield break;
        }
        var download = http.Get(uri, AdsHttp.MaxPictureBytes);
        yield return new WaitUntil(() => download.IsCompleted);
        var reply = download.Result;
        if (reply.Body == null)
        {
            Log.Warning("The promotion picture " + uri.AbsoluteUri + " cannot be fetched: " + reply.Error);
            yield break;
        }
        if (PromotionPicture.Check(reply.Body) is { } bad)
        {
            Log.Warning("The promotion picture " + uri.AbsoluteUri + " is not used: " + bad);
            yield break;
        }
        if (files.SaveNativeFile(reply.Body, path))
            bUpdateImageToBtn = true;
    }

    /// <summary>The document for the log: its secrets replaced by stars, on one line, at a bounded length.</summary>
    public static string MaskSecrets(string data)
    {
        var masked = SignPattern().Replace(data, "<chartboostappsign>****</chartboostappsign>");
        if (masked.Length > LoggedDataChars)
            masked = masked[..LoggedDataChars] + "...";
        return string.Create(masked.Length, masked, (span, src) =>
        {
            for (var i = 0; i < src.Length; i++)
                span[i] = char.IsControl(src[i]) ? ' ' : src[i];
        });
    }

    [GeneratedRegex("<chartboostappsign\\b[^>]*>.*?</chartboostappsign\\s*>", RegexOptions.Singleline | RegexOptions.IgnoreCase)]
    private static partial Regex SignPattern();
}
