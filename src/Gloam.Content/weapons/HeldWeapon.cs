/*
 * Assembles the object tree and components of an inventory slot from a weapon's stats and model.
 * Of nests the bones that the animators move by name, hangs the meshes, magazines, hands, sights
 * and muzzle on them, and then adds the components that refer to those parts. BareHands builds a
 * smaller slot with only a gun bone for the hands. The order of steps in Of matters, because the
 * list of skinned meshes is taken from whatever the gun carries at that moment.
 */
using Kestrow.Brasswick;
using Kestrow.Brasswick.Interface;

namespace Gloam.Content;

/// <summary>Builds the slots of the player's inventory: a weapon, or none, with the two hands on it.</summary>
internal static class HeldWeapon
{
    private const float FlashSeconds = 0.05f;
    private const float ReloadDelay = 0.3f;

    /// <summary>Slot 0. Without arms it is a Gloamer's, who has nothing to show.</summary>
    public static SceneObject BareHands(Arms? arms)
    {
        // This slot has no recoil bone and its Animator gets no controller, since there is no
        // weapon to animate; only the arms' controller moves it.
        var slot = NewSlot("Bare Hands", WeaponHandling.BareHands());
        var gun = slot.AddChild(Bones.Gun);
        arms?.Hold(gun, left: (Gloves.LeftFist, Gloves.BareLeftHand), right: (Gloves.RightFist, Gloves.BareRightHand));
        slot.Add(new Animator());
        slot.Add(new WeaponAttachmentManager { scopeDefaultBehaviour = slot.AddChild("Sights").Add(new Scope()) });
        slot.Add(new Weapon
        {
            weaponName = slot.Name,
            controller = ArmsAnimations.BareHands,
            // Empty hands count as full, and have no reload animation whose end they could wait for.
            canReloadWhenFull = false,
        });
        return slot;
    }

    public static SceneObject Of(WeaponStats stats, Arms arms)
    {
        var model = stats.Model;
        var slot = NewSlot(stats.Name, WeaponHandling.Of(stats));
        // The weapon's animator moves the outer bone and the arms' animator the inner one, so the
        // two motions add up instead of overwriting each other.
        var gun = slot.AddChild(Bones.Recoil).AddChild(Bones.Gun);
        AddPart(gun, "Body", model.Body, model, pivot: default);
        var moving = model.Moving is { } part ? AddPart(gun, Bones.Moving, part.Mesh, model, part.Pivot) : null;
        var magazines = AddMagazines(gun, moving, stats);
        // Taken after the body, moving part and magazines are in place, but before the hands and
        // the optic are added, so that a skin covers the weapon alone. Inactive objects are
        // included because the slot itself is still inactive.
        var skinned = gun.FindAllInChildren<MeshView>(includeInactive: true);
        var left = (Gloves.LeftFor(model.Support), WeaponHandling.LeftHandOn(model));
        arms.Hold(gun, left, right: (Gloves.Trigger, default));

        slot.Add(new Animator { Controller = WeaponAnimations.Of(stats) });
        slot.Add(new PlayerWeapon { _skinRenderers = new([.. skinned]) });
        slot.Add(new WeaponAttachmentManager
        {
            scopeDefaultBehaviour = Sights.AddTo(gun, stats),
            muzzleArray = [AddMuzzle(gun, stats)],
            muzzleIndexRandom = false,
            magazineArray = magazines,
            magazineIndexRandom = false,
        });
        // A model without an ejection port passes null, which leaves the weapon without a socket
        // for casings.
        var weapon = slot.Add(NewWeapon(stats, model.Ejection is { } port ? gun.AddChild("Ejection", port) : null));
        slot.Add(new WeaponAnimationEventHandler { weapon = weapon });
        return slot;
    }

    private static SceneObject NewSlot(string name, ItemAnimationData handling)
    {
        // Both builders return the slot inactive; nothing here switches it on.
        var slot = new SceneObject(name) { Active = false };
        slot.Add(handling);
        return slot;
    }

