namespace Gloam.Content;

/// <summary>How the left hand helps to hold a weapon.</summary>
internal enum Support
{
    /// <summary>Cradles from below a level handguard or pump about 0.05 thick.</summary>
    Handguard,

    /// <summary>Closes round an upright grip about 0.035 thick.</summary>
    UprightGrip,

    /// <summary>Wraps the right hand, as on a pistol.</summary>
    Cupped,
}
