/*
 * Checks that the engine-wide AudioListener.mute and a source's own mute work independently. World
 * builds an engine that sends one-shots to a OneShotLog, and Source adds looping sources; these
 * are judged by GainAt, the one-shots by the name and muted flag in the log. World runs first, so
 * a scene is loaded when the sources are created.
 */
namespace LaneRush.Tests.Platform;

public class AudioMuteTests
{
    private static (Engine Engine, OneShotLog Log) World()
    {
        var log = new OneShotLog();
        var engine = TestWorld.NewEngine(new EngineBackends(new NullRenderer(), log, new ScriptedInput(), new MemoryPreferenceStore()));
        engine.Scenes.Register("Quiet", () => { });
        engine.Scenes.LoadNow("Quiet");
        return (engine, log);
    }

    private static AudioSource Source(string name)
    {
        var source = new GameObject(name).AddComponent<AudioSource>();
        source.clip = new AudioClip(name, new float[800], 8000);
        source.loop = true;
        return source;
    }

    [Fact]
    public void The_engine_mute_silences_every_source_and_one_shot_including_those_made_after_it()
    {
        var (engine, played) = World();
        var before = Source("Before");
        before.Play();
        AudioListener.mute = true;
        var after = Source("After");
        before.PlayOneShot(before.clip);
        AudioSource.PlayClipAtPoint(after.clip, Vector3.One);
        Assert.Equal(0f, before.GainAt(Vector3.Zero));
        Assert.Equal(0f, after.GainAt(Vector3.Zero));
        // A muted one-shot still reaches the backend, flagged true, instead of being dropped.
        Assert.Equal(new[] { ("Before", true), ("After", true) }, played.Played);
        // The sources keep their own state and play on
        Assert.False(before.mute || after.mute);
        Assert.True(before.isPlaying);

        AudioListener.mute = false;
        // Emptied so the next comparison sees just the one-shot played after unmuting.
        played.Played.Clear();
        AudioSource.PlayClipAtPoint(after.clip, Vector3.One);
        Assert.Equal(1f, after.GainAt(Vector3.Zero));
        Assert.Equal(new[] { ("After", false) }, played.Played);
        // A source muted on its own stays silent
        before.mute = true;
        Assert.Equal(0f, before.GainAt(Vector3.Zero));
        Assert.False(engine.Muted);
    }
}
