/*
 * Runs whole races through RealRace to check what the player sees and hears from the vehicle: body
 * lean, camera roll, handlebar or wheel angle, and engine sound. Each driving test waits for
 * RunToStart before holding a key, because the car ignores input until the race has started. Lane
 * steering is switched off where a held key has to give steady full lock.
 */
using LaneRush.Assets;
using LaneRush.Data;

namespace LaneRush.Tests.Vehicle;

public class MotoAndEngineTests
{
    [Fact]
    public void The_motorbike_leans_rolls_its_camera_and_turns_its_bar_into_the_steer()
    {
        var race = new RealRace(VehicleTemplates.MotoId);
        SetManager.Instance.controls.LaneSteering = false;
        Assert.True(race.Car.isMoto);
        Assert.True(race.RunToStart());
        race.Keys.Hold(Key.Right);
        // Four seconds, or 240 frames, let the lean and the camera settle at their full-steer
        // values before the tight comparisons.
        race.Run(4f);
        var car = race.Car;
        var cam = car.cameraTransform!;
        Assert.Equal(0.08f, cam.localPosition.X, 3);
        // DeltaAngle gives the signed turn from zero, so a roll stored as 352 degrees compares as
        // -8.
        Assert.Equal(-8f, Mathf.DeltaAngle(0, cam.localEulerAngles.Z), 1);
        // Mount 0 leans a motorbike by -5 degrees at full steer.
        Assert.Equal(-5f, Mathf.DeltaAngle(0, car.Body.localEulerAngles.Z), 1);
        var bar = Euler.FromDegrees(car.motoX, car.motoY, car.maxSteerAngle + car.motoZ);
        // The wheel's rotation is in world space, so the bar's local angles are first turned by
        // the car's own rotation. Comparing the angle between rotations avoids Euler triples that
        // differ but mean the same pose.
        Assert.True(Rotation.Angle(car.transform.rotation * bar, car.steeringWheel!.rotation) < 0.5f);
        // The speed shake keeps the camera holder within a hair of its mount.
        Assert.True(car.cameraContnier!.localPosition.Length() <= car.speed * 0.000025f + 1e-6f);
        race.Keys.Release(Key.Right);
    }

    [Fact]
    public void A_car_steering_wheel_follows_the_steer_about_its_tilted_column()
    {
        var race = new RealRace(0);
        SetManager.Instance.controls.LaneSteering = false;
        Assert.True(race.RunToStart());
        race.Keys.Hold(Key.Left);
        race.Run(1f);
        var car = race.Car;
        var expected = car.transform.rotation * Euler.FromDegrees(21f, car.steery, car.maxSteerAngle);
        Assert.True(Rotation.Angle(expected, car.steeringWheel!.rotation) < 0.5f);
        race.Keys.Release(Key.Left);
    }

    [Fact]
    public void The_engine_pitch_climbs_in_each_gear_and_stays_between_a_quarter_and_a_half_plus_the_throttle_offset()
    {
        var race = new RealRace(3);
        Assert.True(race.RunToStart());
        var source = race.Car.lineCarAudio!.source!;
        race.Keys.Hold(Key.Up);
        var low = float.MaxValue;
        var high = float.MinValue;
        var drops = 0;
        var last = source.pitch;
        for (var i = 0; i < 60 * 20; i++)
        {
            race.Host.Step();
            low = MathF.Min(low, source.pitch);
            high = MathF.Max(high, source.pitch);
            // The small threshold ignores jitter. This counts falling frames, not gear shifts, and
            // one shift can spread over several frames, hence the wide range allowed below.
            if (source.pitch < last - 0.003f)
                drops++;
            last = source.pitch;
        }
        Assert.InRange(low, 0.25f, 0.5f);
        Assert.InRange(high, 0.45f, 0.5f + race.Car.pitch + 1e-4f);
        // Every up-shift lets the revs fall back a little before they climb again.
        Assert.InRange(drops, 1, 200);
        // Twenty seconds of throttle must reach the top gear, so the pitch limits above have been
        // tested across all the gears.
        Assert.Equal(4, race.Car.m_GearNum);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_engine_loops_rolls_off_without_doppler_and_obeys_the_stored_mute(bool mute)
    {
        var race = new RealRace(mute: mute);
        var source = race.Car.lineCarAudio!.source!;
        // Holds for both rows: a muted engine keeps playing silently and is not stopped.
        Assert.True(source.isPlaying && source.loop);
        Assert.Equal(mute, source.mute);
        Assert.Equal((5f, 500f, 0f), (source.minDistance, source.maxDistance, source.dopplerLevel));
    }
}
