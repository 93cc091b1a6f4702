using System.Numerics;
using LaneRush.Platform.Rendering;
using LaneRush.Platform.Scene;

namespace LaneRush.Platform.Ui;

/// <summary>
/// A choice among <see cref="options"/>: shows the chosen option in <see cref="captionText"/>; a click opens a list
/// of the options over everything else on its canvas, and picking one sets <see cref="value"/> and raises
/// <see cref="onValueChanged"/> (a click outside the list closes it). Code may replace <see cref="onValueChanged"/> with a fresh event.
/// </summary>
public class Dropdown : Selectable, IPointerClickHandler
{
    /// <summary>One entry of the list.</summary>
    public sealed class OptionData
    {
        /// <summary>An entry showing <paramref name="text"/>, with an optional picture.</summary>
        public OptionData(string text, Sprite? image = null)
        {
            this.text = text;
            this.image = image;
        }

        /// <summary>The text shown for the entry, in the list and in the caption when chosen.</summary>
        public string text { get; set; }

        /// <summary>A picture for the entry; null shows none.</summary>
        public Sprite? image { get; set; }
    }

    private int current;
    private GameObject? blocker;
    private GameObject? list;

    /// <summary>The entries in list order; call <see cref="RefreshShownValue"/> after changing them by hand.</summary>
    public List<OptionData> options = new();

    /// <summary>Raised with the new index when a pick or <see cref="value"/> changes the choice; not by <see cref="SetValueWithoutNotify"/>.</summary>
    public UiEvent<int> onValueChanged = new();

    /// <summary>The text that shows the chosen option; null shows it nowhere.</summary>
    public Text? captionText { get; set; }

    /// <summary>Height of one row of the open list, in canvas units.</summary>
    public float itemHeight { get; set; } = 52;

    /// <summary>The chosen index, kept within the options (0 when there are none).</summary>
    public int value
    {
        get => current;
        set
        {
            var v = Clamp(value);
            if (v == current)
                return;
            current = v;
            RefreshShownValue();
            onValueChanged.Invoke(v);
        }
    }

    /// <summary>True while the option list is open.</summary>
    public bool IsExpanded => list != null;

    /// <summary>Sets the chosen index (kept within the options) without raising <see cref="onValueChanged"/>.</summary>
    public void SetValueWithoutNotify(int v)
    {
        current = Clamp(v);
        RefreshShownValue();
    }

    /// <summary>Adds an entry per text at the end of the list and refreshes the caption.</summary>
    public void AddOptions(IReadOnlyList<string> texts)
    {
        foreach (var t in texts)
            options.Add(new OptionData(t));
        RefreshShownValue();
    }

    /// <summary>Shows the chosen option's text in <see cref="captionText"/>, or nothing when the index has no option.</summary>
    public void RefreshShownValue()
    {
        if (captionText != null)
            captionText.text = current < options.Count ? options[current].text : "";
    }

    /// <inheritdoc/>
    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable())
            Show();
    }

    /// <summary>True while the open list stands above the dropdown rather than under it.</summary>
    public bool OpensUp { get; private set; }

    /// <summary>Opens the option list under the dropdown, or above it when the dropdown sits in the lower half of the screen.</summary>
    public void Show()
    {
        if (list != null || options.Count == 0)
            return;
        var canvas = RootCanvas();
        if (canvas == null)
            return;
        var c = canvas.transform;
        var blockImg = UiFactory.Image(c, "Blocker", Vector2.Zero, Vector2.Zero, Color.clear);
        blockImg.rectTransform.Stretch();
        blockImg.raycastTarget = true;
        blockImg.gameObject.AddComponent<Button>().onClick.AddListener(Hide);
        blocker = blockImg.gameObject;

        var own = GetComponent<RectTransform>()!;
        var width = own.rect.width;
        var panel = UiFactory.Panel(c, "Dropdown List", Vector2.Zero, new Vector2(width, options.Count * itemHeight + 12));
        panel.color = UiTheme.Surface;
        panel.sprite = UiTheme.RoundedSmall;
        var corners = new Vector3[4];
        own.GetWorldCorners(corners);
        // The list opens towards the larger part of the screen, so one low on a page does not spill over the page's last buttons.
        var screenHeight = canvas.rectTransform.rect.height * canvas.scaleFactor;
        var gap = new Vector3(0, 6 * canvas.scaleFactor, 0);
        OpensUp = screenHeight - corners[1].Y > corners[0].Y;
        panel.rectTransform.pivot = new Vector2(0, OpensUp ? 0 : 1);
        panel.transform.position = OpensUp ? corners[1] + gap : corners[0] - gap;
        list = panel.gameObject;
        // The open list takes the keyboard and gamepad focus; back closes it.
        var scope = list.AddComponent<FocusScope>();
        scope.onBack.AddListener(Hide);
        for (var i = 0; i < options.Count; i++)
        {
            var index = i;
            var item = UiFactory.Button(panel.transform, "Item " + i, options[i].text,
                Vector2.Zero, Vector2.Zero, i == current ? UiTheme.SurfaceLight : UiTheme.Surface, (int)(itemHeight * 0.42f));
            item.GetComponent<RectTransform>()!.Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1),
                new Vector2(0, -6 - i * itemHeight), new Vector2(-12, itemHeight - 4));
            var label = item.GetComponentInChildren<Text>()!;
            label.alignment = TextAnchor.MiddleLeft;
            label.fontStyle = FontStyle.Normal;
            label.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(8, 0), new Vector2(-32, 0));
            if (i == current)
                scope.firstSelected = item;
            item.onClick.AddListener(() =>
            {
                Hide();
                value = index;
            });
        }
    }

    /// <summary>Closes the option list.</summary>
    public void Hide()
    {
        if (blocker != null)
            GameObject.Destroy(blocker);
        if (list != null)
            GameObject.Destroy(list);
        blocker = null;
        list = null;
    }

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }

    /// <inheritdoc/>
    protected internal override void OnCopied(Component original)
    {
        onValueChanged = new UiEvent<int>();
        blocker = null;
        list = null;
    }

    private int Clamp(int v) => options.Count == 0 ? 0 : Math.Clamp(v, 0, options.Count - 1);

    private Canvas? RootCanvas()
    {
        Canvas? found = null;
        for (var t = transform; t != null; t = t.parent)
            found = t.gameObject.GetComponent<Canvas>() ?? found;
        return found;
    }
}
