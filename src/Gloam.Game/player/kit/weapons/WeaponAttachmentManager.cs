/*
 * Fills each attachment slot from its array in OnCreate: Choose may roll an index, then
 * SelectAndSetActive shows that attachment, hides the others and gives null for an index out of
 * range. Weapon copies the results in its ForceStart. ChangeMagazine then steps forward through
 * the magazines, marking the old one as used, and GetAllBulletCount adds up those not yet used.
 */
namespace Kestrow.Brasswick;

/// <summary>Picks a weapon's attachments when it is first drawn, and uses up its magazines in turn.</summary>
public sealed class WeaponAttachmentManager : WeaponAttachmentManagerBehaviour
{
    internal bool scopeDefaultShow = true;
    internal ScopeBehaviour? scopeDefaultBehaviour;
    /// <summary>
    /// -1 selects nothing from the array; a random roll overwrites it.
    /// </summary>
    internal int scopeIndex = -1;
    /// <summary>
    /// The lowest index a random roll can give. At -1 the roll may choose no scope from the array,
    /// and the default then steps in.
    /// </summary>
    internal int scopeIndexFirst = -1;
    internal bool scopeIndexRandom;
    internal ScopeBehaviour[] scopeArray = [];
    internal int muzzleIndex;
    internal bool muzzleIndexRandom = true;
    internal MuzzleBehaviour[] muzzleArray = [];
    internal int laserIndex = -1;
    internal bool laserIndexRandom = true;
    internal LaserBehaviour[] laserArray = [];
    internal int gripIndex = -1;
    internal bool gripIndexRandom = true;
    internal GripBehaviour[] gripArray = [];
    internal int magazineIndex;
    internal bool magazineIndexRandom = true;
    internal Magazine[] magazineArray = [];

    private ScopeBehaviour? scopeBehaviour;
    private MuzzleBehaviour? muzzleBehaviour;
    private LaserBehaviour? laserBehaviour;
    private GripBehaviour? gripBehaviour;
    private MagazineBehaviour? magazineBehaviour;

    public override ScopeBehaviour? GetEquippedScope() => scopeBehaviour;
    public override ScopeBehaviour? GetEquippedScopeDefault() => scopeDefaultBehaviour;
    public override MagazineBehaviour? GetEquippedMagazine() => magazineBehaviour;
    public override MuzzleBehaviour? GetEquippedMuzzle() => muzzleBehaviour;
    public override LaserBehaviour? GetEquippedLaser() => laserBehaviour;
    public override GripBehaviour? GetEquippedGrip() => gripBehaviour;
    /// <summary>
    /// With three magazines this is true at index 1 and false at 2. ChangeMagazine does not ask,
    /// and past the end it leaves no magazine equipped.
    /// </summary>
    public override bool CanChangeMagazine() => magazineIndex + 1 < magazineArray.Length;
    /// <summary>
    /// Goes to the end of a new array, so it is reached after the magazines already carried.
    /// </summary>
    public override void AddMagazine(Magazine magazine) => magazineArray = [.. magazineArray, magazine];

    public override void ChangeMagazine()
    {
        // Done while the field still holds the old magazine, so that its rounds drop out of
        // GetAllBulletCount.
        magazineBehaviour?.Used = true;
        magazineIndex++;
        magazineBehaviour = magazineArray.SelectAndSetActive(magazineIndex);
    }

    public override int GetAllBulletCount()
    {
        int rounds = 0;
        foreach (var magazine in magazineArray)
        {
            // Each unused magazine counts with its whole capacity, the equipped one too, whatever
            // has been fired from it.
            if (!magazine.Used)
                rounds += magazine.GetAmmunitionTotal();
        }

        return rounds;
    }

    protected override void OnCreate()
    {
        scopeBehaviour = Choose(scopeArray, ref scopeIndex, scopeIndexRandom, scopeIndexFirst);
        if (scopeBehaviour is null)
        {
            // The default scope counts as equipped even when scopeDefaultShow keeps it hidden, so
            // aiming still finds its values.
            scopeBehaviour = scopeDefaultBehaviour;
            scopeBehaviour?.Owner.Active = scopeDefaultShow;
        }

        muzzleBehaviour = Choose(muzzleArray, ref muzzleIndex, muzzleIndexRandom);
        laserBehaviour = Choose(laserArray, ref laserIndex, laserIndexRandom);
        gripBehaviour = Choose(gripArray, ref gripIndex, gripIndexRandom);
        magazineBehaviour = Choose(magazineArray, ref magazineIndex, magazineIndexRandom);
    }

    /// <summary>
    /// The index is passed by reference so that a roll is stored in the field, from which
    /// ChangeMagazine later counts on.
    /// </summary>
    private static T? Choose<T>(T[] attachments, ref int index, bool random, int first = 0)
        where T : Component
    {
        // With an empty array and a first of 0 there is nothing to roll, so the index stays and
        // the selection gives null.
        if (random && first < attachments.Length)
            index = Dice.Between(first, attachments.Length);
        return attachments.SelectAndSetActive(index);
    }
}
