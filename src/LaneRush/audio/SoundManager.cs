namespace LaneRush.Audio;

/// <summary>Plays the background music and the sound effects by clip name.</summary>
public sealed class SoundManager : Behaviour
{
    public static SoundManager? Instance { get; private set; }

    protected override void Start() => Instance ??= this;

    public void PlayAudio(string name)
    {
    }
}
