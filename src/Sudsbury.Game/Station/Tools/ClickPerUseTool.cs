namespace Sudsbury.Game.Station;

/// <summary>A tool that acts once for each press, however long that is held.</summary>
public abstract class ClickPerUseTool(ToolParts parts) : DraggableTool(parts)
{
    public Template<SceneObject>? ClickVfx { get; init; }

    public float ClickVfxLifetime { get; init; } = 1;

    public float ClickVfxScale { get; init; } = 1;

    /// <summary>The one attempt of a press. True when it did something.</summary>
    protected abstract bool OnClick(Collider other);

    protected virtual Vector2 GetClickVfxPosition(Collider other) => other.Bounds.Center;

    protected override void OnDragOver(Collider other)
    {
        if (Press.TryClaim() && OnClick(other))
            PlayUseFeedback(GetClickVfxPosition(other));
    }

    protected void PlayUseFeedback(Vector2 position)
    {
        SpawnClickVfx(position);
        Visuals.PlayUseAnimation(holdLastFrame: false);
        PlayUseSound();
    }

    protected bool TryPlayUseFeedbackOncePerPress(Vector2 position)
    {
        if (!Press.TryClaim())
            return false;

        PlayUseFeedback(position);
        return true;
    }

    protected void SpawnClickVfx(Vector2 position) =>
        VfxHelper.SpawnPooledVfx(ClickVfx, position, 0, ClickVfxScale, ClickVfxLifetime, MinigameManager.Current?.Transform);
}
