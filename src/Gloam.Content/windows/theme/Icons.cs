/*
 * Gives each picture in the icons folder a property, and finds it in the game's catalog by folder
 * and name. The properties all go through Named, which does the lookup on every read and throws if
 * there is no such sprite. HasColours tells from a sprite's name whether it has colours of its own
 * or is white and meant for tinting.
 */
namespace Gloam.Content;

/// <summary>The sprites of assets/icons.</summary>
public static class Icons
{
    private const string Folder = "icons/";

    /// <summary>
    /// Compared exactly, case included, with the part of a sprite's name after the folder.
    /// "icons/coin" counts as coloured and "icons/back" as white, while "gloamers/face_11" counts
    /// as coloured because it lies outside the folder. A coloured icon left off this list would be
    /// reported as white.
    /// </summary>
    private static readonly string[] Coloured =
        ["coin", "crown", "gloamer", "human", "skip", "skull", "star", "trophy", "video"];

    public static Sprite Coin => Named("coin");
    public static Sprite Crown => Named("crown");
    public static Sprite Gloamer => Named("gloamer");
    public static Sprite Human => Named("human");
    public static Sprite Skip => Named("skip");
    public static Sprite Skull => Named("skull");
    public static Sprite Star => Named("star");
    public static Sprite Trophy => Named("trophy");
    public static Sprite Video => Named("video");

    /// <summary>
    /// None of the names from here on is in Coloured, so HasColours treats these icons as white.
    /// </summary>
    public static Sprite Back => Named("back");
    public static Sprite Bolt => Named("bolt");
    public static Sprite Check => Named("check");
    public static Sprite Close => Named("close");
    public static Sprite Down => Named("down");
    public static Sprite Edit => Named("edit");
    public static Sprite Exit => Named("exit");
    public static Sprite Eye => Named("eye");
    public static Sprite Gear => Named("gear");
    public static Sprite Gift => Named("gift");
    public static Sprite Heart => Named("heart");
    public static Sprite Home => Named("home");
    public static Sprite Info => Named("info");
    public static Sprite Left => Named("left");
    public static Sprite Lock => Named("lock");
    public static Sprite Map => Named("map");
    public static Sprite Minus => Named("minus");
    public static Sprite Mouse => Named("mouse");
    public static Sprite Mute => Named("mute");
    public static Sprite Offline => Named("offline");
    public static Sprite Pause => Named("pause");
    public static Sprite Play => Named("play");
    public static Sprite Plus => Named("plus");
    public static Sprite Profile => Named("profile");
    public static Sprite Quests => Named("quests");
    public static Sprite Refresh => Named("refresh");
    public static Sprite Right => Named("right");
    public static Sprite Shield => Named("shield");
    public static Sprite Sound => Named("sound");
    public static Sprite Store => Named("store");
    public static Sprite Target => Named("target");
    public static Sprite Timer => Named("timer");
    public static Sprite Trash => Named("trash");
    public static Sprite Up => Named("up");
    public static Sprite Vibration => Named("vibration");
    public static Sprite Wheel => Named("wheel");

    /// <summary>Most icons are white, to be tinted; other sprites and the few coloured icons are not.</summary>
    public static bool HasColours(Sprite sprite) =>
        !sprite.Name.StartsWith(Folder, StringComparison.Ordinal) || Coloured.Contains(sprite.Name[Folder.Length..]);

    /// <summary>
    /// Takes the bare name, without the folder. A missing entry and an entry that is not a sprite
    /// end in the same exception, so callers never get null, and a misspelt name shows up at its
    /// first use.
    /// </summary>
    public static Sprite Named(string name) =>
        GameContent.Catalog.Find(Folder + name) as Sprite
        ?? throw new KeyNotFoundException($"There is no picture at \"{Folder}{name}\".");
}
