using LaneRush.Data;

namespace LaneRush.Ui;

/// <summary>
/// The prize belt: tiles scroll left on a speed curve that slows to a stop, the tile nearest the marker pops
/// up. A spin is free once a day and once more after every five finished races (<see cref="BeltSpins"/>); the
/// page cannot be left while the belt runs. The prize is paid and on disk the moment
/// the belt stops, and the pop only shows it: a quit during the pop keeps what the player has seen.
/// </summary>
internal sealed class Bonus : Behaviour
{
    public Button btnBack = null!, btnBonusStart = null!;
    public Image[] imgBonus = Array.Empty<Image>();
    public Image check = null!;
    public AnimationCurve ac = AnimationCurve.Linear(0, 2, 1, 1);
    public AnimationCurve ac2 = AnimationCurve.Linear(0, 0.5f, 1, 0.5f);
    public float minx;
    public bool isStart;

    /// <summary>The tile the last spin paid (set when the belt stops), or -1 before the first.</summary>
    public int lastPrize = -1;

    private readonly List<Vector3> tilePositions = new();

    /// <summary>Keeps the spin button saying which free spin it uses, and the line under it when the next come.</summary>
    public TimedLabel? spinLabel, nextLabel;

    public void StartBonusGame()
    {
        if (isStart)
            return;
        if (!BeltSpins.Take(Engine.Current.Backends.Calendar.Now))
        {
            Toast.Show("No free spin: one comes every day and after every five races");
            return;
        }
        Stored.Save();
        isStart = true;
        btnBack.interactable = false;
        btnBonusStart.interactable = false;
        StartCoroutine(Belt());
    }

    /// <summary>Reads the free spins again for the button and the line under it.</summary>
    public void Refresh()
    {
        spinLabel?.Refresh();
        nextLabel?.Refresh();
    }

    public void BackBonusGame()
    {
        if (!isStart)
            check.transform.parent!.gameObject.SetActive(false);
    }

    /// <summary>
    /// Reads the first tile only, so the belt needs at least one tile and equal widths.
    /// </summary>
    private float TileWidth => imgBonus[0].rectTransform.rect.width;

    private IEnumerator Belt()
    {
        minx = -0.5f * TileWidth;
        var timer = 0f;
        var s = Rng.Range(400, 599);
        var t = (float)Rng.Range(7, 10);
        while (timer <= t)
        {
            var dt = Time.deltaTime;
            timer += dt;
            var v = (ac.Evaluate(timer / t) - 1f) * s;
            foreach (var tile in imgBonus)
                tile.transform.localPosition -= new Vector3(v * dt, 0f, 0f);
            Wrap();
            yield return null;
        }
        var n = Nearest();
        lastPrize = n;
        BonusPrizes.GetAward(n);
        Toast.Show(BonusPrizes.Describe(n));
        yield return Prize(n);
    }

    // A tile that leaves on the left joins the belt again just right of the tile before it.
    private void Wrap()
    {
        for (var k = 0; k < imgBonus.Length; k++)
        {
            var tile = imgBonus[k].transform;
            if (tile.localPosition.X > minx)
                continue;
            // Measuring from the neighbour, not from minx, keeps the spacing even when a tile
            // overshoots the edge. With a width of 200 and the neighbour at 700, the tile goes to
            // 900.
            var before = imgBonus[k == 0 ? imgBonus.Length - 1 : k - 1].transform.localPosition;
            tile.localPosition = new Vector3(before.X + TileWidth, before.Y, before.Z);
        }
    }

    private int Nearest()
    {
        tilePositions.Clear();
        foreach (var tile in imgBonus)
            tilePositions.Add(tile.transform.position);
        return BonusPrizes.Nearest(tilePositions, check.transform.position);
    }

    // The pop of the tile already paid; the garage's wallet shows the prize once the tile is back in place.
    private IEnumerator Prize(int n)
    {
        var r = imgBonus[n].transform;
        var parent = r.parent;
        r.SetParent(check.transform, true);
        var p0 = r.position;
        var p1 = check.transform.position;
        var timer = 0f;
        yield return null;
        do
        {
            timer += Time.deltaTime;
            if (timer < 0.5f)
                r.position = Vector3.Lerp(p0, p1, Mathf.Clamp01(2f * timer));
            var size = 2f * ac2.Evaluate(timer * 0.5f);
            r.localScale = new Vector3(size, size, 1f);
            yield return null;
        } while (timer <= 2f);
        timer = 0f;
        do
        {
            timer += Time.deltaTime;
            var f = Mathf.Clamp01(2f * timer);
            r.position = Vector3.Lerp(p1, p0, f);
            r.localScale = Vector3.Lerp(r.localScale, Vector3.One, f);
            yield return null;
        } while (timer <= 0.5f);
        isStart = false;
        r.SetParent(parent, true);
        btnBack.interactable = true;
        btnBonusStart.interactable = true;
        Refresh();
        if (CarsView.Instance is { } garage && !garage.gameObject.IsDestroyed)
        {
            garage.UpdateCoin();
            garage.UpdateTickets();
        }
    }
}
