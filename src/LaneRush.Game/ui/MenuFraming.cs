
namespace LaneRush.Ui;

/// <summary>
/// While the main menu shows, the showroom camera looks at a point left of the turntable, so the car stands clear
/// of the menu's shade; the garage gets the car back in the middle.
/// </summary>
internal sealed class MenuFraming : Behaviour
{
    /// <summary>How far left of the turntable's centre the camera looks, in metres.</summary>
    public const float Aside = -1.9f;

    protected override void OnEnable() => Look(Aside);

    protected override void OnDisable() => Look(0f);

    private static void Look(float x)
    {
        if (GameObject.FindObjectOfType<Cameras.CameraMove>()?.target is { } target)
            target.position = target.position with { X = x };
    }
}
