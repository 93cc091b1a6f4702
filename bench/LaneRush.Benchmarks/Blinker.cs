using System.Collections;
using LaneRush.Platform;
using LaneRush.Platform.Routines;
using LaneRush.Platform.Scene;

namespace LaneRush.Benchmarks;

/// <summary>A light that blinks through a routine with a cached wait, as the game's HUD effects do.</summary>
public sealed class Blinker : Behaviour
{
    private readonly WaitForSeconds wait = new(0.25f);
    public int blinks;

    protected override void Start() => StartCoroutine(Blink());

    private IEnumerator Blink()
    {
        while (true)
        {
            blinks++;
            yield return wait;
            yield return null;
        }
    }
}
