namespace Gloam.Content;

/// <summary>The parts of a themed window; its contents go into the body, which keeps the theme's margin.</summary>
public sealed record WindowFrame(
    UiImage Backdrop,
    UiImage Panel,
    UiRect Header,
    UiText Title,
    UiRect Body,
    UiButton? Close);
