/*
 * Flattens the version and owned items into a text and a row of numbers, so that Matches can
 * compare live data with what Take last recorded. Both walk the data in the same order, and a
 * field added to one must be added to the other at the same place. Order counts: the same skins in
 * another sequence are a change.
 */
namespace Vorrin.Saves;

/// <summary>
/// What the data file holds, kept as a row of numbers, so that finding out whether anything changed since it was
/// written costs a walk over the lists and nothing else.
/// </summary>
internal sealed class OwnedSnapshot
{
    private readonly List<int> _numbers = [];
    private string _version = "";

    public void Take(Saves.DataPreset data)
    {
        _version = data.Version;
        _numbers.Clear();
        var store = data.Store;
        // Each list is preceded by its length, which keeps different groupings apart: skins 1 and
        // 2,3 give 1,1,2,2,3, while 1,2 and 3 give 2,1,2,1,3.
        _numbers.Add(store.BoughtWeapons.Count);
        foreach (var weapon in store.BoughtWeapons)
        {
            _numbers.Add((int)weapon.Type);
            _numbers.Add(weapon.Skins.Count);
            foreach (var skin in weapon.Skins)
                _numbers.Add((int)skin);
        }

        _numbers.Add(store.BoughtHumanSkins.Skins.Count);
        _numbers.AddRange(store.BoughtHumanSkins.Skins);
        _numbers.Add(store.BoughtGloamerSkins.Skins.Count);
        _numbers.AddRange(store.BoughtGloamerSkins.Skins);
    }

    public bool Matches(Saves.DataPreset data)
    {
        if (data.Version != _version)
            return false;

        // Position in the row, shared by reference with Same and Next.
        var at = 0;
        var store = data.Store;
        if (!Next(store.BoughtWeapons.Count, ref at))
            return false;
        foreach (var weapon in store.BoughtWeapons)
        {
            if (!Next((int)weapon.Type, ref at) || !Next(weapon.Skins.Count, ref at))
                return false;
            foreach (var skin in weapon.Skins)
            {
                if (!Next((int)skin, ref at))
                    return false;
            }
        }

        return Same(store.BoughtHumanSkins.Skins, ref at)
            && Same(store.BoughtGloamerSkins.Skins, ref at)
            && at == _numbers.Count;
    }

    private bool Same(List<int> skins, ref int at)
    {
        if (!Next(skins.Count, ref at))
            return false;
        foreach (var skin in skins)
        {
            if (!Next(skin, ref at))
                return false;
        }

        return true;
    }

    /// <summary>
    /// The bounds test makes a row that ends early a mismatch, so Matches is false before the first
    /// Take. The position moves on even when the numbers differ, so callers must stop at the first
    /// false.
    /// </summary>
    private bool Next(int number, ref int at) => at < _numbers.Count && _numbers[at++] == number;
}
