using System.Numerics;
using LaneRush.Platform.Rendering;
using LaneRush.Platform.Scene;

namespace LaneRush.Platform.Ui;

/// <summary>
/// Builds styled UI objects in code, in the look of <see cref="UiTheme"/>: panels, images, labels, rounded
/// buttons, toggles and dropdowns. Each returns its component; the object is a child of the given parent,
/// centred on it at <c>position</c> with <c>size</c> canvas units until you re-place its <see cref="RectTransform"/>.
/// </summary>
public static class UiFactory
{
    /// <summary>An empty UI node: a rectangle to place other elements in.</summary>
    public static RectTransform Node(Transform parent, string name, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name, parent);
        var rt = go.AddComponent<RectTransform>();
        rt.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), position, size);
        return rt;
    }

    /// <summary>An image in <paramref name="color"/> that lets the pointer through; a sprite with a border makes it sliced.</summary>
    public static Image Image(Transform parent, string name, Vector2 position, Vector2 size, Color color, Sprite? sprite = null)
    {
        var rt = Node(parent, name, position, size);
        var img = rt.gameObject.AddComponent<Image>();
        img.color = color;
        img.sprite = sprite;
        img.raycastTarget = false;
        if (sprite != null && sprite.border != Vector4.Zero)
            img.type = ImageType.Sliced;
        return img;
    }

    /// <summary>A rounded panel that catches the pointer (clicks do not fall through it).</summary>
    public static Image Panel(Transform parent, string name, Vector2 position, Vector2 size)
    {
        var img = Image(parent, name, position, size, UiTheme.Panel, UiTheme.Rounded);
        img.raycastTarget = true;
        return img;
    }

    /// <summary>A text in the theme's text colour unless <paramref name="color"/> says otherwise; it lets the pointer through.</summary>
    public static Text Label(Transform parent, string name, string text, Vector2 position, Vector2 size, int fontSize = 28,
        TextAnchor alignment = TextAnchor.MiddleCenter, Color? color = null)
    {
        var rt = Node(parent, name, position, size);
        var t = rt.gameObject.AddComponent<Text>();
        t.text = text;
        t.fontSize = fontSize;
        t.alignment = alignment;
        t.color = color ?? UiTheme.TextColor;
        t.raycastTarget = false;
        return t;
    }

    /// <summary>A rounded button with a centred bold label (the child "Text").</summary>
    public static Button Button(Transform parent, string name, string label, Vector2 position, Vector2 size, Color? color = null, int fontSize = 28)
    {
        var img = Image(parent, name, position, size, color ?? UiTheme.Accent, UiTheme.Rounded);
        img.raycastTarget = true;
        var b = img.gameObject.AddComponent<Button>();
        b.targetGraphic = img;
        var t = Label(img.transform, "Text", label, Vector2.Zero, Vector2.Zero, fontSize);
        t.fontStyle = FontStyle.Bold;
        t.rectTransform.Stretch();
        return b;
    }

    /// <summary>A check box with a label to its right.</summary>
    public static Toggle Toggle(Transform parent, string name, string label, Vector2 position, Vector2 size, bool isOn)
    {
        var root = Node(parent, name, position, size);
        var box = Image(root.transform, "Background", Vector2.Zero, new Vector2(size.Y, size.Y), UiTheme.Surface, UiTheme.RoundedSmall);
        box.rectTransform.Place(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(size.Y, size.Y));
        box.raycastTarget = true;
        var mark = Image(box.transform, "Checkmark", Vector2.Zero, new Vector2(size.Y * 0.8f, size.Y * 0.8f), UiTheme.Accent, UiTheme.Check);
        var t = Label(root.transform, "Label", label, Vector2.Zero, Vector2.Zero, (int)(size.Y * 0.6f), TextAnchor.MiddleLeft);
        t.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0, 0.5f), new Vector2(size.Y + 12, 0), new Vector2(-size.Y - 12, 0));
        var toggle = root.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = box;
        toggle.graphic = mark;
        toggle.SetIsOnWithoutNotify(isOn);
        return toggle;
    }

    /// <summary>A dropdown showing its chosen option, with a caret; a click opens the option list below it.</summary>
    public static Dropdown Dropdown(Transform parent, string name, Vector2 position, Vector2 size, IReadOnlyList<string> options, int value = 0)
    {
        var img = Image(parent, name, position, size, UiTheme.Surface, UiTheme.RoundedSmall);
        img.raycastTarget = true;
        var caption = Label(img.transform, "Label", "", Vector2.Zero, Vector2.Zero, (int)(size.Y * 0.45f), TextAnchor.MiddleLeft);
        caption.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0, 0.5f), new Vector2(16, 0), new Vector2(-56, 0));
        var arrow = Image(img.transform, "Arrow", Vector2.Zero, new Vector2(size.Y * 0.5f, size.Y * 0.5f), UiTheme.TextMuted, UiTheme.Caret);
        arrow.rectTransform.Place(new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-14, 0), new Vector2(size.Y * 0.5f, size.Y * 0.5f));
        var d = img.gameObject.AddComponent<Dropdown>();
        d.targetGraphic = img;
        d.captionText = caption;
        d.AddOptions(options);
        d.SetValueWithoutNotify(value);
        return d;
    }

    /// <summary>A one-line text field: the text (child "Text") and its caret bar, and <paramref name="hint"/> muted while it is empty.</summary>
    public static InputField InputField(Transform parent, string name, Vector2 position, Vector2 size, string hint = "")
    {
        var img = Image(parent, name, position, size, UiTheme.Surface, UiTheme.RoundedSmall);
        img.raycastTarget = true;
        var fontSize = (int)(size.Y * 0.45f);
        var shown = Label(img.transform, "Text", "", Vector2.Zero, Vector2.Zero, fontSize, TextAnchor.MiddleLeft);
        shown.horizontalOverflow = HorizontalWrapMode.Overflow;
        shown.supportRichText = false;
        shown.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0, 0.5f), new Vector2(14, 0), new Vector2(-28, 0));
        var muted = Label(img.transform, "Placeholder", hint, Vector2.Zero, Vector2.Zero, fontSize, TextAnchor.MiddleLeft, UiTheme.TextMuted);
        muted.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0, 0.5f), new Vector2(14, 0), new Vector2(-28, 0));
        var bar = Image(shown.transform, "Caret", Vector2.Zero, new Vector2(3, size.Y * 0.6f), UiTheme.Accent);
        bar.rectTransform.Place(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(3, size.Y * 0.6f));
        bar.enabled = false;
        var field = img.gameObject.AddComponent<InputField>();
        field.targetGraphic = img;
        field.textComponent = shown;
        field.placeholder = muted;
        field.caretImage = bar;
        return field;
    }
}
