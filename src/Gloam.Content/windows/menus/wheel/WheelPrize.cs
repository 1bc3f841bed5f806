namespace Gloam.Content;

/// <summary>How a sector's prize is shown: in a word on the wheel, and in full beside it.</summary>
internal sealed record WheelPrize(string Tag, string Title, string Note, string PicturePath)
{
    /// <summary>In the order in which the wheel pays them.</summary>
    public static readonly WheelPrize[] All =
    [
        new("Bulldog", "Bulldog rifle", "Choose it as your start weapon.", ResourcePaths.WeaponIcons + nameof(Loot.Type.Weapon_11)),
        new(Experience, "Human experience", "It counts toward your Human rank.", "icons/xp_human"),
        new("Sparrow", "Sparrow carbine", "Choose it as your start weapon.", ResourcePaths.WeaponIcons + nameof(Loot.Type.Weapon_16)),
        new("Skin", "A Gloamer skin", "Put it on before your next match.", "gloamers/face_11"),
        new("Outfit", "A Human outfit", "Put it on before your next match.", "Humans/Portrait_3"),
        new(Experience, "Gloamer experience", "It counts toward your Gloamer rank.", "icons/xp_gloamer"),
        new($"{RouletteWindow.CoinsPrize}", $"{RouletteWindow.CoinsPrize} coins", "Spend them well.", "icons/coins"),
        new("Nothing", "Nothing", "Better luck next time.", "icons/skull"),
    ];

    public Sprite Picture => Assets.Load<Sprite>(PicturePath);

    private static string Experience => $"+{RouletteWindow.ExperiencePrize} XP";
}
