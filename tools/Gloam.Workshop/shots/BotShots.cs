/*
 * Stages bots and loot for pictures in two ways. The line-ups build templates directly, switch off
 * their cores through Puppet, stand them in a row with LineUp, and then drive the animators by
 * hand, so the time between a cue and its picture is fixed. Brawl and Crowd instead boot the game
 * through StartSandbox and let spawned bots act, so they wait for events or let time pass before
 * taking a picture. LineUp also sets ground, sun and camera, so a shot that wants another view
 * must call Look after it.
 */
using Gloam.Content;

namespace Gloam.Workshop;

/// <summary>The bots and the loot, lined up outside the rules and at work in the sandbox.</summary>
internal sealed class BotShots : IShotList
{
    private const string HumanPath = ResourcePaths.Human;

    public IEnumerable<Shot> Shots =>
    [
        new("bots-outfits", studio =>
        {
            LineUp(studio, Outfits.All.Select(outfit => Gaits.AtEase.Strike(outfit.BuildFigure())), gap: 1);
            studio.Snap("front");
            // LineUp leaves the camera on the positive Z side, which gives the front view; the
            // same row is then seen from negative Z for the backs.
            studio.Look(new(0, 2.4f, -11), new(0, 1, 0), fieldOfView: 25);
            studio.Snap("back");
        }),
        new("bots-pictures", _ => ContactSheet.Show(GameContent.Catalog.Paths
            .Where(path => path.Contains("Portrait_") || path.Contains("/Toilet_") || path.Contains("/Ally_"))
            .Select(Assets.Load<Sprite>))),
        new("bots-poses", Poses),
        new("bots-ragdoll", Ragdolls),
        new("bots-toilets", studio => Fight(studio, ResourcePaths.Toilets, first: 0, count: 4, gap: 2.3f)),
        new("bots-helicopters", studio => Fight(studio, ResourcePaths.Toilets, first: 4, count: 2, gap: 5)),
        new("bots-allies", studio => Fight(studio, ResourcePaths.Allies, first: 0, count: 3, gap: 2)),
        new("bots-brawl", Brawl),
        new("bots-crowd", Crowd),
        new("bots-loot", Pickups),
    ];

    /// <summary>
    /// Builds a bot that does not act by itself: with its core and any NavAgent disabled, only the
    /// calling shot moves it. The core must exist, while the agent is optional.
    /// </summary>
    private static SceneObject Puppet(string path)
    {
        var bot = Assets.Load<Template>(path).Build();
        bot.Find<PlayersCore>()!.Enabled = false;
        bot.Find<NavAgent>()?.Enabled = false;
        return bot;
    }

    /// <summary>
    /// Replaces the whole material list with the single material of the outfit. The number must be
    /// a valid index into Outfits.All; Poses goes up to 7, so it needs at least eight outfits
    /// there.
    /// </summary>
    private static SceneObject HumanIn(int outfit)
    {
        var bot = Puppet(HumanPath);
        bot.FindInChildren<JointedMeshView>()!.Materials = [Outfits.All[outfit].Material];
        return bot;
    }

    /// <summary>
    /// Centres the things on the origin along X, the first at the largest X. Eight things at a gap
    /// of 1.15 run from 4.025 down to -4.025. Returns the row in the order given, so callers can
    /// address a bot by its place.
    /// </summary>
    private static List<SceneObject> LineUp(Studio studio, IEnumerable<SceneObject> things, float gap, float yaw = 0)
    {
        studio.Ground();
        Scene.Find<Atmosphere>()!.ToSun = new(0.5f, 0.9f, 0.8f);
        // Turned into a list once, because the sequence builds its objects as it is read: a second
        // pass would build a second set, and the count is needed before the first can be placed.
        var row = things.ToList();
        foreach (var (place, thing) in row.Index())
        {
            thing.Position = new(((row.Count - 1) / 2f - place) * gap, 0, 0);
            thing.Euler = new(0, yaw, 0);
            Scene.Add(thing);
        }

        // The camera backs off in proportion to the row, so eight things at 1.15 give a width of
        // 9.2 and a distance of 12.42. It aims at a height of at least 1, rising for widely spaced
        // things: a gap of 5 gives 2.1.
        var width = row.Count * gap;
        studio.Look(new(0, 2.2f, width * 1.35f), new(0, MathF.Max(1, gap * 0.42f), 0), fieldOfView: 25);
        studio.Step();
        return row;
    }

