/*
 * Plays the whole game unattended, with bots on each map and then with a seeded monkey, and fails
 * on what the Soak or Monkey helper has collected by the end.
 */
using Gloam.Desktop;
using Gloam.Workshop;
using static Gloam.Configuration;

namespace Gloam.Tests;

public sealed class EnduranceTests
{
    private const float SoakSeconds = 60;
    private const float MonkeyMinutes = 10;

    public static TheoryData<MapType> Maps => [.. Enum.GetValues<MapType>().Where(map => map != MapType.None)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void Bots_fight_on_every_map_and_none_sticks_or_falls(MapType map)
    {
        using var game = TestGame.AtMenu();
        var soak = new Soak(game);

        soak.Play(map, PlayerType.Human, rounds: 1, SoakSeconds);

        Assert.Empty(soak.Findings);
        // Both sides must score, so a map where the bots never meet fails even without findings.
        Assert.True(soak is { HumanKills: > 0, GloamerKills: > 0 }, $"{soak.HumanKills} to {soak.GloamerKills} kills");
    }

    [Fact]
    public void A_monkey_finds_no_error_and_no_dead_end()
    {
        using var game = TestGame.Installed();
        game.Devices = new KeyboardAndMouse();
        game.Launch();
        var monkey = new Monkey(game, seed: 1);

        monkey.Play(MonkeyMinutes * 60);

        Assert.Empty(monkey.DeadEnds);
        // Guards against a monkey that passes only because it never left the menu.
        Assert.NotEmpty(monkey.MapsReached);
    }
}
