namespace LaneRush.Services;

/// <summary>
/// The cross-promotion overlay, drawn in the immediate-mode GUI pass over every scene: a row of small
/// buttons at the anchor of the game state, and full-screen promotions with a close button (never in a race,
/// no sooner than their interval after the last one was closed, at most their count per run). It also starts
/// the ad-configuration client and keeps the desktop host of the bridge.
/// </summary>
internal sealed partial class DODAds : Behaviour
{
    public const float ReferenceWidth = 800f;

    public static DODAds? dodAds { get => AdLayerState.Current.Dod; set => AdLayerState.Current.Dod = value; }
    public static AdsWL? adsWL { get => AdLayerState.Current.AdsWL; set => AdLayerState.Current.AdsWL = value; }
    public static float xScale { get => AdLayerState.Current.XScale; set => AdLayerState.Current.XScale = value; }
    public static float yScale { get => AdLayerState.Current.YScale; set => AdLayerState.Current.YScale = value; }

    /// <summary>Placeholder promotion picture and close-button picture, and their scaled copies.</summary>
    public Texture2D gameImg = null!, gameClose = null!;
    public Texture2D gameImgTmp = null!, gameCloseTmp = null!;

    public float startx = 20, starty = 10, space = 10;
    public bool bSwitchPage = true;
    public float preShowTime;
    public bool bShowFullAds;

    /// <summary>The run's folder, server and host, set by the scene.</summary>
    public ServiceOptions options = new();

    /// <summary>The ad-configuration server from the ad settings, used when the command line names none.</summary>
    public string settingsEndpoint = "";

    public IDesktopHost host = new LogOnlyHost();

    private AdsHttp? http;
    private int fullScreenFrame = -10;

    /// <summary>True while a full-screen promotion is on screen; its close keys are then spent on it.</summary>
    public bool FullScreenShowing => fullScreenFrame >= Time.frameCount - 1;

    protected override void Start()
    {
        xScale = Screen.width / ReferenceWidth;
        yScale = xScale;
        dodAds = this;
        http = new AdsHttp(options.ConnectTimeout, options.TotalTimeout);
        adsWL = new AdsWL(Server(), new FileManager(options.DataDir), http);
        adsWL.ReadCache();
        loadTextures();
        StartCoroutine(adsWL.getAds(this));
        gameImg ??= PromotionArt.Placeholder();
        gameClose ??= PromotionArt.CloseButton();
        gameImgTmp = Scaled(gameImg, (int)xScale * 60, (int)yScale * 60);
        gameCloseTmp = Scaled(gameClose, (int)(xScale * 45), (int)(yScale * 46));
    }

    private Uri? Server()
    {
        var endpoint = options.AdConfigEndpoint ?? settingsEndpoint;
        var server = AdsWL.ServerFor(endpoint);
        if (server == null && !string.IsNullOrWhiteSpace(endpoint))
            Log.Warning("The ad-configuration server in " + AdsSettings.FileName + " is no http or https address; none is asked");
        return server;
    }

    /// <summary>Loads every entry's picture from its file and scales it to the screen; an unreadable one leaves no texture.</summary>
    public void loadTextures()
    {
        if (adsWL == null)
            return;
        var files = new FileManager(options.DataDir);
        foreach (var wl in adsWL.gameWLManager.gameWLS)
        {
            var path = files.PathForFile(FileManager.SafeName(wl.filename, wl.img));
            wl.texture = PromotionPicture.Load(files.ReadFile(path, AdsHttp.MaxPictureBytes));
            if (wl.texture == null)
            {
                Log.Error("The promotion picture of " + wl.package + " cannot be loaded");
                continue;
            }
            TextureScale.Bilinear(wl.texture, (int)(wl.texture.width * xScale), (int)(wl.texture.height * yScale));
        }
    }

    protected override void Update()
    {
        if (FullScreenShowing && (Input.GetKeyDown(Key.Escape) || Input.GetKeyDown(Key.Backspace) || Input.GetGamepadButtonDown(GamepadButton.East)))
            CloseFullScreen();
    }

    protected override void OnDestroy()
    {
        if (dodAds == this)
            dodAds = null;
        http?.Dispose();
    }

    private void CloseFullScreen()
    {
        preShowTime = Time.unscaledTime;
        bShowFullAds = false;
        bSwitchPage = true;
    }

    private static Texture2D Scaled(Texture2D source, int width, int height)
    {
        var copy = new Texture2D(source.width, source.height);
        copy.SetRgba(source.width, source.height, source.GetRgba());
        TextureScale.Bilinear(copy, width, height);
        return copy;
    }
}
