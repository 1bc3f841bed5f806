/*
 * Builds the object tree of the start scene, whose template GameContent registers under
 * StartScene. Build is the entry: it adds services, sounds, interface, screen effects and map in
 * that order, with BuildInterface and AddSounds each supplying a branch. The SoundSource from
 * AddSounds serves both the interface cues and the click handler.
 */
using Vorrin.Sounds;
using static Vorrin.Sounds.Sounds;

namespace Gloam.Content;

/// <summary>The one scene that the game lives in from launch to quit.</summary>
internal static class MainScene
{
    private const float ClickVolume = 0.6f;

    // Earlier objects start first, and the interface must have started before the map opens the menu.
    public static SceneObject Build()
    {
        var scene = new SceneObject("Gloam");
        scene.AddChild(ServiceObjects.Build());
        var speaker = AddSounds(scene.AddChild("Sounds"));
        // BuildInterface puts the Interface on the canvas it returns, with its windows already
        // filled in, so they can be read here at once.
        var windows = scene.AddChild(BuildInterface()).Find<Interface>()!._windows;
        speaker.Owner.Add(new InterfaceCues(speaker, windows.Game));
        windows.Loading.Owner.Add(new Hush());

        var tint = scene.AddChild("Screen effects");
        tint.Add(new ScreenEffects { _weaponVolume = tint.Add(new ColorFilter()) });

        var map = scene.AddChild("Map");
        map.Add(new Map { _lobbyObject = map.AddChild(Lobby.Build()) });
        return scene;
    }

    private static SceneObject BuildInterface()
    {
        var canvas = Ui.Canvas("Interface", order: 0).Owner;
        var root = canvas.Add(new Interface());
        // The set of windows passes through MatchWindows first and then MenuWindows, and the
        // result of the second call is what the interface keeps.
        root._windows = MenuWindows.AddTo(canvas, MatchWindows.AddTo(canvas, default));
        return canvas;
    }

    private static SoundSource AddSounds(SceneObject owner)
    {
        var source = owner.Add(new SoundSource { IsInterface = true });
        owner.Add(new Sounds
        {
            _sounds =
            [
                new(SoundType.PlayerDead, [SoundBank.Load("PlayerDead")]),
                new(SoundType.HumanDead, SoundBank.Load("HumanDead", CreatureSounds.HumanDeaths)),
                new(SoundType.NewRankHuman, [SoundBank.Load("NewRankHuman")]),
                new(SoundType.NewRankGloamer, [SoundBank.Load("NewRankGloamer")]),
                new(SoundType.RouletteClick, [SoundBank.Load("RouletteClick")]),
                new(SoundType.RouletteReward, [SoundBank.Load("RouletteReward")]),
            ],
        });

        var click = SoundBank.Load("Click");
        // This assigns the handler instead of adding one, so building the scene again moves clicks
        // to the new source.
        UiClickable.AnyClicked = _ => source.PlayOneShot(click, ClickVolume);
        return source;
    }
}
