/*
 * Places the camera for first or third person and dresses a Gloamer's sprite in a skin.
 * SwitchCameraView flips the flag and SetCameraView applies it, so code that sets the flag itself
 * must call SetCameraView afterwards, as OnStart does. The skin id comes from an offer or the
 * saved selection, and WearSkin turns it into a still sprite, an animator or the default face.
 */
using Vorrin.Saves;

namespace Gloam;

// First and third person, and the face that a Gloamer player wears.
public sealed partial class Player
{
    private const int NoSkin = -1;

    internal SceneObject _thirdPersonViewRoot = null!;
    internal SpriteView _thirdPersonViewIcon = null!;

    private bool _thirdPersonView;

    public void SetCameraView()
    {
        var camera = _mainCamera.Owner;
        if (_thirdPersonView)
        {
            camera.Position = _thirdPersonViewRoot.Position;
            camera.Rotation = _thirdPersonViewRoot.Rotation;
        }
        else
        {
            camera.LocalPosition = Vector3.Zero;
            camera.LocalRotation = Quaternion.Identity;
        }

        if (_myType == Configuration.PlayerType.Gloamer)
            _thirdPersonViewIcon.Owner.Active = _thirdPersonView;
    }

    public void SwitchCameraView()
    {
        _thirdPersonView = !_thirdPersonView;
        SetCameraView();
    }

    /// <summary>Puts on a new face, which replaces an animated one too.</summary>
    public void ForceSetSkin(int skinId) => WearSkin(skinId);

    /// <summary>
    /// An offered skin wins over the saved selection, which is an index into the bought list and
    /// not a skin id: with bought ids 4 and 7, a selection of 1 gives 7, and 2 gives NoSkin.
    /// </summary>
    private static int ChosenSkinId()
    {
        int offer = Windows.Menu.OfferLastGloamerSkin;
        if (offer != NoSkin)
            return offer;

        var bought = Saves.Data.Store.BoughtGloamerSkins.Skins;
        int selected = Saves.GloamerSelectedSkin;
        return selected >= 0 && selected < bought.Count ? bought[selected] : NoSkin;
    }

    private void WearChosenSkin()
    {
        // The choice must come first, since it reads the offer that the next call resets.
        WearSkin(ChosenSkinId());
        Windows.Menu.ResetOffersReward();
    }

    private void WearSkin(int id)
    {
        // An animated face draws over the sprite for as long as its animator lives.
        var icon = _thirdPersonViewIcon;
        icon.Find<Animator>()?.Destroy();

        var skins = Configuration.Data.GetPlayerSkins(Configuration.PlayerType.Gloamer);
        // Ids outside the list, NoSkin among them, get the default face.
        if (id < 0 || id >= skins.Length)
        {
            icon.Sprite = Configuration.Data.GetDefaultPlayerSkin(Configuration.PlayerType.Gloamer);
        }
        else if (skins[id].IsGIF)
        {
            var controller = Assets.TryLoad<AnimatorController>(ResourcePaths.GloamerAnimators + skins[id].IngameGif);
            icon.Owner.Add(new Animator { Controller = controller });
        }
        else
        {
            icon.Sprite = skins[id].Preview;
        }
    }
}
