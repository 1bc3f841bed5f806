namespace Gloam;

/// <summary>What all kinds of advertisement have in common.</summary>
public interface IAdFormat
{
    event Action? Loaded;

    event Action? LoadFailed;

    event Action? Clicked;

    event Action<AdImpression>? RevenuePaid;

    void Load(string unitId);
}
