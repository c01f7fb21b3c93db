namespace Sudsbury.Game.Floor;

/// <summary>What a thing is and what has been done to it. Zones accept by these tags, and the scoring rules read them.</summary>
public sealed class GameplayTagContainer(params IEnumerable<string> tags) : Component
{
    private readonly List<string> _tags = WithRoom(tags);

    public event Action? OnChanged;

    public IReadOnlyList<string> Tags => _tags;

    public bool HasTag(string tag) => _tags.Contains(tag);

    public bool HasAnyTag(IReadOnlyList<string> tagsToCheck)
    {
        for (var i = 0; i < tagsToCheck.Count; i++)
        {
            if (HasTag(tagsToCheck[i]))
                return true;
        }

        return false;
    }

    public bool AddTag(string tag)
    {
        if (tag.Length == 0 || HasTag(tag))
            return false;

        _tags.Add(tag);
        OnChanged?.Invoke();
        return true;
    }

    public bool RemoveTag(string tag)
    {
        if (!_tags.Remove(tag))
            return false;

        OnChanged?.Invoke();
        return true;
    }

    // Room to spare, since a garment picks up tags in the middle of a machine's cycle, where nothing else changes.
    private static List<string> WithRoom(IEnumerable<string> tags)
    {
        List<string> room = new(capacity: 8);
        room.AddRange(tags);
        return room;
    }
}
