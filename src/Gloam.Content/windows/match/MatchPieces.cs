namespace Gloam.Content;

/// <summary>The pieces that the match's windows share.</summary>
internal static class MatchPieces
{
    private const float LegendKeyScale = 1.35f;

    extension<T>(T piece)
        where T : Component
    {
        /// <summary>Runs the action late in every frame in which the piece is shown.</summary>
        public T Following(Action redraw)
        {
            piece.Owner.Add(new Follower(redraw));
            return piece;
        }

        /// <summary>Shows the piece only while the condition holds.</summary>
        public T ShownWhile(Func<bool> condition)
        {
            piece.Owner.Parent!.Add(new Follower(() => piece.Owner.Active = condition()));
            return piece.Hidden();
        }
    }

    /// <summary>Makes the object of a window, which covers the screen and is closed at first.</summary>
    public static T ClosedWindow<T>(this SceneObject canvas, T window)
        where T : WindowCore => canvas.Node(typeof(T).Name).Hidden().Owner.Add(window);

    /// <summary>A row on a glass plate that grows with what is put in it.</summary>
    public static UiStack GlassRow(this Component parent, float height, float gap = Theme.Gap, float padding = 18)
    {
        var row = parent.Row(gap).Padded(new UiEdges(padding, 0)).Sized(height).Fitted(height: false);
        row.Owner.Add(new UiImage { Shape = Theme.Glass });
        return row;
    }

    /// <summary>Adds some keys and what they do to a row.</summary>
    public static UiStack KeyHint(this UiStack row, string action, params Binding[] keys)
    {
        var hint = row.Row(gap: 4).Sized(0).Fitted();
        foreach (var key in keys)
            hint.KeyCap(key.Cap, LegendKeyScale);
        hint.Node().Sized(1);
        hint.Label(action, TextLook.Strong with { Size = 17 });
        return hint;
    }

    /// <summary>The mark on the upper right corner of something that costs a video.</summary>
    public static UiImage VideoBadge(this Component parent)
    {
        var badge = parent.Box(Tone.Video.Face(8)).Floating().At(UiAnchor.TopRight, 7, 7, 28, 26).Named("Video badge");
        badge.Icon(Icons.Video, 21);
        return badge;
    }

    /// <summary>A picture in a halo, which tells an outcome without words.</summary>
    public static UiRect Emblem(this Component parent, Sprite icon, Tone tone, float size)
    {
        var emblem = parent.Node("Emblem").Sized(size);
        emblem.Box(Theme.Glow(size * 0.7f)).Tinted(tone.Color.WithAlpha(0.75f)).Sized(size * 1.8f);
        emblem.Box(tone.Face(UiShape.Round) with { BorderWidth = size / 30, BorderColor = Color.White });
        emblem.Box(Theme.Pill).Tinted(Theme.Night.WithAlpha(0.7f)).Stretched(size / 12);
        emblem.Icon(icon, size * 0.62f);
        return emblem;
    }

    /// <summary>Colours the top of a panel and crowns it with an emblem and a large word.</summary>
    public static UiRect Outcome(this Component panel, string word, Sprite icon, Tone tone)
    {
        var outcome = panel.Node(word);
        outcome.Box(Theme.Fade(tone.Color.WithAlpha(0.36f), tone.Color.WithAlpha(0), Theme.WindowRadius)).DockTop(220);
        outcome.Box(Theme.Ring(3, Theme.WindowRadius)).Tinted(tone.Color);
        outcome.Emblem(icon, tone, 132).At(UiAnchor.Top, 0, 70);
        outcome.Label(word, TextLook.Banner with { Size = 56, Color = tone.Light }).DockTop(72, 68, inset: 24);
        return outcome;
    }
}
