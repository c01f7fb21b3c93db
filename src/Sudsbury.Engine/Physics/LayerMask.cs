namespace Sudsbury.Engine.Physics;

/// <summary>A set of collision layers. The default value holds them all.</summary>
public readonly struct LayerMask
{
    private static readonly List<string> s_names = ["Default"];

    private readonly uint _excluded;

    private LayerMask(uint excluded) => _excluded = excluded;

    /// <summary>The value of <see cref="SceneObject.Layer"/> for a name. A layer exists from the moment it is named.</summary>
    public static int LayerNamed(string name)
    {
        if (!s_names.Contains(name))
            s_names.Add(name);

        return s_names.IndexOf(name);
    }

    public static LayerMask Only(string name) => new(~(1u << LayerNamed(name)));

    public bool Contains(int layer) => (_excluded >> layer & 1) == 0;
}
