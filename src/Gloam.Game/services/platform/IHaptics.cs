namespace Gloam;

/// <summary>The device's vibration.</summary>
public interface IHaptics
{
    /// <summary>The player's switch; while it is off, nothing plays.</summary>
    bool Enabled { get; set; }

    void Play(HapticPattern pattern);
}

/// <summary>The ways the device can vibrate.</summary>
public enum HapticPattern
{
    Light,
    Success,
    Failure,
}
