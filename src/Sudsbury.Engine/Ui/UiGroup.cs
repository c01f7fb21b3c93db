namespace Sudsbury.Engine.Ui;

/// <summary>Fades or switches off everything on and below its object.</summary>
public sealed class UiGroup : UiComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls below do not answer, although they still stop the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>The opacity that the groups on and above a transform leave it.</summary>
    public static float AlphaOf(Transform? transform) =>
        transform is null ? 1 : (transform.Object.Get<UiGroup>()?.Alpha ?? 1) * AlphaOf(transform.Parent);

    /// <summary>Sets the opacity, and lets the pointer in only while there is something to see.</summary>
    public void Show(float alpha)
    {
        Alpha = alpha;
        Interactable = BlocksPointer = alpha > 0;
    }

    internal static bool AllowInteraction(Transform? transform) =>
        transform is null || transform.Object.Get<UiGroup>() is not { Interactable: false } && AllowInteraction(transform.Parent);

    internal static bool AllowPointer(Transform? transform) =>
        transform is null || transform.Object.Get<UiGroup>() is not { BlocksPointer: false } && AllowPointer(transform.Parent);
}
