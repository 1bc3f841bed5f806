namespace Gloam;

/// <summary>Tells of a failed level; what follows a restart is up to whoever opened it.</summary>
public sealed class FailWindow : WindowCore
{
    public new bool Opened { get; private set; }

    public override void Show()
    {
        Opened = true;
        Interface.Instance.GameStatus = Interface.StatusOfGame.RoundEnd;
        GameServices.Current.Haptics.Play(HapticPattern.Failure);
        base.Show();
    }

    public override void Hide()
    {
        base.Hide();
        Opened = false;
    }

    public void Restart()
    {
        GameServices.Current.Haptics.Play(HapticPattern.Light);
        Hide();
    }
}
