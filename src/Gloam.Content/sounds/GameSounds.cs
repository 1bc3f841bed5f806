namespace Gloam.Content;

/// <summary>Every sound of the game.</summary>
internal static class GameSounds
{
    /// <summary>In the order in which a player first hears them, which is the order they are made in.</summary>
    public static IReadOnlyList<SoundBank.Entry> All()
    {
        var bank = new SoundBank();
        InterfaceSounds.AddTo(bank);
        MotionSounds.AddTo(bank);
        BodySounds.AddTo(bank);
        ChaseSounds.AddTo(bank);
        ShotSounds.AddTo(bank);
        HandlingSounds.AddTo(bank);
        ImpactSounds.AddTo(bank);
        CreatureSounds.AddTo(bank);
        PlaceSounds.AddTo(bank);
        return bank.Entries;
    }

    public static void Register(AssetCatalog catalog)
    {
        foreach (var entry in All())
            catalog.Add(entry.Path, () => entry.Clip);
    }
}
