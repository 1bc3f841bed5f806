namespace Gloam.Engine;

/// <summary>Answers what a finger would touch.</summary>
public static class UiPointer
{
    /// <summary>Where a control is tried, as fractions of its rectangle, since it may be covered in part.</summary>
    private static readonly Vector2[] Probes =
        [new(0.5f, 0.5f), new(0.15f, 0.85f), new(0.85f, 0.85f), new(0.15f, 0.15f), new(0.85f, 0.15f)];

    public static bool IsOverInterface => HitAt(Input.PointerPosition) is not null;

    /// <summary>The control that a finger put there would touch first, usable or not.</summary>
    public static UiControl? ControlAt(Vector2 point) => ControlOf(HitAt(point));

    /// <summary>Whether the control is shown, usable and not covered.</summary>
    public static bool CanReach(UiControl control) => TryFindPoint(control, out _);

    /// <summary>Finds a point at which a finger would press the control, if there is one.</summary>
    public static bool TryFindPoint(UiControl control, out Vector2 point)
    {
        if (control.Exists() && control.IsActive && control.IsUsable)
        {
            foreach (var probe in Probes)
            {
                point = Vector2.Transform(probe * control.Rect.Extent, control.Rect.ToScreen);
                if (ControlAt(point) == control)
                    return true;
            }
        }
        point = default;
        return false;
    }

    /// <summary>The foremost object that catches the pointer there, leaving out the given controls.</summary>
    internal static SceneObject? HitAt(Vector2 point, List<UiControl>? passed = null)
    {
        var canvases = UiCanvas.All;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (HitIn(canvases[i].Owner, UiPose.Screen, point, passed) is { } hit)
                return hit;
        }
        return null;
    }

    internal static UiControl? ControlOf(SceneObject? hit)
    {
        for (var above = hit; above is not null; above = above.Parent)
        {
            if (above.Find<UiControl>() is { Enabled: true } control)
                return control;
        }
        return null;
    }

    /// <summary>The foremost control with that shortcut which the pointer could click.</summary>
    internal static UiClickable? ClickableFor(Key key)
    {
        var canvases = UiCanvas.All;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (ClickableIn(canvases[i].Owner, key) is { } found)
                return found;
        }
        return null;
    }

    private static UiClickable? ClickableIn(SceneObject owner, Key key)
    {
        for (var i = owner.Children.Count - 1; i >= 0; i--)
        {
            if (UiPose.Includes(owner.Children[i]) && ClickableIn(owner.Children[i], key) is { } found)
                return found;
        }
        var own = owner.Find<UiClickable>();
        return own is not null && (own.Shortcut == key || own.SecondShortcut == key) && CanReach(own) ? own : null;
    }

    private static SceneObject? HitIn(SceneObject owner, in UiPose parent, Vector2 point, List<UiControl>? passed)
    {
        var pose = parent.Enter(owner);
        if (!pose.TakesPointer || !pose.Clip.Contains(point))
            return null;

        var control = owner.Find<UiControl>();
        if (control is not null && passed is not null && passed.Contains(control))
            return null;

        for (var i = owner.Children.Count - 1; i >= 0; i--)
        {
            if (UiPose.Includes(owner.Children[i]) && HitIn(owner.Children[i], pose, point, passed) is { } hit)
                return hit;
        }

        var catches = control is { Enabled: true } || owner.Find<UiGraphic>() is { Enabled: true, TakesPointer: true };
        return catches && pose.Contains(point) ? owner : null;
    }
}
