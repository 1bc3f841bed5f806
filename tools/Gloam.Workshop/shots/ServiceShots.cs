/*
 * Shows the windows and overlays of the game's services over a freshly started game. Show boots,
 * accepts the consent, runs the shot's own action and waits, after which Studio.Take snaps the
 * result. Video takes its own three pictures instead.
 */
using Gloam.Desktop;
using Vorrin.Creative;

namespace Gloam.Workshop;

internal sealed class ServiceShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("services-consent", studio => Show(studio, () => Scene.Find<GDPR>()!.panelGDPR.Active = true)),
        new("services-offline", studio => Show(studio, () => ConnetionChecker.Instance._window.Active = true)),
        new("services-debug-console", studio => Show(studio, () => DebugConsole.Install().IsOpen = true)),
        new("services-ad-debugger", studio => Show(studio, GameServices.Current.Ads.ShowDebugger)),
        new("services-hand", studio => Show(studio, PointAtTheMiddle)),
        new("services-save-notice", studio => Show(studio, CannotSave)),
        new("services-video", Video),
    ];

    private static void Show(Studio studio, Action open)
    {
        studio.Boot();
        studio.Wait(0.2f);
        // Accepted before the action runs, so that the consent panel does not cover what it opens;
        // the consent shot turns the panel on again.
        Scene.Find<GDPR>()!.Accept();
        open();
        studio.Wait(1.5f);
    }

    // A folder where the file is written first makes each write fail as a full disk would.
    private static void CannotSave()
    {
        Directory.CreateDirectory(Path.Combine(Application.DataDirectory, Preferences.FileName + ".tmp"));
        Vorrin.Saves.Saves.Coins++;
    }

    private static void PointAtTheMiddle()
    {
        CreativeHand.Launch();
        Input.Send(InputEvent.PointerMove(UiScreen.Size / 2));
    }

    private static void Video(Studio studio)
    {
        // Show already waits 1.5 seconds after the video starts, so the pictures fall at about
        // 1.5, 2.35 and 3.85 seconds.
        Show(studio, () => AdManager.Instance.ShowRewardedVideo("GetFreeGold", completeCallback: null));
        studio.Snap("dark");
        studio.Wait(0.85f);
        studio.Snap("flare");
        studio.Wait(1.5f);
        studio.Snap("light");
    }
}
