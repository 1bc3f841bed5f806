namespace Gloam.Engine;

/// <summary>The baked light on one moving thing: measured again when it has moved, and eased in between.</summary>
internal struct LightMemory
{
    private const float RemeasureDistance = 0.25f;
    private const float JumpDistance = 3;
    private const float EasePerPicture = 0.2f;

    private LightField? _field;
    private Vector3 _point;
    private LightProbe _measured;
    private LightProbe _shown;

    public LightProbe At(LightField field, Vector3 point)
    {
        var moved = field == _field ? Vector3.Distance(point, _point) : float.MaxValue;
        if (moved > RemeasureDistance)
            (_field, _point, _measured) = (field, point, field.Probe(point));
        return _shown = moved > JumpDistance ? _measured : LightProbe.Lerp(_shown, _measured, EasePerPicture);
    }
}
