using LaneRush.Race;
using LaneRush.Services;
using LaneRush.Ui.Framework;

namespace LaneRush.Ui;

/// <summary>
/// The promotion of a sibling game shown between the garage and the race selection, at most three times in a run.
/// </summary>
internal sealed class PopularizeView : PanelBase<PopularizeView>
{
    public const int MaxShowings = 3;

    public Button btnClose = null!, btnGame3 = null!;
    public Text txtTgName = null!;
    public Image TGIcon = null!, TGXc = null!;
    /// <summary>
    /// Parallel with tgNane: one index reads all three, so they need equal lengths.
    /// </summary>
    public Sprite[] icons = Array.Empty<Sprite>(), xcs = Array.Empty<Sprite>();
    public string[] tgNane = Array.Empty<string>();
    public int index;

    protected override void Awake()
    {
        base.Awake();
        RegisterBtn(btnClose, Hide);
        RegisterBtn(btnGame3, OnBtnGame3Click);
        MenuPage.Scope(this).onBack.AddListener(Hide);
    }

    public void ShowPanel()
    {
        var mgr = GameMgr.Instance;
        mgr.tgcount++;
        if (mgr.tgcount > MaxShowings || icons.Length == 0 || !AdsIds.AnySiblingGame)
            return;
        index = Rng.Range(0, icons.Length - 1);
        // An entry whose game has no package id gives way to one of the game that has.
        if (Package(index).Length == 0)
            index = Package(0).Length > 0 ? 0 : 1;
        Show();
        TGIcon.sprite = icons[index];
        TGXc.sprite = xcs[index];
        txtTgName.text = tgNane[index];
        Log.Info("Promotion of " + tgNane[index]);
    }

    private void OnBtnGame3Click()
    {
        if (index is >= 0 and <= 2)
            GameManager.OpenDownload(Package(index));
    }

    private static string Package(int entry) => entry == 1 ? AdsIds.SiblingGameTwoPackage : AdsIds.SiblingGameOnePackage;
}
