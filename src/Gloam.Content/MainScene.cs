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
        AddSounds(scene.AddChild("Sounds"));
        scene.AddChild(BuildInterface());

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
        root._windows = MenuWindows.AddTo(canvas, MatchWindows.AddTo(canvas, default));
        return canvas;
    }

    private static void AddSounds(SceneObject owner)
    {
        var source = owner.Add(new SoundSource { SpatialBlend = 0 });
        owner.Add(new Sounds
        {
            _sounds =
            [
                new(SoundType.PlayerDead, Clips("PlayerDead")),
                new(SoundType.HumanDead, Clips("HumanDead_0", "HumanDead_1", "HumanDead_2")),
                new(SoundType.NewRankHuman, Clips("NewRankHuman")),
                new(SoundType.NewRankGloamer, Clips("NewRankGloamer")),
                new(SoundType.RouletteClick, Clips("RouletteClick")),
                new(SoundType.RouletteReward, Clips("RouletteReward")),
            ],
        });

        var click = Clips("Click")[0];
        UiClickable.AnyClicked = _ => source.PlayOneShot(click, ClickVolume);
    }

    private static SoundClip[] Clips(params string[] names) =>
        [.. names.Select(name => Assets.TryLoad<SoundClip>($"Sounds/{name}")!)];
}
