/*
 * Lays the weapons of WeaponLooks out on contact sheets: their icons, then their models, plain
 * from one direction and in special skins from another. Show hands over a function for each model,
 * not a built object, so the sheet decides when to build it.
 */
using Gloam.Content;

namespace Gloam.Workshop;

/// <summary>Sheets of all weapons: as icons, from where their holder sees them, and in their special skins.</summary>
internal sealed class WeaponModelShots : IShotList
{
    private static readonly Vector3 FromBehindLeft = new(1, -0.4f, 0.7f);
    private static readonly Vector3 FromTheRight = new(-1, -0.2f, -0.3f);

    public IEnumerable<Shot> Shots =>
    [
        new("armoury-icons", _ => ContactSheet.Show(
            WeaponLooks.Weapons.Select(weapon => Assets.Load<Sprite>($"{ResourcePaths.WeaponIcons}{weapon}")))),
        new("armoury-models", _ => Show(special: false, FromBehindLeft)),
        new("armoury-skins", _ => Show(special: true, FromTheRight)),
    ];

    private static void Show(bool special, Vector3 direction) => ContactSheet.Show(
        WeaponLooks.Weapons.Select(weapon =>
            ($"{weapon}", (Func<SceneObject>)(() => WeaponLooks.BuildCentred(weapon, special)))),
        direction);
}
