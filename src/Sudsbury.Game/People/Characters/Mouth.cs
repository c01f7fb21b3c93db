/*
 * Swaps the mouth's sprite while a line is spoken. FitTo places it for a character, StartTalking
 * lifts the wait left by an earlier line, and Say then takes the letters one by one.
 */
namespace Sudsbury.Game.People;

/// <summary>The mouth that is drawn over a portrait.</summary>
public sealed class Mouth(SpriteRenderer renderer)
{
    /// <summary>
    /// GetNames goes by value, so the value of a shape is also its index here. That holds while the
    /// enum runs from 0 without gaps.
    /// </summary>
    private readonly Sprite[] _sprites =
        [.. Enum.GetNames<MouthShape>().Select(shape => Sprite.Load($"mouths/{shape.ToLowerInvariant()}"))];

    private double _nextUpdateTime;

    /// <summary>Letters come faster than lips can move, so those in between are passed over. 0 for no limit.</summary>
    public float FlapsPerSecond { get; init; } = 14;

    public MouthShape Shape
    {
        get;
        private set => (field, renderer.Sprite) = (value, _sprites[(int)value]);
    }

    public Sprite SpriteFor(MouthShape shape) => _sprites[(int)shape];

    public void FitTo(CharacterSO character)
    {
        foreach (var sprite in _sprites)
            sprite.Prepare();

        Close();
        renderer.Object.SetActive(character.HasMouth);
        renderer.Transform.LocalPosition = character.MouthOffset;
        renderer.Transform.LocalScale = new Vector2(character.MouthScale);
    }

    public void StartTalking()
    {
        _nextUpdateTime = 0;
        Close();
    }

    public void Say(char character)
    {
        // A letter without a shape returns before the wait is renewed, so it does not hold back
        // the next one.
        if (Time.Elapsed < _nextUpdateTime || LipSync.ShapeFor(character) is not { } shape)
            return;

        Shape = shape;
        if (FlapsPerSecond > 0)
            _nextUpdateTime = Time.Elapsed + 1 / FlapsPerSecond;
    }

    public void Close() => Shape = MouthShape.Closed;
}
