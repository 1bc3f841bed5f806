namespace Gloam.Content;

/// <summary>How the weapon of one inventory slot shoots and handles.</summary>
/// <param name="Spread">The widest miss from the hip, in degrees.</param>
/// <param name="Kick">The strength of its recoil; 1 is an assault rifle's.</param>
internal sealed record WeaponStats(
    int Slot,
    string Name,
    WeaponStats.Family Kind,
    int RoundsPerMinute,
    float Spread,
    float Kick)
{
    /// <summary>In the order of the slots, from 1.</summary>
    public static readonly WeaponStats[] All =
    [
        new(1, "Warden", Family.Rifle, 600, Spread: 1.5f, Kick: 1) { Automatic = true },
        new(2, "Boomtube", Family.Launcher, 60, Spread: 0.3f, Kick: 4)
        {
            Round = Projectiles.Rocket, RoundSpeed = 42, Magazines = 1, Pace = 0.97f,
        },
        new(3, "Hornet", Family.Rifle, 850, Spread: 2.3f, Kick: 0.7f) { Automatic = true },
        new(4, "Thumper", Family.Launcher, 90, Spread: 0.8f, Kick: 3)
        {
            Round = Projectiles.Grenade, RoundSpeed = 32, Magazines = 2, Pace = 0.97f,
        },
        new(5, "Doorman", Family.Shotgun, 100, Spread: 5, Kick: 3.2f) { Pellets = 8, Magazines = 2 },
        new(6, "Pip", Family.Pistol, 360, Spread: 1.2f, Kick: 1.2f) { Round = Projectiles.HeavyBullet, Pace = 1.03f },
        new(7, "Marshal", Family.Pistol, 150, Spread: 0.9f, Kick: 2.8f) { Round = Projectiles.Slug },
        new(8, "Heron", Family.Rifle, 70, Spread: 1.6f, Kick: 3.4f)
        {
            Round = Projectiles.SniperBullet, Zoom = 0.42f, Magazines = 2,
        },
        new(9, "Ticker", Family.Pistol, 1000, Spread: 2.9f, Kick: 0.65f) { Automatic = true, Pace = 1.03f },
        new(10, "Longnight", Family.Rifle, 110, Spread: 2, Kick: 3.6f)
        {
            Round = Projectiles.SniperBullet, Zoom = 0.42f, Magazines = 2, Pace = 0.97f,
        },
        new(11, "Bulldog", Family.Rifle, 700, Spread: 1.3f, Kick: 0.95f) { Automatic = true },
        new(12, "Twins", Family.Shotgun, 95, Spread: 6.5f, Kick: 3.8f) { Pellets = 12, Magazines = 2 },
        new(13, "Gramophone", Family.Rifle, 720, Spread: 2.1f, Kick: 0.85f) { Automatic = true, Magazines = 4 },
        new(14, "Ranger", Family.Rifle, 260, Spread: 1, Kick: 1.8f) { Round = Projectiles.Slug, Zoom = 0.58f },
        new(15, "Sweeper", Family.Shotgun, 220, Spread: 5.5f, Kick: 2.2f)
        {
            Automatic = true, Pellets = 6, Magazines = 2,
        },
        new(16, "Sparrow", Family.Rifle, 650, Spread: 1.7f, Kick: 0.85f) { Automatic = true, Pace = 1.02f },
        new(17, "Daybreak", Family.Launcher, 1100, Spread: 2.4f, Kick: 0.8f)
        {
            Automatic = true, Round = Projectiles.HeavyBullet, Magazines = 6, Pace = 0.95f,
        },
    ];

    /// <summary>Which sounds and casings a weapon has; the names complete the paths of the reload sounds.</summary>
    public enum Family
    {
        Pistol,
        Rifle,
        Shotgun,
        Launcher,
    }

    public bool Automatic { get; init; }

    /// <summary>The resource path of what it fires.</summary>
    public string Round { get; init; } = Projectiles.Bullet;

    public float RoundSpeed { get; init; } = 220;

    public int Pellets { get; init; } = 1;

    /// <summary>How many it comes with when it is first picked up.</summary>
    public int Magazines { get; init; } = 3;

    /// <summary>The share of the field of view that is left while aiming.</summary>
    public float Zoom { get; init; } = 0.78f;

    /// <summary>The factor on the speed of its bearer. A Human must still outrun a Gloamer with any weapon.</summary>
    public float Pace { get; init; } = 1;

    public WeaponModel Model => WeaponModels.OfSlot(Slot);

    public Loot.Type LootType => Player.LootTypeOfSlot(Slot);

    /// <summary>Whether a hand has to work the action after each shot.</summary>
    public bool IsHandCycled => Model.Moving?.Action is MovingPart.Kind.Pump or MovingPart.Kind.Bolt;

    /// <summary>Whether its magazine is the round itself, so that there is none to take out after the shot.</summary>
    public bool FiresItsMagazine => Round == Projectiles.Rocket;

    public bool LoadsShellByShell => Model.Moving?.Action is MovingPart.Kind.Pump;
}
