using LaneRush.Ui.Framework;

namespace LaneRush.Scenes;

/// <summary>The race scene's shared UI routines, with the pop curve the screens use.</summary>
internal static class RaceSceneEffects
{
    /// <summary>Seconds of the pop.</summary>
    public const float TipTime = 0.6f;

    public static UIAnimation Build()
    {
        var effects = new GameObject("UIAnimation").AddComponent<UIAnimation>();
        effects.tipTime = TipTime;
        // Overshoots to 1.2, settles at full size, then holds until the element hides.
        effects.anic = new AnimationCurve(
            new Keyframe(0f, 0f, 0f, 6f),
            new Keyframe(0.25f, 1.2f),
            new Keyframe(0.45f, 1f),
            new Keyframe(1f, 1f));
        return effects;
    }
}
