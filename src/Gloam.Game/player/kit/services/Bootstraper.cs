namespace Kestrow.Brasswick;

/// <summary>Registers the kit's services; it must run before the start scene's objects are created.</summary>
public static class Bootstraper
{
    public static void Initialize()
    {
        ServiceLocator.Initialize();
        ServiceLocator.Current.Register<IGameModeService>(new GameModeService());

        var soundManager = new SceneObject("Sound Manager") { SurvivesSceneLoads = true };
        var audio = soundManager.Add(new AudioManagerService());
        Scene.Add(soundManager);
        ServiceLocator.Current.Register<IAudioManagerService>(audio);
    }
}
