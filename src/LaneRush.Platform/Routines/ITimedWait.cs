namespace LaneRush.Platform.Routines;

/// <summary>A wait whose clock starts when a routine yields it, so one instance can be yielded again and again.</summary>
internal interface ITimedWait
{
    void Begin();
}
