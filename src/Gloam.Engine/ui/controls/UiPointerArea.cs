namespace Gloam.Engine;

/// <summary>An unseen area that reports every finger's press, drag and release.</summary>
public sealed class UiPointerArea : UiControl;
