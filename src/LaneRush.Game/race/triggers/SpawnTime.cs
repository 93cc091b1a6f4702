/*
 * Reuses one zone object for the whole race: Start clones the template switched off and reads the
 * lane positions, then Update moves that clone into a lane at this object's own height and
 * distance and switches it on.
 */
using LaneRush.Traffic;

namespace LaneRush.Race.Triggers;

/// <summary>Places the single time-bonus zone in a random lane, once the previous one is gone.</summary>
internal sealed class SpawnTime : Behaviour
{
    public float timer;
    public float restartime = 5f;
    public GameObject? addTime;
    public GameObject? go;
    public float[] roadWay = Array.Empty<float>();
    public Vector3 pos;

    protected override void Start()
    {
        if (addTime != null)
        {
            go = GameObject.Instantiate(addTime);
            go.SetActive(false);
        }
        if (RoadSetting.Instance != null)
            roadWay = RoadSetting.Instance.roadWay;
    }

    protected override void Update()
    {
        timer += Time.deltaTime;
        if (timer <= restartime || go == null || go.activeSelf || roadWay.Length < 4)
            return;
        var own = transform.position;
        pos = new Vector3(roadWay[Rng.Range(0, 3)], own.Y, own.Z);
        go.transform.position = pos;
        go.SetActive(true);
        // The wait counts from the placement, so a zone that stayed on longer than restartime can
        // return on the next update.
        timer = 0;
    }
}
