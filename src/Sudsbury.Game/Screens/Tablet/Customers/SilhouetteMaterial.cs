namespace Sudsbury.Game.Screens;

/// <summary>
/// Draws a sprite as its outline filled with the image's colour, so that only its shape gives it away. Each image needs a
/// material of its own, for each is drawn through the shader once and then remembered.
/// </summary>
public sealed class SilhouetteMaterial() : Material("silhouette")
{
    protected override bool IsStill(PropertyBlock properties) => true;
}
