/*
 * Drives a race car into a slower traffic car and checks what is heard and seen afterwards. Crash
 * sets up the collision, steps the race until it is over and returns the scene together with the
 * camera rotation and body scale from before the impact. Each test then runs that same race onward
 * and compares the sound, sparks, debris, car body or camera with those values.
 */
using LaneRush.Audio;
using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Tests.Platform;
using LaneRush.Tests.Vehicle;
using LaneRush.Traffic;

namespace LaneRush.Tests.Race;

/// <summary>A real crash into a traffic car in a race scene, watched through the second that follows it.</summary>
public class CrashMomentTests
{
    private sealed record Crashed(RealRace Race, OneShotLog Sound, CarAI Hit, CrashMoment Moment, Quaternion CameraRest, Vector3 BodyScale);

    private static Crashed Crash(int mount)
    {
        var sound = new OneShotLog();
        var race = new RealRace(cameraType: mount, edit: m => m.aiNum = -2, audio: sound);
        Assert.True(race.RunToStart());
        race.Car.MaxSpeed = 250f;
        var hit = PoolW.Instance!.GetAICar()!;
        var car = race.Car.transform.position;
        // The traffic car stands 12 m ahead on the player's own line, facing the same way. At
        // speed 5 against the player's 24 it is caught well within the loop's limit.
        hit.transform.position = new Vector3(car.X, hit.transform.position.Y, car.Z + 12f);
        hit.transform.rotation = race.Car.transform.rotation;
        hit.speed = 5f;
        var camera = race.Car.cameraTransform!;
        // Rotation and scale are read before the impact, because afterwards both are being changed
        // and could not serve as the resting values.
        var rest = camera.localRotation;
        var body = hit.transform.GetChild(0).localScale;
        // The loop stops on the very step that ends the race, so the tests begin at the start of
        // the crash moment. The limit of 120 steps turns a missed collision into a failed
        // assertion instead of an endless loop.
        for (var i = 0; i < 120 && !race.Mgr.over; i++)
        {
            // Under the speed at which the camera trembles, so only the crash turns it.
            race.Car.speed = 24f;
            race.Host.Step();
        }
        Assert.True(race.Mgr.over, "the car never hit the traffic car");
        return new Crashed(race, sound, hit, GameObject.FindObjectOfType<CrashMoment>()!, rest, body);
    }

    [Fact]
    public void The_crash_sound_plays_as_a_sound_of_its_own_that_the_failure_jingle_does_not_cut()
    {
        var c = Crash(mount: 1);
        Assert.Contains((MusicName.Collsion, false), c.Sound.Played);
        // The first audio source already holds the failure clip while the crash sound is in the
        // one-shot log, so the two do not share a source.
        Assert.Equal(MusicName.Failed, SetManager.Instance.audioList[0].clip?.name);
    }

    [Fact]
    public void Sparks_glow_and_fade_parts_fly_off_the_crumpled_car_and_all_is_whole_again_after()
    {
        var c = Crash(mount: 1);
        var sparks = c.Moment.Sparks!;
        var debris = c.Moment.Debris!;
        c.Race.Run(0.1f);
        Assert.True(sparks.gameObject.activeInHierarchy);
        // Count and brightness are copied now because the sparks object goes on changing, and the
        // half-way check needs the values of the impact.
        var first = (sparks.Alive, sparks.Brightest);
        Assert.True(first.Alive > CrashSparks.Count / 2 && first.Brightest > 0.7f, $"at the impact: {first}");
        var look = sparks.GetComponentInChildren<MeshRenderer>()!.material!;
        Assert.True(look.additive && look.unlit, "the sparks are not drawn as light");
        Assert.True(debris.Moving > 0, "no part flew off");
        Assert.True(c.Hit.transform.GetChild(0).localScale.Z < c.BodyScale.Z, "the hit car is not crumpled");

        // Half the moment on, in slow motion: fewer sparks, and dimmer.
        c.Race.Run(CrashMoment.Hold / 2f);
        // Either sign of fading is enough: fewer sparks alive, or the brightest one down by more
        // than a fifth.
        Assert.True(sparks.Alive < first.Alive || sparks.Brightest < first.Brightest * 0.8f, $"half-way: {(sparks.Alive, sparks.Brightest)} after {first}");

        // With the earlier runs this adds up to more than one and a half holds, which is past the
        // end of the moment.
        c.Race.Run(CrashMoment.Hold);
        Assert.False(sparks.gameObject.activeInHierarchy);
        Assert.False(debris.gameObject.activeInHierarchy);
        Assert.Equal(c.BodyScale, c.Hit.transform.GetChild(0).localScale);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_close_cameras_jolt_through_the_moment_and_come_to_rest_after(int mount, bool jolts)
    {
        var c = Crash(mount);
        var camera = c.Race.Car.cameraTransform!;
        var most = 0f;
        for (var i = 0; i < 30; i++)
        {
            c.Race.Host.Step();
            // The largest angle over 30 steps is kept, since a swinging camera may be close to
            // rest on any single step.
            most = MathF.Max(most, Rotation.Angle(camera.localRotation, c.CameraRest));
        }
        if (jolts)
            Assert.True(most > 2f, $"the camera turned at most {most} degrees");
        else
            Assert.True(most < 0.01f, $"the camera turned {most} degrees");
        // All three mounts must end within 0.01 degrees of the rotation from before the crash, so
        // a jolt may not leave a lasting tilt.
        c.Race.Run(CrashMoment.Hold * 2f);
        Assert.True(Rotation.Angle(camera.localRotation, c.CameraRest) < 0.01f);
    }
}
