using Vorrin.Saves;
using static Gloam.Configuration;

namespace Gloam.Workshop;

/// <summary>
/// What saving costs a frame, with everything the catalogue sells owned: the longest step of the menu in which the
/// coins change, and in every fourth what is owned too, and the median time of writing both files.
/// </summary>
internal static class SaveBenchmarks
{
    private const int Frames = 240;

    /// <summary>Every so many frames what is owned changes too, and not only the coins.</summary>
    private const int DataEvery = 4;

    private const int SpareSkin = 1000;

    private static readonly string[] Names =
        ["save.step_ms_p50", "save.step_ms_p99", "save.step_ms_max", "save.write_ms_p50", "save.data_bytes"];

    public static Benchmark Benchmark => new(Names, Measure);

    private static IEnumerable<Figure> Measure()
    {
        using var game = new HeadlessGame(seed: 1, TimeProvider.System);
        game.LaunchWithConsent();
        OwnEverything();
        game.Wait(1);

        var frames = new List<double>();
        for (var frame = 0; frame < Frames; frame++)
        {
            Wallet.Add(1);
            if (frame % DataEvery == 0)
                ToggleSpareSkin();
            frames.Add(Timing.Once(() => game.Step()).TotalMilliseconds);
        }

        var writes = Enumerable.Range(0, Frames / DataEvery).Select(_ => Timing.Once(() =>
        {
            Wallet.Add(1);
            ToggleSpareSkin();
            Saves.Save();
        }).TotalMilliseconds).ToList();

        if (game.Errors.Count > 0)
            throw new InvalidOperationException($"The game logged an error: {game.Errors[0]}");
        var bytes = new FileInfo(Path.Combine(game.DataDirectory, "data")).Length;
        return
        [
            new Figure(Names[0], Timing.Percentile(frames, 0.5)),
            new Figure(Names[1], Timing.Percentile(frames, 0.99)),
            new Figure(Names[2], frames.Max()),
            new Figure(Names[3], Timing.Percentile(writes, 0.5)),
            new Figure(Names[4], bytes),
        ];
    }

    private static void OwnEverything()
    {
        var store = Saves.Data.Store;
        var skins = Enum.GetValues<StoreWeaponSkinType>().Where(skin => skin != StoreWeaponSkinType.None).ToList();
        foreach (var weapon in Data.GetStoreWeapons())
        {
            store.Grant(weapon.Weapon);
            store.BoughtWeapons[^1].Skins = [.. skins];
        }

        foreach (var side in new[] { PlayerType.Human, PlayerType.Gloamer })
        {
            for (var id = 0; id < Data.GetPlayerSkins(side).Length; id++)
                store.Grant(side, id);
        }

        foreach (var gloamer in Data.Gloamers)
            store.Grant(PlayerType.Gloamer, gloamer.StoreId);
    }

    // A skin that no catalogue holds, so that the owned list changes and comes back without growing.
    private static void ToggleSpareSkin()
    {
        var skins = Saves.Data.Store.SkinsOf(PlayerType.Human);
        if (!skins.Remove(SpareSkin))
            skins.Add(SpareSkin);
    }
}
