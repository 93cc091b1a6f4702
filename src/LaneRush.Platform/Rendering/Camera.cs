using LaneRush.Platform.Core;
using LaneRush.Platform.Scene;
using LaneRush.Platform.Ui;

namespace LaneRush.Platform.Rendering;

/// <summary>A view of the world. Cameras draw in ascending <see cref="depth"/>; one with a target texture draws into it.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView { get; set; } = 60f;

    /// <summary>Distance in world units in front of the camera from which things are drawn.</summary>
    public float nearClipPlane { get; set; } = 0.3f;

    /// <summary>Distance in world units beyond which nothing is drawn.</summary>
    public float farClipPlane { get; set; } = 1000f;

    /// <summary>The layers the camera draws, one bit per layer (bit n for layer n); every layer by default.</summary>
    public int cullingMask { get; set; } = -1;

    /// <summary>Draw order among cameras: lower first, so a higher one draws over it.</summary>
    public float depth { get; set; }

    /// <summary>Where the camera draws instead of the screen; null draws to the screen.</summary>
    public RenderTexture? targetTexture { get; set; }

    /// <summary>
    /// For a camera with a target texture (the rear-view mirror): where the picture is shown on the screen, as
    /// fractions of the window (0..1, origin top left), flipped left to right as a mirror shows it, in a rounded
    /// frame. Null shows it nowhere (a UI <see cref="RawImage"/> can show it instead).
    /// </summary>
    public Rect? mirrorRect { get; set; }

    /// <summary>The first live camera tagged "MainCamera", or else the first live camera drawing to the screen.</summary>
    public static Camera? main
    {
        get
        {
            Camera? fallback = null;
            var all = RunContext.Part<Lifecycle>().Live;
            for (var i = 0; i < all.Count; i++)
                if (all[i] is Camera c && c.isActiveAndEnabled && c.targetTexture == null)
                {
                    if (c.CompareTag("MainCamera"))
                        return c;
                    fallback ??= c;
                }
            return fallback;
        }
    }
}
