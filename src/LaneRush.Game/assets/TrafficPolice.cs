/*
 * Assembles the chasing police car in code and returns its PoliceCar component already wired.
 * Build first lays out a separate lane carrier, then a physics root whose "Body" child holds the
 * drawn meshes, the two axles and the roof beacons. Axle and Beacon return the transforms of their
 * pivots, which Build stores on the component beside the lane markers, driving values and siren.
 * The root's origin rides above the road, so visible parts hang under the lowered body, while
 * collider and audio sit on the root.
 */
using LaneRush.Scenes;
using LaneRush.Traffic;
using LaneRush.Util;
using LaneRush.Vehicle;

namespace LaneRush.Assets;

/// <summary>The police car of a race scene with its lane markers; it starts behind the player and chases him.</summary>
internal static class TrafficPolice
{
    /// <summary>
    /// Builds the police car at <paramref name="start"/>, with its markers at the lane centres <paramref name="lanes"/>;
    /// <paramref name="glowing"/> (after dark) shows the halos round its lamps.
    /// </summary>
    public static PoliceCar Build(Vector3 start, float[] lanes, bool glowing = false)
    {
        var carrier = new GameObject("PoliceLanes");
        // Subtracting start.X puts the carrier at x = 0, so a marker's local x is also its world
        // x. The carrier is not a child of the car and does not follow it by itself.
        carrier.transform.position = start - new Vector3(start.X, 0, 2f);
        // Needs at least four entries in lanes: a shorter array throws in the loop, and further
        // entries are ignored.
        var markers = new Transform[4];
        for (var i = 0; i < markers.Length; i++)
        {
            // Marker z is start.Z - 2 + 5, or 3 m ahead of the car's origin; the collider's nose
            // is at 4.7 / 2 = 2.35 m.
            markers[i] = new GameObject("Lane" + i, carrier.transform).transform;
            // Ahead of the police car's nose, so its own body never blocks the scan
            markers[i].localPosition = new Vector3(lanes[i], 0, 5f);
        }

        var root = new GameObject("Police") { tag = Tag.Police, layer = Layers.Police };
        root.transform.position = start;
        // Kinematic, so forces and collisions do not push the car; code has to move it.
        root.AddComponent<Rigidbody>().isKinematic = true;
        var box = root.AddComponent<BoxCollider>();
        box.center = new Vector3(0, 0.2f, 0);
        box.size = new Vector3(1.85f, 1.45f, 4.7f);

        var body = new GameObject("Body", root.transform);
        // Lowers the model by the ride height, so body y = 0 is road level and the wheels touch
        // it.
        body.transform.localPosition = new Vector3(0, -TrafficTemplates.RideHeight, 0);
        var (shell, lamps, halos) = PoliceBody.Build();
        VehicleRig.Draw("Shell", body.transform, Vector3.Zero, shell, new Material("Shell", Color.white) { specular = 0.4f });
        VehicleRig.Draw("Lamps", body.transform, Vector3.Zero, lamps, new Material("Lamps", Color.white) { unlit = true }, false);
        VehicleRig.Draw(TrafficTemplates.HalosName, body.transform, Vector3.Zero, halos, VehiclePalette.Halo(), false).SetActive(glowing);
        ShadowBlob.On(VehicleRig.Draw("Shadow", body.transform, new Vector3(0, 0.03f, 0), VehicleParts.Shadow(PoliceBody.Shape.Width, PoliceBody.Shape.Length), VehiclePalette.Shadow(), false));

        var police = root.AddComponent<PoliceCar>();
        police.road = carrier.transform;
        police.roadWays = markers;
        police.body = body.transform;
        police.Wheel1 = Axle("FrontWheels", body.transform, PoliceBody.Shape.FrontAxle);
        police.Wheel2 = Axle("RearWheels", body.transform, PoliceBody.Shape.RearAxle);
        police.BlueLight = Beacon("BlueLight", body.transform, -0.35f, new Color(0.15f, 0.35f, 1f));
        police.RedLight = Beacon("RedLight", body.transform, 0.35f, new Color(1f, 0.1f, 0.1f));
        police.speed = 20f;
        police.angle = 8f;
        police.angleSpeed = 6f;
        var siren = root.AddComponent<AudioSource>();
        siren.clip = TrafficSiren.Build();
        siren.loop = true;
        // Silent until playback is started through the component's audio field.
        siren.playOnAwake = false;
        siren.spatialBlend = 1f;
        siren.minDistance = 8f;
        siren.maxDistance = 120f;
        siren.volume = 0.5f;
        police.audio = siren;
        MutedSources.Add(siren);
        return police;
    }

    private static Transform Axle(string name, Transform parent, float z)
    {
        var s = PoliceBody.Shape;
        var go = new GameObject(name, parent);
        // The pivot sits at the wheels' centre and the mesh is built round it, so turning this
        // transform about x rolls both wheels in place.
        go.transform.localPosition = new Vector3(0, s.WheelRadius, z);
        var m = new MeshBuilder();
        foreach (var side in new[] { -1f, 1f })
            VehicleWheel.Add(m, new Vector3(side * s.Track, 0, 0), s.WheelRadius, s.WheelWidth, VehiclePalette.Tyre, new Color(0.6f, 0.6f, 0.65f),
                side > 0 ? VehicleWheel.Faces.Right : VehicleWheel.Faces.Left);
        VehicleRig.Draw("Wheels", go.transform, Vector3.Zero, m.Build("Wheels"), VehiclePalette.Plain("Wheels"));
        return go.transform;
    }

    /// <summary>A roof lamp that turns about its own y axis: a bright blade over a dim dome.</summary>
    private static Transform Beacon(string name, Transform parent, float x, Color color)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = new Vector3(x, PoliceBody.BeaconY, PoliceBody.Shape.CabinZ + PoliceBody.Shape.RoofSlide);
        var m = new SceneryMesh();
        m.Box(Vector3.Zero, new Vector3(0.3f, 0.16f, 0.3f), SceneryMesh.Shade(color, 0.45f));
        // Off centre, so the blade sweeps round as the pivot turns; it reaches z = 0.17 against
        // the dome's 0.15 and stands 0.01 higher, which keeps its faces from coinciding with the
        // dome's.
        m.Box(new Vector3(0, 0, 0.12f), new Vector3(0.28f, 0.18f, 0.1f), color);
        m.Attach("Lamp", go.transform, unlit: true);
        return go.transform;
    }
}
