namespace LaneRush.Platform.Scene;

/// <summary>Which per-frame callbacks a behaviour type overrides, so the engine only calls those.</summary>
[Flags]
internal enum CallbackMask
{
    None = 0,
    Update = 1,
    FixedUpdate = 2,
    LateUpdate = 4,
    OnGUI = 8,
    EarlyUpdate = 16,
}
