namespace Gloam.Engine;

/// <summary>Runs the layout groups and size fitters, only where something has changed.</summary>
public static class UiLayout
{
    /// <summary>Sizes travel down and up the tree, so one pass may unsettle another; a few always suffice.</summary>
    private const int MaxPasses = 4;

    /// <summary>Lays out everything under <paramref name="root"/> at once, also when it is not shown.</summary>
    public static void Rebuild(SceneObject root)
    {
        InvalidateTree(root);
        Settle(root, root.Find<UiRect>()?.Parent?.Extent ?? UiScreen.Size);
    }

    public static void Rebuild(Component root) => Rebuild(root.Owner);

    internal static void Step()
    {
        UiLayoutGroup.NoticeNewChildren();
        foreach (var canvas in UiCanvas.All)
            Settle(canvas.Owner, UiScreen.Size);
    }

    internal static void InvalidateTree(SceneObject root)
    {
        if (root.Find<UiRect>() is { } rect)
            rect.NeedsLayout = true;
        for (var i = 0; i < root.Children.Count; i++)
            InvalidateTree(root.Children[i]);
    }

    private static void Settle(SceneObject owner, Vector2 parentExtent)
    {
        if (owner.Find<UiRect>() is not { } rect)
        {
            SettleChildren(owner, parentExtent);
            return;
        }

        for (var pass = 0; pass < MaxPasses; pass++)
        {
            var extent = rect.ExtentIn(parentExtent);
            if (!rect.NeedsLayout && extent == rect.LaidOutExtent)
                return;

            rect.NeedsLayout = false;
            rect.LaidOutExtent = extent;
            var group = owner.Find<UiLayoutGroup>() is { Enabled: true } found ? found : null;
            owner.Find<IUiArranger>()?.Arrange(extent);
            group?.SizeChildren(extent);
            SettleChildren(owner, extent);
            if (owner.Find<UiSizeFitter>() is { Enabled: true } fitter)
                fitter.Fit(group);
            group?.PlaceChildren(rect.ExtentIn(parentExtent));
        }
    }

    private static void SettleChildren(SceneObject owner, Vector2 extent)
    {
        for (var i = 0; i < owner.Children.Count; i++)
        {
            if (UiPose.Includes(owner.Children[i]))
                Settle(owner.Children[i], extent);
        }
    }
}
