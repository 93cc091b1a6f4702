using System.Numerics;
using LaneRush.Platform.Core;
using LaneRush.Platform.Input;
using LaneRush.Platform.Rendering;
using LaneRush.Platform.Scene;

namespace LaneRush.Platform.Ui;

/// <summary>
/// The on-screen letters of an <see cref="InputField"/>, for a gamepad (and the mouse): a card over the whole canvas
/// with the field's text, one key for each character it allows and the keys CASE (only where the field takes both
/// cases), DEL, CANCEL and OK. It holds the focus while open: the D-pad and stick move among the keys, A types the
/// focused one, X deletes, Y changes the case, START commits and B cancels. The field opens and closes it.
/// </summary>
public sealed class LetterGrid : Behaviour
{
    /// <summary>Keys in one row of the grid.</summary>
    public const int Columns = 10;

    /// <summary>The size of one key in canvas units, and the gap between keys.</summary>
    public const float KeyWidth = 64f, KeyHeight = 54f, Gap = 8f;

    // The characters a grid can offer, in the order they are laid out; each field shows those it allows.
    private const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const string Others = "0123456789.-_:/~?=&%#@+!$*,;()[]'";

    private readonly List<(Text Label, char Upper)> letters = new();
    private InputField field = null!;
    private GameObject blocker = null!;
    private Text preview = null!;
    private bool lower;
    private bool bothCases;

    /// <summary>The name of the key showing <paramref name="label"/>: "Key " and the character (its upper case), or "Key CASE", "Key DEL", "Key CANCEL", "Key OK".</summary>
    public static string KeyName(string label) => "Key " + label;

    /// <summary>True while the letters show in lower case.</summary>
    public bool LowerCase => lower;

    /// <summary>Opens the grid for <paramref name="field"/> over the field's canvas.</summary>
    internal static LetterGrid? Open(InputField field)
    {
        Canvas? canvas = null;
        for (var t = field.transform; t != null; t = t.parent)
            canvas = t.gameObject.GetComponent<Canvas>() ?? canvas;
        if (canvas == null)
            return null;
        var shade = UiFactory.Image(canvas.transform, "LetterGridShade", Vector2.Zero, Vector2.Zero, new Color(0f, 0f, 0f, 0.6f));
        shade.rectTransform.Stretch();
        shade.raycastTarget = true;
        var grid = shade.gameObject.AddComponent<LetterGrid>();
        grid.blocker = shade.gameObject;
        grid.field = field;
        grid.Build(shade.transform);
        return grid;
    }

    /// <summary>Closes the grid; the field calls it when its edit ends.</summary>
    internal void Close()
    {
        if (!blocker.IsDestroyed)
            GameObject.Destroy(blocker);
    }

    /// <summary>Shows the field's text as it stands.</summary>
    internal void Refresh()
    {
        var t = field.text;
        var c = field.caretPosition;
        preview.text = t[..c] + "_" + t[c..];
    }

    /// <summary>Shows the letters in the other case; nothing where the field takes one case only.</summary>
    public void ToggleCase()
    {
        if (!bothCases)
            return;
        lower = !lower;
        foreach (var (label, upper) in letters)
            label.text = Shown(upper).ToString();
    }

    /// <inheritdoc/>
    protected internal override void Update()
    {
        var s = RunContext.Part<InputState>();
        if (s.GetGamepadButtonDown(GamepadButton.West))
            field.DeleteBack();
        else if (s.GetGamepadButtonDown(GamepadButton.North))
            ToggleCase();
        else if (s.GetGamepadButtonDown(GamepadButton.Start))
            field.Commit();
    }

    private char Shown(char upper) => lower ? char.ToLowerInvariant(upper) : upper;

    private void Build(Transform shade)
    {
        var keys = new List<char>();
        bothCases = field.Allows('a') && field.Allows('A');
        lower = field.lowerCaseFirst && field.Allows('a') || !field.Allows('A');
        foreach (var c in Letters)
            if (field.Allows(c) || field.Allows(char.ToLowerInvariant(c)))
                keys.Add(c);
        foreach (var c in Others)
            if (field.Allows(c))
                keys.Add(c);
        var rows = (keys.Count + Columns - 1) / Columns;
        var width = Columns * (KeyWidth + Gap) + Gap;
        var height = 80f + (rows + 1) * (KeyHeight + Gap) + Gap;
        var card = UiFactory.Panel(shade, "LetterGrid", Vector2.Zero, new Vector2(width, height));
        card.color = UiTheme.Panel;
        card.sprite = UiTheme.Rounded;
        var top = height * 0.5f;
        preview = UiFactory.Label(card.transform, "Preview", "", new Vector2(0, top - 40f), new Vector2(width - 2 * Gap, 64f), 30, TextAnchor.MiddleCenter);
        preview.horizontalOverflow = HorizontalWrapMode.Overflow;
        preview.supportRichText = false;
        Refresh();
        var scope = card.gameObject.AddComponent<FocusScope>();
        scope.onBack.AddListener(field.Cancel);
        Button? first = null;
        for (var i = 0; i < keys.Count; i++)
        {
            var upper = keys[i];
            var key = Key(card.transform, KeyName(upper.ToString()), Shown(upper).ToString(), i % Columns, i / Columns, 1, top);
            key.onClick.AddListener(() => field.Insert(char.IsLetter(upper) ? Shown(upper) : upper));
            if (char.IsLetter(upper))
                letters.Add((key.GetComponentInChildren<Text>()!, upper));
            first ??= key;
        }
        scope.firstSelected = first;
        // The last row: what the gamepad's other buttons do, for the mouse and for A.
        var col = 0;
        if (bothCases)
        {
            Key(card.transform, KeyName("CASE"), "CASE", col, rows, 2, top).onClick.AddListener(ToggleCase);
            col += 2;
        }
        Key(card.transform, KeyName("DEL"), "DEL", col, rows, 2, top).onClick.AddListener(field.DeleteBack);
        Key(card.transform, KeyName("CANCEL"), "CANCEL", Columns - 5, rows, 2, top).onClick.AddListener(field.Cancel);
        Key(card.transform, KeyName("OK"), "OK", Columns - 3, rows, 3, top, UiTheme.Accent).onClick.AddListener(field.Commit);
    }

    private static Button Key(Transform card, string name, string label, int col, int row, int span, float top, Color? colour = null)
    {
        var size = new Vector2(span * KeyWidth + (span - 1) * Gap, KeyHeight);
        var left = -(Columns * (KeyWidth + Gap) - Gap) * 0.5f;
        var x = left + col * (KeyWidth + Gap) + size.X * 0.5f;
        var y = top - 80f - Gap - row * (KeyHeight + Gap) - KeyHeight * 0.5f;
        return UiFactory.Button(card, name, label, new Vector2(x, y), size, colour ?? UiTheme.Surface, 24);
    }
}
