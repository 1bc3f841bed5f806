namespace Gloam;

/// <summary>A class without members.</summary>
public sealed class EmptyClass;
