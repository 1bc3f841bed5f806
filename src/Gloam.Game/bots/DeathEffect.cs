namespace Gloam;

/// <summary>The puff in which a combatant dies.</summary>
public static class DeathEffect
{
    private const float Lifetime = 3;

    /// <param name="cries">Whether a Gloamer's death cry goes with it; humans have cries of their own.</param>
    public static void Show(Vector3 position, float scale = 1, bool cries = false)
    {
        var level = Map.Instance.CurrentLevel.Owner;
        var effect = Assets.Load<Template>(ResourcePaths.GloamerDeathEffect).Place(position, parent: level);
        effect.LocalScale *= scale;
        effect.Destroy(Lifetime);
        if (cries)
            Assets.Load<Template>(ResourcePaths.GloamerDeathCry).Place(position, parent: level).Destroy(Lifetime);
    }
}
