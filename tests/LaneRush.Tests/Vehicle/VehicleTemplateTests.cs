/*
 * Checks that each player vehicle template carries the parts the game looks up, and that copies of
 * it behave in a race and in the garage. The templates are built once and shared by the tests, so
 * the ones that run the engine first open a TestWorld for the scene, then instantiate a copy and
 * step that. FrontVolume finds the trigger object at the vehicle's front for both the parts check
 * and the race test.
 */
using LaneRush.Assets;
using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Race.Triggers;
using LaneRush.Traffic;
using LaneRush.Vehicle;

namespace LaneRush.Tests.Vehicle;

public class VehicleTemplateTests(VehicleTemplatesFixture built) : IClassFixture<VehicleTemplatesFixture>
{
    private GameObject[] Templates => built.Cars;

    [Fact]
    public void Eleven_named_templates_one_of_them_a_motorbike()
    {
        Assert.Equal(11, Templates.Length);
        Assert.Equal(VehicleTemplates.Names.Length, VehicleTemplates.Names.Distinct().Count());
        Assert.Contains(Templates, t => t.GetComponent<LineCarControl>()!.isMoto);
        // An id is used as an index into both arrays, so their order has to agree as well as their
        // length.
        for (var i = 0; i < Templates.Length; i++)
            Assert.Equal(VehicleTemplates.Names[i], Templates[i].name);
    }

    [Theory]
    [MemberData(nameof(CarIds.All), MemberType = typeof(CarIds))]
    public void Every_template_carries_what_the_race_and_the_garage_use(int id)
    {
        var t = Templates[id];
        var car = t.GetComponent<LineCarControl>()!;
        // Gaps are collected and reported together, so one failure names everything the template
        // lacks. Each condition is evaluated before Need is called, which is why the lookups
        // inside them guard against null themselves.
        var missing = new List<string>();
        void Need(bool ok, string what)
        {
            if (!ok)
                missing.Add(what);
        }
        Need(t.tag == "Player", "tag Player");
        Need(t.layer == Layers.Player, "player layer");
        // The property pattern also fails when there is no BoxCollider at all.
        Need(t.GetComponent<Rigidbody>() != null && t.GetComponent<BoxCollider>() is { isTrigger: false }, "rigid body and solid collider");
        Need(t.GetComponent<LineCarAudio>()?.source != null && t.GetComponent<LineCarAudio>()!.engineClip != null, "engine sound");
        Need(t.GetComponent<PlayShare>()?.bodyMaterial != null, "PlayShare body material");
        foreach (var path in new[] { "Body", "Body/CarLight", "Body/FollowPos", "Light", "Camera/CameraBack" })
            Need(t.transform.Find(path) != null, path);
        Need(car.Body == t.transform.Find("Body"), "Body field");
        Need(car.cameraFollow1 != null && car.cameraFollow2 != null && car.cameraFollow3 != null, "three camera mounts");
        Need(car.cameraContnier != null && car.cameraTransform?.gameObject.GetComponent<Camera>() != null, "camera container and camera");
        Need(car.cameraTransform?.parent == car.cameraContnier, "camera inside its container");
        Need(car.backCamera?.GetComponent<Camera>()?.targetTexture != null, "rear-view camera");
        Need(car.wheelMesh.Length == (car.isMoto ? 2 : 4), "wheels");
        Need(car.steeringWheel != null && car.speedPointer != null && car.gearPointer != null, "steering wheel and needles");
        Need(car.rearLight != null && car.flame != null && car.star.Length >= 2 && car.shadow != null, "brake lights, flame, stars, shadow");
        // Only a motorbike has to have ps; a car passes whether it is set or not.
        Need(!car.isMoto || car.ps != null, "motorbike exhaust");
        var front = FrontVolume(t);
        // Three parent steps from the trigger must land exactly on the template's root; a volume
        // nested deeper or shallower fails.
        Need(front != null && front.transform.parent!.parent!.parent == t.transform && front.GetComponent<BoxCollider>()!.isTrigger, "front volume three levels down");
        Assert.True(missing.Count == 0, t.name + " lacks " + string.Join(", ", missing));
    }

