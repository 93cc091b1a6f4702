using LaneRush.App;

namespace LaneRush.Traffic;

/// <summary>
/// The ring of road pieces: each call moves the oldest piece one ring length ahead, so a handful of
/// pieces make an endless road.
/// </summary>
internal sealed class RoadSetting : Behaviour
{
    public static RoadSetting? Instance { get => RunSingletons.Current.RoadSetting; set => RunSingletons.Current.RoadSetting = value; }

    public GameObject[] roads = Array.Empty<GameObject>();
    public float[] roadWay = Array.Empty<float>();
    private int currentRoad;
    public float distance;
    private Vector3 v;
    public bool b;

    /// <summary>Index of the piece that moves next.</summary>
    public int CurrentRoad => currentRoad;

    protected override void Awake()
    {
        Instance = this;
        v.X = 0;
        v.Y = 0;
    }

    public void SetNextRoad()
    {
        if (roads.Length == 0)
            return;
        if (roads.Length > 4)
        {
            // The piece moved now and the one moved before are the two farthest ahead: not drawn yet
            foreach (var piece in roads)
                piece.SetActive(true);
            roads[currentRoad].SetActive(false);
            roads[currentRoad == 0 ? roads.Length - 1 : currentRoad - 1].SetActive(false);
        }
        var moved = roads[currentRoad].transform;
        v.Z = moved.localPosition.Z + (b ? -distance : distance);
        moved.localPosition = v;
        currentRoad = (currentRoad + 1) % roads.Length;
    }
}
