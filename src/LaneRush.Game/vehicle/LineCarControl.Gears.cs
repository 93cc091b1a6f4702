/*
 * Models a gearbox from road speed alone: each gear covers a fifth of MaxSpeed, and the place
 * within that fifth drives the revs and the rev needle. Move calls CalculateRevs, GearChanging and
 * SetPointerAngle in that order, so the revs belong to the gear held before a shift. MaxSpeed must
 * not be zero, as the speed is divided by it.
 */
namespace LaneRush.Vehicle;

internal sealed partial class LineCarControl
{
    public static float CurveFactor(float factor) => 1f - (1f - factor) * (1f - factor);

    public static float ULerp(float from, float to, float value) => (1f - value) * from + value * to;

    private float TopSpeedFraction => MathF.Abs(speed * 3.6f / MaxSpeed);

    public void CalculateGearFactor()
    {
        var band = Mathf.InverseLerp(m_GearNum * 0.2f, (m_GearNum + 1) * 0.2f, TopSpeedFraction);
        // Easing lets the revs sink after an upshift instead of jumping from the top of one band
        // to the bottom of the next.
        m_GearFactor = Mathf.Lerp(m_GearFactor, band, 5f * Time.deltaTime);
    }

    public void CalculateRevs()
    {
        CalculateGearFactor();
        // Higher gears start from higher revs: gear 2 gives g = 0.4, CurveFactor gives 0.64, so
        // Revs runs from 0.64 to 1.
        var g = m_GearNum / (float)NoOfGears;
        Revs = ULerp(CurveFactor(g), 1f, m_GearFactor);
    }

    public void GearChanging()
    {
        var x = TopSpeedFraction;
        var n = m_GearNum;
        // Shifts at most one gear per call, so a sudden speed change takes several steps to
        // settle.
        if (n > 0 && x < n * 0.2f)
            m_GearNum--;
        else if (x > (n + 1) * 0.2f && m_GearNum < NoOfGears - 1)
            m_GearNum++;
    }

    public void SetPointerAngle()
    {
        if (speedPointer != null)
        {
            var e = speedPointer.localEulerAngles;
            // Half of MaxSpeed adds 90 degrees to the angle the needle had in Awake.
            speedPointer.localEulerAngles = new Vector3(e.X, e.Y, speedPointerAngleZ + speed * 3.6f / MaxSpeed * 180f);
        }
        var angle = m_GearNum switch
        {
            0 => Mathf.Lerp(131f, -70f, 1f - m_GearFactor),
            1 => Mathf.Lerp(gear1AngleZ, -70f, m_GearFactor),
            2 => Mathf.Lerp(gear2AngleZ, -70f, m_GearFactor),
            3 => Mathf.Lerp(gear3AngleZ, -70f, m_GearFactor),
            4 => Mathf.Lerp(gear4AngleZ, -70f, m_GearFactor),
            5 => Mathf.Lerp(gear5AngleZ, -70f, m_GearFactor),
            _ => gearPoniterAngleZ,
        };
        gearPoniterAngleZ = angle;
        if (gearPointer != null)
            gearPointer.localEulerAngles = new Vector3(0, 0, angle);
    }
}
