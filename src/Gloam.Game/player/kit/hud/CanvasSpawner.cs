namespace Kestrow.Brasswick.Interface;

/// <summary>Places the kit's own display and quality menu.</summary>
public sealed class CanvasSpawner : Component
{
    internal Template? canvasPrefab;
    internal Template? qualitySettingsPrefab;

    protected override void OnCreate()
    {
        canvasPrefab?.Place();
        qualitySettingsPrefab?.Place();
    }
}
