namespace LaneRush.Platform.Ui;

/// <summary>A point of an <see cref="AnimationCurve"/> with the slopes coming in and going out.</summary>
public record struct Keyframe(float time, float value, float inTangent = 0f, float outTangent = 0f);
