namespace Gloam.Content;

/// <summary>The coin and skip counters, which stay in front of the windows where coins change hands.</summary>
internal static class Counters
{
    /// <summary>The room they take in the screen's upper right corner, with the settings button beside them.</summary>
    public const float Width = 250;

    public static void Add(Component parent, MenuWindow menu, RespawnWindow roundEnd)
    {
        // Faded rather than switched off, since the rules look for them on an active object.
        var group = parent.Child(new UiGroup(), "Counters");
        group.Following(() => group.Alpha = menu.Opened || roundEnd.Opened ? 1 : 0);

        var coins = group.Counter(Icons.Coin);
        coins.Plate.At(UiAnchor.TopRight, -92, -24, 146, 42).Owner.Add(new MoneyHolder { _valueLabel = coins.Value });

        var skips = group.Counter(Icons.Skip);
        skips.Plate.At(UiAnchor.TopRight, -92, -74, 146, 42).Owner.Add(new SkipsHolder { _valueLabel = skips.Value });
    }
}
