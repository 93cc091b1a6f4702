/*
 * Steps that the Blend coroutine drives: after its wait it calls Apply once per frame with a
 * growing fraction, then Arrived once.
 */
namespace LaneRush.Ui.Framework;

// What each blend changes per frame, and what it does on arrival.
internal sealed partial class UIAnimation
{
    private interface IBlendStep
    {
        /// <summary>
        /// k is clamped to 0..1 and ends at 1; a blend of zero seconds skips Apply and goes
        /// straight to Arrived.
        /// </summary>
        void Apply(float k);

        void Arrived();
    }

    private readonly struct PositionStep(Transform rct, Vector3 from, Vector3 to) : IBlendStep
    {
        public void Apply(float k) => rct.position = Vector3.Lerp(from, to, k);

        public void Arrived()
        {
            // Other elements slide through here too, so only the two overtake labels, matched by
            // transform, are hidden.
            var hud = GameInfoView.Instance;
            if (hud != null && (rct == hud.txtPassScoreLeft.transform || rct == hud.txtPassScoreRight.transform))
                rct.gameObject.SetActive(false);
        }
    }

    private readonly struct ScaleStep(Transform rct, Vector3 from, Vector3 to) : IBlendStep
    {
        public void Apply(float k) => rct.localScale = Vector3.Lerp(from, to, k);

        public void Arrived()
        {
            var hud = GameInfoView.Instance;
            if (hud != null && rct == hud.imgGetProp.transform)
                rct.gameObject.SetActive(false);
        }
    }

    private readonly struct ColorStep(Image img, Color from, Color to) : IBlendStep
    {
        public void Apply(float k) => img.color = Color.Lerp(from, to, k);

        /// <summary>
        /// A faded image stays active, even at zero alpha.
        /// </summary>
        public void Arrived() { }
    }
}