    private static Weapon NewWeapon(WeaponStats stats, SceneObject? ejection)
    {
        // Weapons with a pump get no single reload sound, as they use the open, insert and close
        // clips instead. The others load one by family, such as Reload_Rifle, for both the partial
        // and the empty reload.
        var reload = stats.LoadsShellByShell ? null : SoundBank.Load($"Reload_{stats.Kind}");
        // Casings go by family, not by the way of loading: a shotgun without a pump still throws
        // shells, though it reloads by magazine.
        bool shells = stats.Kind == WeaponStats.Family.Shotgun;
        return new Weapon
        {
            weaponName = stats.Name,
            multiplierMovementSpeed = stats.Pace,
            automatic = stats.Automatic,
            boltAction = stats.IsHandCycled,
            shotCount = stats.Pellets,
            spread = stats.Spread,
            projectileImpulse = stats.RoundSpeed,
            roundsPerMinutes = stats.RoundsPerMinute,
            cycledReload = stats.LoadsShellByShell,
            canReloadWhenFull = false,
            canReloadAimed = false,
            automaticReloadOnEmpty = true,
            automaticReloadOnEmptyDelay = ReloadDelay,
            socketEjection = ejection,
            prefabCasing = shells ? Casings.Shell : Casings.Brass,
            prefabProjectile = Assets.Load<Template>(stats.Round),
            controller = ArmsAnimations.Of(stats),
            spriteBody = Assets.Load<Sprite>($"{ResourcePaths.WeaponIcons}{stats.LootType}"),
            audioClipHolster = SoundBank.Load("Holster"),
            audioClipUnholster = SoundBank.Load("Unholster"),
            audioClipReload = reload,
            audioClipReloadEmpty = reload,
            audioClipReloadOpen = SoundBank.Load("Reload_Open"),
            audioClipReloadInsert = SoundBank.Load("Reload_Insert"),
            audioClipReloadClose = SoundBank.Load("Reload_Close"),
            audioClipFireEmpty = SoundBank.Load("DryFire"),
            audioClipBoltAction = SoundBank.Load("Bolt"),
        };
    }

    /// <summary>Hangs a mesh that is drawn in place on a bone at its pivot.</summary>
    private static SceneObject AddPart(SceneObject gun, string name, Mesh mesh, WeaponModel model, Vector3 pivot)
    {
        // The two offsets cancel, so the mesh stays where it was modelled while the bone turns it
        // about the pivot. With a pivot of (0, 0.1, 0.3) the mesh hangs at (0, -0.1, -0.3), and a
        // vertex at the pivot lands on the bone's origin.
        var bone = gun.AddChild(name, pivot);
        bone.AddChild("Mesh", -pivot).Add(NewView(mesh, model));
        return bone;
    }

    private static MeshView NewView(Mesh mesh, WeaponModel model) =>
        new() { Mesh = mesh, Materials = model.Finish.Materials, CastsShadow = false };

    private static Magazine[] AddMagazines(SceneObject gun, SceneObject? moving, WeaponStats stats)
    {
        var model = stats.Model;
        // On a hinged weapon the magazine swings along with the moving part. Subtracting the pivot
        // puts the bone's origin back on the gun's, so magazines are placed alike in both cases.
        // The moving bone exists here because Of creates it whenever the model has a moving part.
        var well = model.Moving is { Action: MovingPart.Kind.Hinge } hinge
            ? moving!.AddChild(Bones.Magazine, -hinge.Pivot)
            : gun.AddChild(Bones.Magazine);

        // From a template, because picking the weapon up again clones the one in use.
        var magazine = new Template(() =>
        {
            var clip = new SceneObject("Clip") { Layer = Layers.FirstPerson };
            clip.Add(NewView(model.Magazine, model));
            clip.Add(new Magazine { _ammunitionTotal = TextAmmunitionTotal.CapacityOf(stats.Slot) });
            return clip;
        });
        // Makes one clone for each magazine that the weapon comes with, all under the same bone: 3
        // by default, 1 for the rocket launcher.
        return [.. Enumerable.Range(0, stats.Magazines).Select(_ => magazine.Place(well).Find<Magazine>()!)];
    }

    private static Muzzle AddMuzzle(SceneObject gun, WeaponStats stats)
    {
        var socket = gun.AddChild("Muzzle", stats.Model.Muzzle);
        // The cast drops the fraction of the kick, so a kick of 0.95 gives 2 flash particles and
        // one of 3.8 gives 5.
        return socket.Add(new Muzzle
        {
            socket = socket,
            audioClipFireVariants = ShotSounds.Load(stats.Slot),
            prefabFlashParticles = Assets.Load<Template>(ShotEffects.MuzzleFlash),
            flashParticlesCount = 2 + (int)stats.Kick,
            prefabFlashLight = Assets.Load<Template>(ShotEffects.MuzzleLight),
            flashLightDuration = FlashSeconds,
        });
    }
}
