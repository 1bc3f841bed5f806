namespace Gloam;

/// <summary>The place of the tracking-permission request, which this platform does not have.</summary>
public sealed class ATTRequest : Component;
