using LaneRush.Ui.Framework;
using LaneRush.Util;

namespace LaneRush.Ui;

/// <summary>
/// The in-race head-up display. It has no loop of its own: the race loop, the race outcome and the
/// card triggers call it, and the texts are rebuilt only when their number changes.
/// </summary>
internal sealed class GameInfoView : PanelBase<GameInfoView>
{
    public const string Done = "DONE";

    public static readonly Color YellowCard = new(1f, 0.9215686f, 0.01568628f, 1f);
    public static readonly Color GreenCard = new(0f, 1f, 0f, 1f);
    public static readonly Color BlueCard = new(0f, 0f, 1f, 1f);
    public static readonly Color TimeWarning = new(1f, 0f, 0f, 1f);
    public static readonly Color TimeNormal = new(0f, 1f, 0f, 1f);

    /// <summary>Start places of the overtake labels and the flying card, in their parent's space (a resized window keeps them right).</summary>
    public Vector3 txtPassScoreRightPos, txtPassScoreLeftPos, propPos, propScale;

    public Text txtPassScoreRight = null!, txtPassScoreLeft = null!;
    public Text txtScore = null!, txtDis = null!, txtCurrentSpeed = null!, txtCurrentGear = null!, txtTime = null!;
    public Text txtYellow = null!, txtGreen = null!, txtBlue = null!, txtMiss = null!;
    public Text txtovertakes = null!, txtHighSpeed = null!;
    public Image imgGetProp = null!, imgTime = null!, imgProp = null!, imgDis = null!;
    public Image imgSpeed = null!, imgIndic = null!, imgHighSpeed = null!;
    public ChangeScale changeScale = null!;

    /// <summary>The moves of the two overtake labels and of the flying card icon, made with the HUD.</summary>
    public HudSlide passSlideRight = null!, passSlideLeft = null!, propSlide = null!;

    protected override void Start()
    {
        txtPassScoreRightPos = txtPassScoreRight.transform.localPosition;
        txtPassScoreLeftPos = txtPassScoreLeft.transform.localPosition;
        propPos = imgGetProp.transform.localPosition;
        propScale = imgGetProp.transform.localScale;
    }

    /// <summary>Needle angle about z: 130 degrees at rest, -90 from 200 km/h on.</summary>
    public static float NeedleAngle(float speed) => Mathf.Lerp(130f, -90f, speed / 200f);

    public void UpdateInfo(float speed, int gear, float dis)
    {
        imgIndic.transform.localEulerAngles = new Vector3(0f, 0f, NeedleAngle(speed));
        txtCurrentSpeed.SetNumber((int)speed);
        txtCurrentGear.SetNumber(gear);
        txtDis.SetNumber((int)dis);
    }

    public void UpdateTime(int t) => txtTime.SetNumber(t);

    // The interface font's glyphs are ASCII: the hyphen stands for the minus sign.
    public const string Ahead = "+", Behind = "-";

    /// <summary>The ghost's plate: the player's lead over it in whole metres, "+" ahead and "-" behind.</summary>
    public Image imgGhost = null!;
    public Text txtGhost = null!, txtGhostSign = null!;

    public void ShowGhostGap(float metres)
    {
        if (!imgGhost.gameObject.activeSelf)
            imgGhost.gameObject.SetActive(true);
        var whole = (int)MathF.Round(metres);
        txtGhostSign.text = whole < 0 ? Behind : Ahead;
        txtGhost.SetNumber(Math.Abs(whole));
    }

    public void UpdateMiss(int num) => txtMiss.SetNumber(num);

    public void InitTargetYGB(int yellow, int green, int blue, int miss)
    {
        txtYellow.text = NumberText.Of(yellow);
        txtGreen.text = NumberText.Of(green);
        txtBlue.text = NumberText.Of(blue);
        txtMiss.text = NumberText.Of(miss);
    }

    public void UpdateYellow(int n) => UpdateCard(0, txtYellow, n);

    public void UpdateGreen(int n) => UpdateCard(1, txtGreen, n);

    public void UpdateBlue(int n) => UpdateCard(2, txtBlue, n);

    /// <summary>Flies the card icon from its start to the counter of colour <paramref name="i"/>.</summary>
    public void GetProp(int i)
    {
        Text counter;
        switch (i)
        {
            case 0: counter = txtYellow; imgGetProp.color = YellowCard; break;
            case 1: counter = txtGreen; imgGetProp.color = GreenCard; break;
            case 2: counter = txtBlue; imgGetProp.color = BlueCard; break;
            default: return;
        }
        imgProp.gameObject.SetActive(true);
        var target = counter.transform.parent!;
        var from = imgGetProp.transform.parent!.TransformPoint(propPos);
        propSlide.Play(from, target.position, propScale, target.localScale, 0.3f);
    }

    public void ShowPass(bool isRight) => PassAni(isRight);

    private void PassAni(bool isRight)
    {
        var label = isRight ? txtPassScoreRight : txtPassScoreLeft;
        var from = label.transform.parent!.TransformPoint(isRight ? txtPassScoreRightPos : txtPassScoreLeftPos);
        label.gameObject.SetActive(true);
        label.transform.position = from;
        (isRight ? passSlideRight : passSlideLeft).Play(from, from + new Vector3(0f, 200f, 0f), 1f);
    }

    /// <summary>The last ten seconds: a pulsing red clock; otherwise a steady green one.</summary>
    public void BreforTen(bool b)
    {
        changeScale.enabled = b;
        txtTime.color = b ? TimeWarning : TimeNormal;
    }

    public void UpdateImgDis(float current, float target) =>
        imgDis.fillAmount = target > 0f ? Mathf.Clamp01(current / target) : 1f;

    public void ShowTimeOrDisantce(bool b) => imgTime.gameObject.SetActive(b);

    private void UpdateCard(int i, Text counter, int n)
    {
        GetProp(i);
        counter.text = n <= 0 ? Done : NumberText.Of(n);
    }
}
