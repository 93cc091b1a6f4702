/*
 * Writes race values into text, colour and fill amounts on UI elements held in public fields.
 * These fields start as null and must be assigned before an update method touches them.
 */
namespace LaneRush.Ui;

/// <summary>The in-race head-up display.</summary>
public sealed class GameInfoView : PanelBase<GameInfoView>
{
    /// <summary>
    /// UIAnimation.TransPos recognises both overtake labels by their transform and hides them after
    /// the slide.
    /// </summary>
    public Text txtPassScoreRight = null!;
    public Text txtPassScoreLeft = null!;
    public Text txtScore = null!;
    public Text txtTime = null!;
    public Text txtMiss = null!;
    public Text txtHighSpeed = null!;
    /// <summary>
    /// UIAnimation.TransScale hides this icon once its scaling ends.
    /// </summary>
    public Image imgGetProp = null!;
    public Image imgDis = null!;
    public Image imgHighSpeed = null!;
    public ChangeScale changeScale = null!;

    public void UpdateInfo(float speed, int gear, float dis)
    {
    }

    public void UpdateTime(int t) => txtTime.text = t.ToString();

    public void UpdateMiss(int num) => txtMiss.text = num.ToString();

    public void InitTargetYGB(int yellow, int green, int blue, int miss)
    {
    }

    public void UpdateYellow(int left)
    {
    }

    public void UpdateGreen(int left)
    {
    }

    public void UpdateBlue(int left)
    {
    }

    public void ShowPass(bool isRight)
    {
    }

    /// <summary>
    /// True turns the time red and enables changeScale; false restores green and stops it.
    /// </summary>
    public void BreforTen(bool b)
    {
        changeScale.enabled = b;
        txtTime.color = b ? new Color(1, 0, 0, 1) : new Color(0, 1, 0, 1);
    }

    /// <summary>
    /// Needs a target above 0; 250 of 1000 fills a quarter.
    /// </summary>
    public void UpdateImgDis(float current, float target) => imgDis.fillAmount = current / target;
}
