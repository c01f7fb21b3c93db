namespace Sudsbury.Engine.Objects;

/// <summary>A set of objects that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    public string Name => name;

    public IReadOnlyList<Transform> Roots => RootList;

    internal List<Transform> RootList { get; } = [];

    public override string ToString() => name;

    internal void DestroyObjects()
    {
        // Everything is disabled before anything is destroyed, so no OnDisabled meets a half-dismantled scene.
        while (RootList.Count > 0)
        {
            var roots = RootList.ToArray();
            foreach (var root in roots)
                root.Object.Destroy();

            foreach (var root in roots)
                root.Object.SetActive(false);

            foreach (var root in roots)
                root.Object.DestroyNow();
        }
    }
}
