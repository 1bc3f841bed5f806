/*
 * Calls Saves.Save on quitting, destruction, pausing and loss of focus, through a component on a
 * scene object that Create adds once per world and that outlives scene changes.
 */
namespace Vorrin.Saves;

/// <summary>A hidden object that saves whenever the game might not get another chance to.</summary>
public sealed class GameStatusHelper : Component
{
    public const string OBJECT_NAME = "[Vorrin/Saves.Helper]";

    public static bool Created => PerWorld<Marker>.Value.Created;

    public static void Create()
    {
        if (Created)
            return;
        // Set before the object is added and not cleared in this class, so Create does nothing
        // from then on.
        PerWorld<Marker>.Value.Created = true;
        var holder = new SceneObject(OBJECT_NAME) { SurvivesSceneLoads = true };
        holder.Add(new GameStatusHelper());
        Scene.Add(holder);
    }

    protected override void OnQuit() => Saves.Save();

    protected override void OnDestroy() => Saves.Save();

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
            Saves.Save();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            Saves.Save();
    }

    private sealed class Marker
    {
        public bool Created;
    }
}
