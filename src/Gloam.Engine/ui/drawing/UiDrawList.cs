using System.Runtime.InteropServices;

namespace Gloam.Engine;

/// <summary>The visible graphics of all canvases from back to front, for a renderer to draw.</summary>
public sealed class UiDrawList
{
    /// <summary>Shadows and overflowing text may show although their rectangle is out of sight.</summary>
    public const float Overhang = 48;

    private readonly List<UiDrawItem> _items = [];

    public ReadOnlySpan<UiDrawItem> Items => CollectionsMarshal.AsSpan(_items);

    public void Collect()
    {
        // The window may have been resized since the last frame.
        UiLayout.Step();
        _items.Clear();
        foreach (var canvas in UiCanvas.All)
            Collect(canvas.Owner, UiPose.Screen);
    }

    private void Collect(SceneObject owner, in UiPose parent)
    {
        var pose = parent.Enter(owner, swollen: true);
        if (pose.Alpha <= 0 || pose.Clip.IsEmpty || pose.Matrix.GetDeterminant() == 0)
            return;

        if (!pose.Bounds.Grow(Overhang).Intersect(pose.Clip).IsEmpty)
        {
            for (var i = 0; i < owner.Components.Count; i++)
            {
                if (owner.Components[i] is UiGraphic { Enabled: true, Color.A: > 0 } graphic)
                    _items.Add(new UiDrawItem(graphic, pose));
            }
        }

        for (var i = 0; i < owner.Children.Count; i++)
        {
            if (UiPose.Includes(owner.Children[i]))
                Collect(owner.Children[i], pose);
        }
    }
}
