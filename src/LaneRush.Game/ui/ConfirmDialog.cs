using LaneRush.Audio;
using LaneRush.Ui.Framework;

namespace LaneRush.Ui;

/// <summary>
/// A yes-or-no question over the menu: the store's stand-in and large spends ask it. Confirming runs the
/// answer once; cancelling, or closing it any other way, runs nothing.
/// </summary>
internal sealed class ConfirmDialog : PanelBase<ConfirmDialog>
{
    public static readonly Vector2 CardSize = new(720f, 380f);

    public Text txtTitle = null!, txtMessage = null!, txtConfirm = null!;
    public Button btnConfirm = null!, btnCancel = null!;

    private Action? onConfirm;

    protected override void Awake()
    {
        base.Awake();
        RegisterBtn(btnConfirm, OnConfirm);
        RegisterBtn(btnCancel, OnCancel);
    }

    /// <summary>True while the question is on screen.</summary>
    public bool Shown => UIRoot.activeSelf;

    /// <summary>Asks; a question still open is dropped unanswered.</summary>
    public void Ask(string title, string message, string confirm, Action confirmed)
    {
        txtTitle.text = title;
        txtMessage.text = message;
        txtConfirm.text = confirm;
        onConfirm = confirmed;
        Show();
    }

    public void OnConfirm()
    {
        var action = onConfirm;
        onConfirm = null;
        Hide();
        SoundManager.Instance?.PlayAudio(MusicName.click);
        action?.Invoke();
    }

    public void OnCancel()
    {
        onConfirm = null;
        Hide();
        SoundManager.Instance?.PlayAudio(MusicName.click);
    }

    /// <summary>Builds the dialog, hidden, over everything else on <paramref name="canvas"/>.</summary>
    public static ConfirmDialog Build(Transform canvas)
    {
        var (dialog, cards) = MenuPage.Dialog<ConfirmDialog>(canvas, "ConfirmDialog", CardSize);
        var card = UiFactory.Panel(cards, "Card", Vector2.Zero, CardSize).transform;
        dialog.txtTitle = UiKit.Figure(card, "txtTitle", "", UiKit.TopCenter, new Vector2(0f, -36f), new Vector2(640f, 60f), 40,
            TextAnchor.MiddleCenter, UiTheme.Gold);
        dialog.txtMessage = UiKit.Pin(UiFactory.Label(card, "txtMessage", "", Vector2.Zero, Vector2.Zero, 26, TextAnchor.MiddleCenter,
            UiTheme.TextColor), UiKit.TopCenter, new Vector2(0f, -110f), new Vector2(640f, 130f));
        dialog.btnCancel = UiKit.Button(card, "btnCancel", "CANCEL", new Vector2(0.5f, 0f), new Vector2(-170f, 40f), new Vector2(300f, 72f),
            UiTheme.SurfaceLight);
        dialog.btnConfirm = UiKit.Button(card, "btnConfirm", "OK", new Vector2(0.5f, 0f), new Vector2(170f, 40f), new Vector2(300f, 72f));
        dialog.txtConfirm = dialog.btnConfirm.GetComponentInChildren<Text>()!;
        // The focus starts on cancel, so a second press of Enter never spends by accident.
        var scope = MenuPage.Scope(dialog);
        scope.firstSelected = dialog.btnCancel;
        scope.onBack.AddListener(dialog.OnCancel);
        CoverPanel.Finish(dialog);
        return dialog;
    }
}