    /// <summary>
    /// Gives the places different parts: 0 moves at 0.55, 1 and 3 at full speed, 2 hangs in the air
    /// with its jetpack burning, and 3 to 7 carry weapons.
    /// </summary>
    private static void Poses(Studio studio)
    {
        var bots = LineUp(studio, Enumerable.Range(0, 8).Select(HumanIn), gap: 1.15f, yaw: -50);
        var animators = bots.ConvertAll(bot => bot.FindInChildren<Animator>()!);
        animators[0].SetFloat("MoveSpeed", 0.55f);
        animators[1].SetFloat("MoveSpeed", 1);
        animators[3].SetFloat("MoveSpeed", 1);
        animators[2].SetTrigger("JumpStart");
        // Lifted by hand, since the core that could move the bot is off; without this the jump
        // would be played at ground level.
        bots[2].Position += Vector3.UnitY * 0.6f;
        bots[2].Find<Human>()!.PickUpLoot(Loot.Type.Jump);
        bots[2].FindNamed(nameof(Jetpack))!.FindAllInChildren<ParticleEmitter>().ForEach(flame => flame.Play());
        for (var place = 3; place < bots.Count; place++)
        {
            // The remainder picks among four consecutive weapons: places 3 to 7 get offsets 3, 0,
            // 1, 2 and 3 from Weapon_1.
            bots[place].Find<Human>()!.PickUpLoot(Loot.Type.Weapon_1 + place % 4);
            bots[place].Find<Human>()!.SetNikname($"Gunner {place}", Theme.Human);
            if (place > 3)
                animators[place].SetTrigger("Aim");
        }

        studio.Wait(0.62f);
        studio.Snap("aim");
        animators.ForEach(animator => animator.SetTrigger("Fire"));
        bots.ForEach(bot => bot.Euler = new(0, 80, 0));
        studio.Wait(0.36f);
        studio.Snap("fire");
    }

    private static void Ragdolls(Studio studio)
    {
        LayerRules.Apply();
        // Four humans whose speeds and yaws differ, so that they fall from different poses: place
        // 2 moves at 0.67 and is turned by 140 degrees.
        var bots = LineUp(studio, Enumerable.Range(0, 4).Select(HumanIn), gap: 2.4f);
        studio.Look(new(0, 5, 9), new(0, 0.3f, -1), fieldOfView: 38);
        foreach (var (place, bot) in bots.Index())
        {
            bot.FindInChildren<Animator>()!.SetFloat("MoveSpeed", place / 3f);
            bot.Euler = new(0, place * 70, 0);
        }

        // Lets the animators reach their running poses before physics takes the bodies over; at
        // once, the four would start falling from much the same stance.
        studio.Wait(0.3f);
        foreach (var human in bots.Select(bot => bot.Find<Human>()!))
        {
            human.ActiveBodyPhysics(true);
            // Pushes towards negative Z, away from the camera, which stands at Z 9.
            human.PushMyBody(-Vector3.UnitZ);
        }

        studio.Wait(0.3f);
        studio.Snap("falling");
        studio.Wait(2);
        studio.Snap("down");
    }

    /// <summary>
    /// Loads the templates whose paths are the given path followed by a number, from first to first
    /// + count - 1: first 4 and count 2 load numbers 4 and 5. The pictures build on one another, as
    /// the animators keep their state between them.
    /// </summary>
    private static void Fight(Studio studio, string path, int first, int count, float gap)
    {
        var bots = LineUp(studio, Enumerable.Range(first, count).Select(id => Puppet(path + id)), gap, yaw: -28);
        var animators = bots.ConvertAll(bot => bot.FindInChildren<Animator>()!);
        Snap("idle", after: 0.3f, _ => { });
        Snap("moving", after: 0.6f, animator => animator.SetFloat("Move", 1));
        Snap("wind-up", after: 0.2f, animator => animator.SetTrigger("Attack"));
        // Sends no cue of its own: it catches the attack begun for the previous picture, after 0.2
        // + 0.13 = 0.33 seconds of waiting.
        Snap("strike", after: 0.13f, _ => { });
        Snap("dead", after: 1.4f, animator => animator.SetTrigger("Death"));

        // Cues all animators before waiting, so the whole row is at the same moment of its
        // animation in the picture.
        void Snap(string name, float after, Action<Animator> cue)
        {
            animators.ForEach(cue);
            studio.Wait(after);
            studio.Snap(name);
        }
    }

