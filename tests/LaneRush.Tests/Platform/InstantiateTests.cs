/*
 * Checks that GameObject.Instantiate turns a template into an independent copy: references inside
 * the template lead to the matching objects of the copy, references to outside objects stay as
 * they are, and collections are new instances. Build makes the template that most tests copy, with
 * Car holding one field for each kind of reference. Each test creates a TestWorld before it makes
 * an object, then copies the template and reads the copy's Car. Awake on Car and Part leaves a
 * mark in a field, which shows when, or whether, a copied behaviour woke.
 */
namespace LaneRush.Tests.Platform;

public class InstantiateTests
{
    [Serializable]
    public sealed class Wheel
    {
        public float grip = 1f;
        public Transform? hub;
    }

    /// <summary>A behaviour holding every kind of reference a copy has to deal with.</summary>
    public sealed class Car : Behaviour
    {
        public Transform? body;
        public GameObject? self;
        public Part? part;
        public GameObject? outside;
        public Transform[] lights = Array.Empty<Transform>();
        public List<GameObject> parts = new();
        public int[] gears = Array.Empty<int>();
        public List<float> speeds = new();
        public HashSet<Transform> lit = new();
        public Dictionary<string, Transform> named = new();
        public Wheel wheel = new();
        public Material? material;
        /// <summary>
        /// Stays -1 until Awake runs, so a test can tell a behaviour that slept from one that woke
        /// too early.
        /// </summary>
        public int awakeSawParts = -1;

        /// <summary>
        /// Gives the number of parts only if the child Part exists and the part field is already
        /// set, else -2. The search passes true because Part sits on the inactive Spare. With
        /// Build's template a complete copy records 2.
        /// </summary>
        protected internal override void Awake() => awakeSawParts = GetComponentInChildren<Part>(true) != null && part != null ? parts.Count : -2;
    }

    public sealed class Part : Behaviour
    {
        public bool woke;
        protected internal override void Awake() => woke = true;
    }

    private static (GameObject Template, GameObject Outside) Build()
    {
        var outside = new GameObject("Outside");
        var t = GameObject.CreateTemplate("Car");
        var body = new GameObject("Body", t.transform);
        var light = new GameObject("CarLight", body.transform);
        var spare = new GameObject("Spare", t.transform);
        // Turned off before it is copied, so the Part in a copy has to stay asleep until a test
        // activates it.
        spare.SetActive(false);
        var part = spare.AddComponent<Part>();
        var car = t.AddComponent<Car>();
        car.body = body.transform;
        car.self = t;
        car.part = part;
        car.outside = outside;
        // Mixes an inner and an outside reference in one array, so the copy has to decide element
        // by element.
        car.lights = new[] { light.transform, outside.transform };
        car.parts = new List<GameObject> { body, spare };
        car.gears = new[] { 1, 2, 3 };
        car.speeds = new List<float> { 10f, 20f };
        car.lit = new HashSet<Transform> { light.transform };
        car.named = new Dictionary<string, Transform> { ["light"] = light.transform };
        car.wheel = new Wheel { grip = 0.7f, hub = body.transform };
        car.material = new Material("Paint", Color.white);
        return (t, outside);
    }

    /// <summary>
    /// Compares Capacity exactly. Two items in a list made with room for 16 leave its capacity at
    /// 16, while a copy made with new List(source) would have room for 2 and fail.
    /// </summary>
    [Theory]
    [InlineData("an empty list of references made with room", 32, 0)]
    [InlineData("a list of references with two items and room", 16, 2)]
    [InlineData("an empty list made without room", 0, 0)]
    public void A_copied_list_keeps_the_room_of_the_template_list(string name, int room, int items)
    {
        _ = new TestWorld();
        var t = GameObject.CreateTemplate("Car");
        var car = t.AddComponent<Car>();
        car.parts = new List<GameObject>(room);
        for (var i = 0; i < items; i++)
            car.parts.Add(new GameObject("Part" + i, t.transform));

        var copy = GameObject.Instantiate(t).GetComponent<Car>()!;

        Assert.True(copy.parts.Capacity == room && copy.parts.Count == items, name);
        Assert.NotSame(car.parts, copy.parts);
    }

    [Fact]
    public void A_copy_points_into_itself_and_shares_nothing_it_could_change()
    {
        _ = new TestWorld();
        var (template, outside) = Build();
        var source = template.GetComponent<Car>()!;

        var copy = GameObject.Instantiate(template, new Vector3(0, 0, 50), Quaternion.Identity);
        var car = copy.GetComponent<Car>()!;

        Assert.Same(copy.transform.Find("Body"), car.body);
        Assert.Same(copy, car.self);
        Assert.Same(copy.transform.Find("Spare")!.GetComponent<Part>(), car.part);
        Assert.Same(outside, car.outside);
        Assert.Equal(new[] { copy.transform.Find("Body/CarLight"), outside.transform }, car.lights);
        Assert.Equal(new[] { car.body!.gameObject, car.part!.gameObject }, car.parts);
        // NotSame and Equal together ask for a separate array with the same numbers; a shared
        // array would let a change in the copy reach the template.
        Assert.NotSame(source.gears, car.gears);
        Assert.Equal(source.gears, car.gears);
        Assert.Same(copy.transform.Find("Body/CarLight"), car.named["light"]);
        Assert.NotSame(source.speeds, car.speeds);
        Assert.Equal(source.speeds, car.speeds);
        Assert.Same(copy.transform.Find("Body/CarLight"), Assert.Single(car.lit));
        // A Serializable class that is no component is copied too, and the hub inside it must lead
        // to the copy's Body.
        Assert.NotSame(source.wheel, car.wheel);
        Assert.Equal(0.7f, car.wheel.grip);
        Assert.Same(car.body, car.wheel.hub);
        Assert.Same(source.material, car.material);
        Assert.Equal(new Vector3(0, 0, 50), copy.transform.position);
        // Redirecting must write to the copy only, so the template's own field still has to name
        // the template's Body.
        Assert.Same(template.transform.Find("Body"), source.body);
    }

    [Fact]
    public void The_copy_wakes_after_it_is_complete_and_its_inactive_parts_stay_asleep()
    {
        _ = new TestWorld();
        var (template, _) = Build();
        var copy = GameObject.Instantiate(template);
        var car = copy.GetComponent<Car>()!;
        // The 2 shows that the children and the fields were in place before Awake ran; -2 would
        // mean it ran too soon.
        Assert.Equal(2, car.awakeSawParts);
        Assert.False(car.part!.woke);
        Assert.False(template.GetComponentInChildren<Part>(true)!.woke, "templates never wake");
        car.part.gameObject.SetActive(true);
        Assert.True(car.part.woke);
    }

    [Fact]
    public void A_copy_of_an_inactive_object_is_inactive_and_asleep()
    {
        _ = new TestWorld();
        var (template, _) = Build();
        template.SetActive(false);
        // The parent is active, so only the inactive state taken over from the template can keep
        // the copy asleep.
        var copy = GameObject.Instantiate(template, new GameObject("Parent").transform);
        Assert.False(copy.activeSelf);
        Assert.Equal(-1, copy.GetComponent<Car>()!.awakeSawParts);
        Assert.Equal("Parent", copy.transform.parent!.name);
    }
}
