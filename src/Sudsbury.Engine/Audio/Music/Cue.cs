namespace Sudsbury.Engine.Audio;

/// <summary>A stroke at its place in a piece, with its gain on the left and the right.</summary>
internal readonly record struct Cue(string Track, int Frame, Stroke Stroke, Vector2 Balance);