    private static void Brawl(Studio studio)
    {
        var (pilot, data) = (new Pilot(), StartSandbox(studio));
        // Remembered now because the player is brought back here for the last picture, after the
        // fights in between.
        var (start, ahead) = (pilot.Player.Owner.Position, pilot.Player.Owner.Forward);
        pilot.Player.IsInvulnerable = true;
        foreach (var face in data.Gloamers.Take(4))
            pilot.Level.SandboxSpawnGloamer(face);
        studio.Wait(1.5f);
        // The death is triggered just before the picture, so one bot is caught falling among the
        // others.
        pilot.Level.Gloamers[0].Death();
        studio.Wait(0.15f);
        studio.Snap("gloamers");

        pilot.Level.ClearSandbox();
        pilot.Level.SandboxSpawnToilet(data.SkibidiToilets[0]);
        pilot.Level.SandboxSpawnToilet(data.SkibidiToilets[5]);
        // Must follow the spawns, as it reaches only the bots that are in the list at this moment.
        pilot.Level.Gloamers.ForEach(bot => bot.SandboxCanMove = true);
        // When a rocket is launched is up to the bot, so the shot waits for the rocket itself and
        // then a little longer, to let it get clear of the launcher.
        pilot.WaitUntil(() => Scene.Find<HelicopterRocket>() is not null);
        studio.Wait(0.15f);
        studio.Snap("rocket");
        pilot.WaitUntil(() => pilot.Level.Gloamers[0].FindInChildren<Animator>()!.CurrentState().Name == "Attack");
        studio.Wait(0.18f);
        studio.Snap("bite");

        pilot.Teleport(start, facing: start + ahead);
        foreach (var ally in data.Allies)
            pilot.Level.SandboxSpawnAllies(ally.StoreId);
        pilot.Level.SandboxSpawnToilet(data.SkibidiToilets[1]);
        pilot.Level.SandboxSpawnToilet(data.SkibidiToilets[3]);
        studio.Wait(1.6f);
        studio.Snap("allies");
    }

    /// <summary>A big crowd from above, most of it far off, where figures are drawn coarser, then a bigger one nearer.</summary>
    private static void Crowd(Studio studio)
    {
        var pilot = new Pilot();
        StartSandbox(studio);
        pilot.Player.IsInvulnerable = true;
        SandboxCrowd.Build(pilot, pieces: 100);
        SandboxCrowd.TopUp(pilot, bots: 200);
        studio.Wait(3);
        // Copies the positions as they are now. The middle worked out from them stays fixed while
        // the crowd moves on, and the later view uses it again. The list must not be empty, since
        // the sum is divided by its count.
        var bots = pilot.Level.Gloamers.Select(bot => bot.Owner.Position)
            .Concat(pilot.Level.Allies.Select(ally => ally.Owner.Position)).ToList();
        var middle = bots.Aggregate(Vector3.Zero, (sum, at) => sum + at) / bots.Count;
        studio.Look(middle + new Vector3(0, 14, -38), middle + Vector3.UnitY);
        studio.Snap("above");

        // By now the coarse meshes that the first picture asked for have been made.
        studio.Wait(0.5f);
        studio.Snap("above-later");

        // Among twice as many, nearer, the near figures share the crowd's triangles with the far ones.
        SandboxCrowd.TopUp(pilot, bots: 400);
        studio.Wait(1);
        studio.Look(middle + new Vector3(-6, 5, -20), middle + Vector3.UnitY);
        studio.Snap("level");
        studio.Wait(0.5f);
        studio.Snap("level-later");
    }

    /// <summary>
    /// Boots the game and enters the sandbox, then returns the configuration for choosing what to
    /// spawn. The preference is written before the boot, so that it is already there when the game
    /// starts.
    /// </summary>
    private static Configuration StartSandbox(Studio studio)
    {
        Preferences.SetInt("gdpr", 1);
        studio.Boot();
        studio.Step(3);
        new Pilot().StartMatch(Configuration.MapType.Sandbox);
        studio.Wait(8);
        return Configuration.Data;
    }

    private static void Pickups(Studio studio)
    {
        const int Columns = 6;

        studio.Ground();
        var paths = GameContent.Catalog.Paths.Where(path => path.StartsWith(ResourcePaths.Loot)).Reverse();
        // Fills rows of six, centred on X, each row 4 further back. The integer division comes
        // before the multiplication: place 13 is in column 1 of row 2, so it stands at X -3.9 and
        // Z 8.
        foreach (var (place, path) in paths.Index())
            studio.Place(path, new((place % Columns - 2.5f) * 2.6f, 0, place / Columns * 4));
        studio.Wait(0.5f);
        studio.Look(new(0, 8, -10), new(0, 0, 4.5f), fieldOfView: 42);
        studio.Snap("all");
        studio.Look(new(-3, 1.7f, -4.5f), new(-3, 1.2f, 0));
        studio.Snap("near");
    }
}
