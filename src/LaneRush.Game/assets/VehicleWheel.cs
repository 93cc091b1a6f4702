namespace LaneRush.Assets;

/// <summary>
/// A low-poly wheel round its own x axis: a tread, tyre walls that bulge out and catch more light than the tread,
/// and on a dressed face a bright rim lip round a dark dish crossed by spokes from a raised hub, so the wheel
/// reads as a tyre on a rim from across the road and a turning one is seen to turn.
/// </summary>
internal static class VehicleWheel
{
    private const int Sides = 12;
    private const int Spokes = 5;

    /// <summary>Where the tyre wall meets the rim lip, and the lip the dish, as shares of the radius.</summary>
    private const float RimShare = 0.68f;
    private const float DishShare = 0.58f;

    /// <summary>The tyre's wall: rubber a shade lighter than the tread, so the wall reads apart from the rim and the road.</summary>
    public static readonly Color Wall = new(0.17f, 0.17f, 0.18f);

    /// <summary>The shadowed dish between the spokes.</summary>
    public static readonly Color Dish = new(0.04f, 0.04f, 0.05f);

    /// <summary>Which faces get the rim: the outer one of a wheel on the car's left or right, or both for a wheel shared by all four corners.</summary>
    public enum Faces
    {
        Left,
        Right,
        Both,
    }

    /// <summary>Adds a wheel centred on <paramref name="centre"/> to <paramref name="b"/>; a face without its rim gets a plain wall.</summary>
    public static void Add(MeshBuilder b, Vector3 centre, float radius, float width, Color tyre, Color rim, Faces faces)
    {
        var half = width * 0.5f;
        for (var i = 0; i < Sides; i++)
        {
            var (a0, a1) = (Angle(i), Angle(i + 1));
            b.QuadFacing(At(centre, -half, a0, radius), At(centre, half, a0, radius), At(centre, half, a1, radius), At(centre, -half, a1, radius),
                Round(a0 + MathF.PI / Sides), tyre);
        }
        foreach (var side in new[] { -1f, 1f })
        {
            var dressed = faces == Faces.Both || (faces == Faces.Right) == (side > 0);
            if (dressed)
                Face(b, centre, side, half, radius, rim);
            else
                Disc(b, centre + new Vector3(side * half, 0, 0), radius, side, Wall);
        }
    }

    /// <summary>The wall bulging 1.5 cm out to the rim, the lip, the recessed dish and the spokes on a raised hub.</summary>
    private static void Face(MeshBuilder b, Vector3 centre, float side, float half, float radius, Color rim)
    {
        var outward = new Vector3(side, 0, 0);
        var wallOut = side * (half + 0.015f);
        var lip = side * (half + 0.008f);
        var dish = side * (half - 0.02f);
        for (var i = 0; i < Sides; i++)
        {
            var (a0, a1) = (Angle(i), Angle(i + 1));
            b.QuadFacing(At(centre, side * half, a0, radius), At(centre, side * half, a1, radius), At(centre, wallOut, a1, radius * RimShare),
                At(centre, wallOut, a0, radius * RimShare), outward, Wall);
            b.QuadFacing(At(centre, lip, a0, radius * RimShare), At(centre, lip, a1, radius * RimShare), At(centre, lip, a1, radius * DishShare),
                At(centre, lip, a0, radius * DishShare), outward, rim);
            b.QuadFacing(centre + new Vector3(dish, 0, 0), At(centre, dish, a0, radius * DishShare), At(centre, dish, a1, radius * DishShare),
                At(centre, dish, a1, radius * DishShare), outward, Dish);
        }
        // Spokes lean from the proud hub back to the lip, narrowing on the way.
        var hub = side * (half + 0.018f);
        for (var i = 0; i < Spokes; i++)
        {
            var a = MathF.Tau * i / Spokes;
            var across = Round(a + MathF.PI / 2);
            var from = At(centre, hub, a, radius * 0.14f);
            var to = At(centre, lip, a, radius * DishShare + 0.01f);
            b.QuadFacing(from - across * radius * 0.1f, from + across * radius * 0.1f, to + across * radius * 0.06f, to - across * radius * 0.06f, outward, rim);
        }
        Disc(b, centre + new Vector3(hub + side * 0.004f, 0, 0), radius * 0.17f, side, rim, 6);
    }

    private static void Disc(MeshBuilder b, Vector3 middle, float radius, float side, Color color, int sides = Sides)
    {
        for (var i = 0; i < sides; i++)
        {
            var a0 = MathF.Tau * i / sides;
            var a1 = MathF.Tau * (i + 1) / sides;
            b.QuadFacing(middle, middle + Round(a0) * radius, middle + Round(a1) * radius, middle + Round(a1) * radius, new Vector3(side, 0, 0), color);
        }
    }

    private static float Angle(int i) => MathF.Tau * i / Sides;

    /// <summary>The unit direction at angle <paramref name="a"/> round the x axis.</summary>
    private static Vector3 Round(float a) => new(0, MathF.Sin(a), MathF.Cos(a));

    private static Vector3 At(Vector3 centre, float x, float a, float r) => centre + new Vector3(x, 0, 0) + Round(a) * r;
}
