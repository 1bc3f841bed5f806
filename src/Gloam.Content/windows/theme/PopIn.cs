namespace Gloam.Content;

/// <summary>Makes its object spring into view each time it is shown.</summary>
public sealed class PopIn : UiComponent
{
    private const float Seconds = 0.2f;
    private const float StartScale = 0.88f;

    private Tween? _tween;

    protected override void OnEnabled()
    {
        Owner.LocalScale = new Vector3(StartScale);
        _tween = Tween.Scale(Owner, 1, Seconds).Eased(Ease.OutBack).InRealTime();
    }

    protected override void OnDisabled() => _tween?.Stop();
}
