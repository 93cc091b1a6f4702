using LaneRush.Race.Triggers;
using LaneRush.Scenes;
using LaneRush.Traffic;
using LaneRush.Util;

namespace LaneRush.Assets;

/// <summary>The card pickups with their pool list asset "pool", the time-bonus zone and the near-miss effect.</summary>
internal static class PropTemplates
{
    /// <summary>Most cards of one colour on the road at once.</summary>
    public const int CardsPerPool = 6;

    private static readonly Color[] CardColors =
    {
        new(1f, 0.85f, 0.1f),
        new(0.2f, 0.9f, 0.3f),
        new(0.2f, 0.5f, 1f),
    };

    /// <summary>Registers the pool list asset; its templates are made on first load.</summary>
    public static void Register() => Resources.Register(PoolManager.AssetName, BuildPoolList);

    public static ObjectPoolList BuildPoolList()
    {
        var list = new ObjectPoolList();
        for (var i = 0; i < CardColors.Length; i++)
            list.PoolList.Add(new ObjectPool { Name = "Prop" + i, Template = Card(i), MaxCount = CardsPerPool });
        return list;
    }

    /// <summary>A floating card of colour <paramref name="type"/> (0 yellow, 1 green, 2 blue) over a glowing ring.</summary>
    public static GameObject Card(int type)
    {
        var root = GameObject.CreateTemplate("Card" + type);
        root.tag = Tag.Prop;
        SceneryVolume.Trigger(root, new Vector3(0, 0.5f, 0), new Vector3(2.2f, 2.5f, 2.2f));
        root.AddComponent<Rigidbody>().isKinematic = true;
        root.AddComponent<TriggerProp>().type = type;

        var c = CardColors[type];
        var glow = new SceneryMesh();
        glow.Box(new Vector3(0, 1.1f, 0), new Vector3(1.1f, 1.5f, 0.12f), c);
        glow.Box(new Vector3(0, 1.1f, -0.07f), new Vector3(0.8f, 1.1f, 0.02f), Color.white);
        glow.Box(new Vector3(0, 1.1f, 0.07f), new Vector3(0.8f, 1.1f, 0.02f), Color.white);
        for (var i = 0; i < 8; i++)
        {
            var a = MathF.Tau * i / 8;
            glow.Box(new Vector3(MathF.Cos(a) * 1f, -0.45f, MathF.Sin(a) * 1f), new Vector3(0.45f, 0.04f, 0.45f), SceneryMesh.Shade(c, 0.8f), yaw: -a * 180f / MathF.PI);
        }
        glow.Attach("Card", root.transform, unlit: true);
        return root;
    }

    /// <summary>The time-bonus zone: a glowing lane-wide gate; anything inside it stops the clock's fall.</summary>
    public static GameObject TimeZone()
    {
        var root = GameObject.CreateTemplate("AddTimeZone");
        root.tag = Tag.AddTime;
        SceneryVolume.Trigger(root, new Vector3(0, 1f, 0), new Vector3(3.2f, 2f, 8f));
        root.AddComponent<Rigidbody>().isKinematic = true;
        root.AddComponent<AddTime>();

        var cyan = new Color(0.1f, 0.95f, 0.85f);
        var glow = new SceneryMesh();
        for (var z = -3.5f; z <= 3.6f; z += 1.75f)
            glow.Ground(-1.5f, 1.5f, z - 0.35f, z + 0.35f, 0.03f, SceneryMesh.Shade(cyan, 0.8f));
        glow.Box(new Vector3(-1.7f, 1.4f, 0), new Vector3(0.15f, 2.8f, 0.15f), cyan);
        glow.Box(new Vector3(1.7f, 1.4f, 0), new Vector3(0.15f, 2.8f, 0.15f), cyan);
        glow.Box(new Vector3(0, 2.9f, 0), new Vector3(3.55f, 0.35f, 0.15f), cyan);
        // A plus sign on the banner
        glow.Box(new Vector3(0, 2.9f, -0.09f), new Vector3(0.6f, 0.12f, 0.02f), Color.white);
        glow.Box(new Vector3(0, 2.9f, -0.09f), new Vector3(0.12f, 0.3f, 0.02f), Color.white);
        glow.Attach("Gate", root.transform, unlit: true);
        return root;
    }

    /// <summary>Sparks shown at the car while something is close beside it.</summary>
    public static GameObject StarEffect()
    {
        var root = GameObject.CreateTemplate("StarEffect");
        var glow = new SceneryMesh();
        var rnd = new Random(11);
        for (var i = 0; i < 14; i++)
        {
            var p = new Vector3((float)rnd.NextDouble() * 2.4f - 1.2f, (float)rnd.NextDouble() * 0.9f + 0.2f, (float)rnd.NextDouble() * 2f - 1f);
            var s = 0.06f + (float)rnd.NextDouble() * 0.1f;
            var c = Color.Lerp(new Color(1f, 0.95f, 0.5f), new Color(1f, 0.45f, 0.1f), (float)rnd.NextDouble());
            glow.Box(p, new Vector3(s, s, s * 3f), c, yaw: (float)rnd.NextDouble() * 360f);
        }
        glow.Attach("Sparks", root.transform, unlit: true);
        return root;
    }
}
