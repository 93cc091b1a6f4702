/*
 * Pointer down only stamps the time; Update then checks the stamp each frame and raises onPress
 * once the hold outlasts interval, so a shorter tap raises onRelease alone.
 */
namespace LaneRush.Vehicle;

/// <summary>A press-and-hold button: after a short hold it fires every frame (or once) until let go.</summary>
internal sealed class EventButtonOnPress : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public bool invokeOnce;
    public bool hadInvoke;
    public float interval = 0.1f;
    public bool isPointerDown;
    public float recordTime;
    public UiEvent onPress = new();
    public UiEvent onRelease = new();

    public void OnPointerDown(PointerEventData eventData)
    {
        isPointerDown = true;
        recordTime = Time.time;
    }

    public void OnPointerUp(PointerEventData eventData) => Let();

    public void OnPointerExit(PointerEventData eventData) => Let();

    protected override void Update()
    {
        if (!isPointerDown || (invokeOnce && hadInvoke))
            return;
        // The stamp isn't moved on after firing, so interval delays only the first call: at 0.1,
        // each frame past 0.1 s fires unless invokeOnce is set.
        if (Time.time - recordTime > interval)
        {
            onPress.Invoke();
            hadInvoke = true;
        }
    }

    /// <summary>
    /// Rearms invokeOnce; a pointer leaving without a press also raises onRelease.
    /// </summary>
    private void Let()
    {
        isPointerDown = false;
        hadInvoke = false;
        onRelease.Invoke();
    }
}
