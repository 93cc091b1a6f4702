using LaneRush.Assets;

namespace LaneRush.Ui;

/// <summary>The picture buttons of the menu pages: a picture over a label, a lock cover over a locked choice, a choice marker.</summary>
internal static class MenuCards
{
    /// <summary>A button with <paramref name="picture"/> filling its upper part and <paramref name="label"/> under it.</summary>
    public static Button Picture(Transform parent, string name, string label, Sprite picture, Vector2 position, Vector2 size, float pictureHeight)
    {
        var b = UiKit.Button(parent, name, label, UiKit.TopLeft, position, size, UiTheme.Surface, 20);
        var text = b.GetComponentInChildren<Text>()!;
        text.rectTransform.Place(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 6f), new Vector2(0f, 30f));
        var pic = UiFactory.Image(b.transform, "Picture", Vector2.Zero, Vector2.Zero, Color.white, picture);
        pic.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -8f),
            new Vector2(pictureHeight * picture.texture.width / picture.texture.height, pictureHeight));
        return b;
    }

    /// <summary>The cover of a locked choice, over the choice's own place: a lock at its left and what opens it; a click buys it.</summary>
    public static Button Locked(Transform parent, string name, Vector2 position, Vector2 size, out Text unlock)
    {
        var b = UiKit.Button(parent, name, "", UiKit.TopLeft, position, size, Color.FromBytes(0x0E, 0x13, 0x24, 0xE6), 20);
        var lockIcon = UiFactory.Image(b.transform, "Lock", Vector2.Zero, Vector2.Zero, Color.white, Sprites.Lock);
        lockIcon.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(30f, 30f));
        unlock = b.GetComponentInChildren<Text>()!;
        unlock.color = UiTheme.Gold;
        unlock.fontSize = 15;
        unlock.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(22f, 0f), new Vector2(-60f, -6f));
        unlock.horizontalOverflow = HorizontalWrapMode.Wrap;
        return b;
    }

    /// <summary>A gold outline that marks the chosen button of a row; drawn over the row, catching no pointer.</summary>
    public static Image Marker(Transform parent, string name, Vector2 size)
    {
        var img = UiFactory.Image(parent, name, Vector2.Zero, size + new Vector2(12f), UiTheme.Gold, Outline);
        img.type = ImageType.Sliced;
        return img;
    }

    private static Sprite Outline => Engine.Current.Cache.Get("menu/marker", () => ShapePainter.RoundedOutlineSprite(18, 5, "marker"));
}
