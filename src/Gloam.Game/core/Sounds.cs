/*
 * Turns the _sounds array into a table by type in OnCreate, which must run before PlaySound; both
 * overloads end in one random pick, played on the given source or on the component's own.
 */
namespace Vorrin.Sounds;

/// <summary>Plays one-shot effects, picked at random from the clips of their type.</summary>
public sealed class Sounds : Singleton<Sounds>
{
    private readonly Dictionary<SoundType, SoundClip[]> _soundsList = [];
    private SoundSource? _mainSource;

    internal SoundPreseet[] _sounds = [];

    /// <summary>The effects that the game's rules play.</summary>
    public enum SoundType
    {
        PlayerDead = 0,
        HumanDead = 1,
        NewRankHuman = 2,
        NewRankGloamer = 3,
        RouletteClick = 4,
        RouletteReward = 5,
    }

    public void PlaySound(SoundType type, float volume)
    {
        if (!_mainSource.Exists())
            _mainSource = Find<SoundSource>();
        PlaySound(type, volume, _mainSource!);
    }

    public void PlaySound(SoundType type, float volume, SoundSource source)
    {
        // Throws for a type that had no entry in _sounds.
        var clips = _soundsList[type];
        source.PlayOneShot(clips[Dice.Cosmetic.Between(0, clips.Length)], volume);
    }

    protected override void OnCreate()
    {
        _mainSource = Find<SoundSource>();
        // Add throws on a second entry of the same type, so an effect's clips must all stand in
        // one entry.
        foreach (var sound in _sounds)
            _soundsList.Add(sound.Type, sound.Clips);
        base.OnCreate();
    }

    /// <summary>The clips of one effect.</summary>
    public readonly record struct SoundPreseet(SoundType Type, SoundClip[] Clips);
}