    [Theory]
    [MemberData(nameof(CarIds.All), MemberType = typeof(CarIds))]
    public void Every_mesh_fits_one_draw_and_the_car_stands_on_the_road(int id)
    {
        var renderers = new List<MeshRenderer>();
        Templates[id].GetComponentsInChildren(renderers, includeInactive: true);
        // Guards the loop below, which would pass on a template with hardly any meshes.
        Assert.True(renderers.Count > 5);
        foreach (var r in renderers)
        {
            Assert.NotNull(r.mesh);
            // The upper limit is the largest 16-bit value, and the lower one rejects an empty
            // mesh.
            Assert.InRange(r.mesh!.vertices.Length, 1, 65535);
        }
        var wheel = Templates[id].GetComponent<LineCarControl>()!.wheelMesh[0];
        var tyre = wheel.GetComponent<MeshRenderer>()!.mesh!.bounds;
        // Compared after rounding to two decimals: a wheel centre at 0.30 with its tyre reaching
        // down to -0.30 gives 0, while a gap of 0.01 fails.
        Assert.Equal(0f, wheel.localPosition.Y + tyre.min.Y, 2);
    }

    [Theory]
    [MemberData(nameof(CarIds.All), MemberType = typeof(CarIds))]
    public void A_race_copy_drives_knows_its_front_volume_and_keeps_the_garage_paint(int id)
    {
        var world = new TestWorld("Play00");
        // A hundred steps of 0.02 s give the copy two seconds of driving.
        world.Host.FrameTime = 0.02f;
        var mgr = new GameMgr { currentCameraParentIndex = 1, start = true };
        var copy = GameObject.Instantiate(Templates[id], new Vector3(0, 0, 10), Quaternion.Identity);
        var car = copy.GetComponent<LineCarControl>()!;
        Race.RaceStage.Add(mgr, car);
        (car.MaxSpeed, car.Acc, car.Brake, car.Fuel) = (150f, 5f, 10f, 20f);
        // The input is pointed at this copy before it is enabled and the accelerator pressed, so
        // the steps below drive this car.
        var input = InputSystem.Instance!;
        input.lineCarControl = car;
        input.SwitchController(1);
        input.enabled = true;
        input.Accel(true);
        world.Step(100);

        // The reference must lead to the copy's own trigger, not to the one on the template it was
        // made from.
        Assert.Same(FrontVolume(copy)!.GetComponent<TriggerStarFont>(), car.tsf);
        Assert.True(car.speed > LineCarControl.MinSpeed + 5f);
        // It started at z = 10, so it must have covered more than ten metres.
        Assert.True(copy.transform.position.Z > 20f);
        Assert.False(copy.transform.Find("Body/CarLight")!.gameObject.activeSelf);
        Assert.False(copy.transform.Find("Light")!.gameObject.activeSelf);
        Assert.True(car.lineCarAudio!.source!.isPlaying);

        var paint = copy.transform.Find("Body/Paint")!.GetComponent<MeshRenderer>()!;
        // The very same material object is required, so a change made through PlayShare shows on
        // the painted body.
        Assert.Same(copy.GetComponent<PlayShare>()!.bodyMaterial, paint.material);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(VehicleTemplates.MotoId)]
    public void In_the_garage_a_copy_is_a_quiet_model_under_its_lamp(int id)
    {
        var world = new TestWorld("Garage");
        var copy = GameObject.Instantiate(Templates[id], Vector3.Zero, Quaternion.Identity);
        // A few steps let the copy's start-up code run before its state is read.
        world.Step(3);
        var car = copy.GetComponent<LineCarControl>()!;
        Assert.False(car.cameraContnier!.gameObject.activeSelf);
        Assert.False(car.shadow!.gameObject.activeSelf);
        Assert.False(car.zqAudioSource!.enabled);
        Assert.False(car.lineCarAudio!.source!.isPlaying);
        Assert.True(copy.transform.Find("Light")!.gameObject.activeSelf);
        // The negation applies before the fallback. With ps null the result is false, which suits
        // a car; the motorbike needs ps present and switched off to give true.
        Assert.Equal(car.isMoto, !car.ps?.gameObject.activeSelf ?? false);
    }

    private static GameObject? FrontVolume(GameObject t)
    {
        var found = new List<TriggerStarFont>();
        t.GetComponentsInChildren(found, includeInactive: true);
        // Two or more triggers count as a failure just like none, so a caller never gets an
        // arbitrary one of several.
        return found.Count == 1 ? found[0].gameObject : null;
    }
}
