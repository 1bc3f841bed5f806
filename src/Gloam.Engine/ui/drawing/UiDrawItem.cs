namespace Gloam.Engine;

/// <summary>A graphic and where to draw it.</summary>
public readonly record struct UiDrawItem(UiGraphic Graphic, UiPose Pose);
