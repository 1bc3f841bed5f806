namespace Gloam.Content;

/// <summary>The one scene that the game lives in from launch to quit.</summary>
internal static class MainScene
{
    public static SceneObject Build()
    {
        var scene = new SceneObject("Gloam");
        scene.AddChild(ServiceObjects.Build());
        scene.AddChild(Lobby.Build());
        return scene;
    }
}
