/*
 * Keeps a line of text with a caret index into it. Typed text comes in through Insert, keys
 * through Edit and clicks through OnPressed; what they change goes through Replace, which stores
 * text and caret together and restarts the blink. Show then brings the label, placeholder, focus
 * mark and caret into line every late frame. Focus is held by the router, so a field is edited
 * only while the router names it.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Gloam.Engine;

/// <summary>A line of text that the player edits after clicking it.</summary>
public sealed class UiTextInput : UiControl
{
    private const float BlinkSeconds = 0.5f;

    private string _text = "";
    /// <summary>
    /// Counts UTF-16 units, not characters as a reader sees them; it slices the text directly, so
    /// it must stay within 0 and the text's length.
    /// </summary>
    private int _caret;
    private float _caretMovedAt;

    public UiText? Label { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>Shown while the text is being edited.</summary>
    public SceneObject? FocusMark { get; set; }

    /// <summary>A child of the label, anchored at its left edge.</summary>
    public UiRect? Caret { get; set; }

    /// <summary>The most characters, as a reader counts them, that can be typed or pasted.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    public bool IsFocused => UiRouter.Current.Focus == this;

    [AllowNull]
    public string Text
    {
        get => _text;
        // Null becomes empty text, and MaxLength is not applied to text set by code.
        set => Replace(value ?? "", caret: value?.Length ?? 0);
    }

    /// <summary>
    /// Walks from the start, as text elements are measured forwards only. With "e", a combining
    /// accent and "x", a caret at 3 gives 2, and one at 2 gives 0. At 0 it stays 0, so Backspace
    /// there changes nothing.
    /// </summary>
    private int Previous
    {
        get
        {
            var start = 0;
            while (start < _caret && After(start) < _caret)
                start = After(start);
            return start;
        }
    }

    /// <summary>The text as a field of <paramref name="maxLength"/> characters would take it when pasted.</summary>
    public static string Fit(string text, int maxLength)
    {
        var kept = new StringBuilder();
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Rune.IsControl(rune))
                kept.Append(rune);
        }

        var fitted = kept.ToString();
        var info = new StringInfo(fitted);
        return info.LengthInTextElements > maxLength ? info.SubstringByTextElements(0, maxLength) : fitted;
    }

    public void Focus()
    {
        UiRouter.Current.Focus = this;
        Replace(_text, _text.Length);
    }

    internal void Insert(string? typed)
    {
        var (before, after) = (_text[.._caret], _text[_caret..]);
        foreach (var rune in (typed ?? "").EnumerateRunes())
        {
            if (Rune.IsControl(rune))
                continue;
            // Counts the whole text, since a combining mark may join its neighbour and add
            // nothing. With "ab", the caret at 1 and a limit of 3, pasting "xyz" gives "axb" and
            // drops the rest.
            if (new StringInfo(before + rune + after).LengthInTextElements > MaxLength)
                break;
            before += rune;
        }
        Replace(before + after, before.Length);
    }

    internal void Edit(Key key)
    {
        switch (key)
        {
            case Key.Backspace:
                Replace(_text[..Previous] + _text[_caret..], Previous);
                break;
            case Key.Delete:
                Replace(_text[.._caret] + _text[After(_caret)..], _caret);
                break;
            case Key.Left:
                Replace(_text, Previous);
                break;
            case Key.Right:
                Replace(_text, After(_caret));
                break;
            case Key.Home:
                Replace(_text, 0);
                break;
            case Key.End:
                Replace(_text, _text.Length);
                break;
            case Key.V when IsCommandHeld():
                Insert(Input.ReadClipboard?.Invoke());
                break;
        }
    }

    protected override void OnEnabled() => Show();

    protected override void OnLateFrame() => Show();

    protected override void OnDisabled()
    {
        if (IsFocused)
            UiRouter.Current.Focus = null;
    }

    private protected override void OnPressed(in PointerEvent pointer)
    {
        Focus();
        if (Label is null)
            return;

        var x = Label.Rect.ToFraction(pointer.Position).X * Label.Rect.Width;
        var caret = 0;
        // Passes each character whose middle lies left of the click: with characters 10 wide from
        // 0, a click at 12 passes 5, stops at 15 and leaves the caret at 1.
        while (caret < _text.Length && (PenAt(Label, caret) + PenAt(Label, After(caret))) / 2 < x)
            caret = After(caret);
        Replace(_text, caret);
    }

    /// <summary>AltGr arrives as Control with Alt on some systems, and types a character instead.</summary>
    private static bool IsCommandHeld() =>
        !Input.IsHeld(Key.RightAlt)
        && (Input.IsHeld(Key.LeftControl) || Input.IsHeld(Key.RightControl)
            || Input.IsHeld(Key.LeftCommand) || Input.IsHeld(Key.RightCommand));

    /// <summary>
    /// The first glyph at or after the index decides; past the last one it is that glyph's right
    /// edge, and without glyphs the point where the alignment starts the text.
    /// </summary>
    private static float PenAt(UiText label, int index)
    {
        var pen = label.Rect.Width * label.Alignment.X;
        foreach (var glyph in label.LayOut(label.Rect.Extent).Glyphs)
        {
            if (glyph.Index >= index)
                return glyph.Position.X;
            pen = glyph.Position.X + glyph.Advance;
        }
        return pen;
    }

    /// <summary>
    /// At the end of the text the length is 0, so Delete and Right do nothing there.
    /// </summary>
    private int After(int index) => index + StringInfo.GetNextTextElementLength(_text.AsSpan(index));

    private void Replace(string text, int caret)
    {
        (_text, _caret, _caretMovedAt) = (text, caret, Clock.RealNow);
        Label?.Text = text;
    }

    private void Show()
    {
        // Set again each frame, as a label given after the text has missed Replace.
        Label?.Text = _text;
        Placeholder?.Active = _text.Length == 0;
        FocusMark?.Active = IsFocused;
        if (Caret is null || Label is null)
            return;

        Caret.Owner.Active = IsFocused && (Clock.RealNow - _caretMovedAt) % (2 * BlinkSeconds) < BlinkSeconds;
        Caret.AnchoredPosition = Caret.AnchoredPosition with { X = PenAt(Label, _caret) };
    }
}
