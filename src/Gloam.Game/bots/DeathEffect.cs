namespace Gloam;

/// <summary>The puff in which a combatant dies.</summary>
public static class DeathEffect
{
    private const float Lifetime = 3;

    public static void Show(Vector3 position, float scale = 1)
    {
        var effect = Assets.Load<Template>(ResourcePaths.GloamerDeathEffect)
            .Place(position, parent: Map.Instance.CurrentLevel.Owner);
        effect.LocalScale *= scale;
        effect.Destroy(Lifetime);
    }
}
