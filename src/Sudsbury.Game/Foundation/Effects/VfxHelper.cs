using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Sudsbury.Game.Foundation;

/// <summary>Spawns short-lived effects in front of everything else. Those that fire on every click come from a pool.</summary>
public static class VfxHelper
{
    private const int MostIdlePerTemplate = 16;

    // Weak, because a scene builds its templates anew each time it loads and the old pools should go with them.
    private static readonly ConditionalWeakTable<Template<SceneObject>, Pool> s_vfxPools = [];

    static VfxHelper() => StaticState.OnReset(() => s_vfxPools.Clear());

    /// <summary>With a <paramref name="lifetime"/> above 0 the effect is destroyed after that many seconds.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static SceneObject? SpawnVfx(
        Template<SceneObject>? template, Vector2 position, float rotation = 0, float scaleMultiplier = 1, float lifetime = 0,
        Transform? parent = null)
    {
        var instance = template?.Spawn(parent, copy => Place(copy, position, rotation, copy.Transform.LocalScale * scaleMultiplier));
        if (instance is not null && lifetime > 0)
            Tween.After(lifetime, instance.Destroy).LinkedTo(instance);

        return instance;
    }

    /// <summary>Without a <paramref name="lifetime"/> the caller gives the effect back with <see cref="ReleaseVfx"/>.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static SceneObject? SpawnPooledVfx(
        Template<SceneObject>? template, Vector2 position, float rotation = 0, float scaleMultiplier = 1, float lifetime = 0,
        Transform? parent = null)
    {
        if (template is null)
            return null;

        var pool = s_vfxPools.GetOrCreateValue(template);
        var instance = pool.Take(template);
        instance.Transform.SetParent(parent);
        Place(instance, position, rotation, pool.TemplateScale * scaleMultiplier);

        // Activation also restarts the effect's particles and animations.
        instance.SetActive(true);
        if (lifetime > 0)
            Tween.After(lifetime, () => ReleaseVfx(template, instance)).Unscaled().LinkedTo(instance).WithId(instance);

        return instance;
    }

    public static void ReleaseVfx(Template<SceneObject>? template, SceneObject? instance)
    {
        if (instance.IsMissing())
            return;

        // An effect given back early must lose its timer, or that would cut its next use short.
        instance.KillTweens();
        instance.Transform.KillTweens();
        if (template is null || !s_vfxPools.GetOrCreateValue(template).TryKeep(instance))
            instance.Destroy();
    }

    private static void Place(SceneObject instance, Vector2 position, float rotation, Vector2 scale)
    {
        instance.Transform.Position = position;
        instance.Transform.Rotation = rotation;
        instance.Transform.LocalScale = scale;
        foreach (var renderer in instance.GetAllInChildren<Renderer>(includeInactive: true))
        {
            renderer.SortingLayer = SortingLayer.Default;
            renderer.SortingOrder = SortingOrders.Vfx;
        }
    }

    private sealed class Pool
    {
        private readonly Stack<SceneObject> _idle = [];

        public Vector2 TemplateScale { get; private set; } = Vector2.One;

        public SceneObject Take(Template<SceneObject> template)
        {
            while (_idle.TryPop(out var instance))
            {
                if (!instance.IsDoomed)
                    return instance;
            }

            var fresh = template.Spawn(prepare: copy => copy.SetActive(false));
            TemplateScale = fresh.Transform.LocalScale;
            return fresh;
        }

        public bool TryKeep(SceneObject instance)
        {
            if (_idle.Contains(instance))
                return true;

            if (_idle.Count >= MostIdlePerTemplate)
                return false;

            instance.SetActive(false);
            instance.Transform.SetParent(null);
            _idle.Push(instance);
            return true;
        }
    }
}
