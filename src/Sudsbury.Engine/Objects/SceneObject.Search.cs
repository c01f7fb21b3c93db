namespace Sudsbury.Engine.Objects;

public sealed partial class SceneObject
{
    /// <summary>The first component of a class or interface on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} needs a {typeof(T).Name}.");

    /// <summary>Looks on this object and then upwards.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    /// <summary>Looks on this object and then downwards, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Object;
            if (includeInactive || child.IsActiveSelf)
                match = child.GetInChildren<T>(includeInactive);
        }

        return match;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> matches = [];
        CollectInChildren(matches, includeInactive);
        return matches;
    }

    /// <summary>Appends to a list that the caller reuses, for work done every frame.</summary>
    public void CollectInChildren<T>(List<T> matches, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                matches.Add(match);
        }

        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Object;
            if (includeInactive || child.IsActiveSelf)
                child.CollectInChildren(matches, includeInactive);
        }
    }

    /// <summary>The first active object of that name, this one included.</summary>
    public SceneObject? Find(string name)
    {
        if (!IsActive)
            return null;

        var match = Name == name ? this : null;
        for (var i = 0; match is null && i < Transform.Children.Count; i++)
            match = Transform.Children[i].Object.Find(name);

        return match;
    }
}
