/*
 * Adds the clicks, coin and pick-up sounds, round signals, rank fanfares and jingle to the sound
 * bank. Most are tunes written as strings, where a space parts the steps, a plus joins notes into
 * a chord and a dot takes up a step without a note. Horns and Finale build the closing chords,
 * which each fanfare places by hand at the second where its tune ends.
 */
using static Gloam.Content.Foley;
using static Gloam.Content.Instruments;
using static Gloam.Content.Synth;

namespace Gloam.Content;

/// <summary>Buttons, rewards and fanfares.</summary>
internal static class InterfaceSounds
{
    /// <summary>The rising arpeggios of a pick-up, one to a variant.</summary>
    public static readonly string[] PickUps = ["A4 E5 A5", "C5 E5 A5", "E4 A4 E5"];

    public static void AddTo(SoundBank bank)
    {
        bank.Once("Click", 0.12f, -24, () => Mix(Knock(880), Bubble(620).At(0.004f, 0.6f)));
        bank.Once("RouletteClick", 0.09f, -25, () => Mix(Knock(1320), Clack(2100).Level(0.4f)));
        bank.Once("Coins", 0.8f, -21, () => Mix(
            Sprinkle(7, 0.3f, () => Struck(0.22f, Chance.Between(2600, 4200), 1.52f, 2.3f)).Level(0.6f),
            Tune("E6 A6", 0.08f, Chime)));
        // The array's length sets the number of takes, so adding an arpeggio to PickUps adds a
        // variant.
        bank.Variants("PickUp", PickUps.Length, 0.8f, -18, variant => Mix(
            Clack(1200).Level(0.6f),
            Whoosh(0.2f, [600, 3000]).Level(0.3f),
            Tune(PickUps[variant], 0.055f, Chime).At(0.03f)).Reverb(0.4f, 0.12f));
        bank.Once("Countdown", 0.6f, -19, () =>
            Mix(Tune("E4+E5", 1, Marimba), Thump(0.15f, 110).Level(0.5f)).Reverb(0.45f, 0.15f));
        bank.Once("RoundStart", 1.7f, -15, () =>
            Mix(Horns("A2+E3+A3+E4", 0.7f), Bell(1.5f, 440).Level(0.7f), Drum().Level(0.8f)).Reverb(0.8f, 0.18f));
        // Bells ring at 0, 0.2 and 0.4; the short horns last from 0.62 to 0.82, just clear of the
        // finale at 0.85.
        bank.Once("RoundEnd", 2.6f, -15, () => Mix(
            Repeat(3, 0.2f, _ => Bell(1, 880)).Level(0.7f),
            Horns("G3+B3+D4", 0.2f).At(0.62f, 0.7f),
            Finale(Horns("A2+A3+C#4+E4", 1)).At(0.85f)).Reverb(0.9f, 0.18f));
        // Six notes of 0.065 end at 0.39, where the finale comes in; a longer tune needs a later
        // finale.
        bank.Once("RouletteReward", 2, -15, () => Mix(
            Tune("C5 E5 G5 C6 E6 G6", 0.065f, Chime).Level(0.7f),
            Finale(Horns("C4+G4+C5+E5", 0.8f)).At(0.39f),
            Tune("C7 G6 E7 C7", 0.11f, Chime).At(0.6f, 0.25f)).Reverb(0.8f, 0.18f));
        bank.Once("NewRankHuman", 2.4f, -14, () => Mix(
            Tune("G3 C4 E4 G4 . E4", 0.12f, pitch => Brass(0.15f, pitch)).Level(0.6f),
            Finale(Horns("C3+E4+G4+C5", 1.1f)).At(0.72f),
            Tune("C6 E6 G6 C7", 0.07f, Chime).At(0.8f, 0.25f)).Reverb(0.9f, 0.2f));
        bank.Once("NewRankGloamer", 2.6f, -14, () => Mix(
            Tune("A3 C4 D#4 E4 . G#4", 0.12f, pitch => Organ(0.15f, pitch)).Level(0.5f),
            Finale(Tune("A2+E3+C4+A4", 1, pitch => Organ(1.2f, pitch))).At(0.72f),
            Laugh(5, 0.17f, [165, 110], Vowel.Ah).At(1.1f, 0.5f)).Reverb(1.1f, 0.25f));
        bank.Once("Jingle", 5, -18, Jingle);
    }

    /// <summary>
    /// The chord is a single step, so how long it sounds is set by the seconds given to Brass, not
    /// by the step of 1.
    /// </summary>
    private static Wave Horns(string chord, float seconds) => Tune(chord, 1, pitch => Brass(seconds, pitch));

    private static Wave Finale(Wave chord) => Mix(chord, Drum().Level(0.7f), Cymbal(1.2f).Level(0.25f));

    private static Wave Jingle()
    {
        const float beat = 0.16f;
        const string melody = "E5 G5 C6 . G5 E5 G5 . F5 A5 C6 . A5 F5 A5 . G5 B5 D6 B5 G5 . D5 . C5+E5+C6";
        const string bass = "C3 . G2 . C3 . G2 . F2 . C3 . F2 . C3 . G2 . D3 . G2 . B2 . C3";
        // Melody and bass both have 24 steps before their last note, so the finale joins them at
        // 24 * 0.16 = 3.84 seconds. The cymbals start one beat in and come every second beat,
        // which puts them on the off-beats up to step 23.
        return Mix(
            Tune(melody, beat, Marimba),
            Tune(bass, beat, Pluck).Level(0.55f),
            Repeat(12, 2 * beat, _ => Cymbal(0.07f)).At(beat, 0.14f),
            Finale(Horns("C4+E4+G4", 0.7f)).At(24 * beat, 0.7f)).Reverb(0.6f, 0.14f);
    }
}
