namespace Sudsbury.Engine.Drawing;

/// <summary>The edges of a nine-slice sprite that keep their thickness when it is resized, in pixels.</summary>
public readonly record struct SliceBorder(float Left, float Top, float Right, float Bottom);
