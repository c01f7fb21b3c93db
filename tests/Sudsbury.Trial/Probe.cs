/*
 * Moves a dot with the pointer and, on a press that no interface element blocks, throws stars and
 * looks for an exhibit under it. An exhibit that is hit is logged, shaken and, if it has an
 * animator, told to puff. Contacts colour the dot whether or not anything is pressed.
 */
namespace Sudsbury.Trial;

/// <summary>Follows the pointer, blushes on contact and tells what is clicked.</summary>
internal sealed class Probe(SpriteRenderer dot) : Component
{
    private static readonly Template<SceneObject> s_stars = new(parent => new SceneObject("Stars", parent)
        .Add(new ParticleEmitter(new ParticleStyle(Sprite.Load("effects/star")) { Burst = 6, Speed = (1, 3) }) { SortingOrder = 9 })
        .Object);

    protected override void OnFrame()
    {
        Transform.Position = PointerHandler.WorldPosition;

        if (!PointerHandler.WasPressedThisFrame || UIHelpers.IsMouseOverBlockingUI())
            return;

        var stars = s_stars.Spawn(prepare: made => made.Transform.Position = Transform.Position);
        Tween.After(1, stars.Destroy).LinkedTo(stars);
        if (Overlap.FirstAtPoint(Transform.Position, LayerMask.Only(WorldExhibits.Layer)) is not { } hit)
            return;

        Log.Info($"hit {hit.Name}");
        // Finishing a running punch first brings the exhibit back to rest, so quick clicks do not
        // add up to a lasting tilt.
        hit.Transform.KillTweens(complete: true);
        hit.Transform.PunchRotation(Rng.Range(5f, 20f), 0.5f);
        hit.Get<FrameAnimator>()?.SetTrigger("Puff");
    }

    protected override void OnContactStay(Collider other) => dot.Color = Palette.Coral;

    protected override void OnContactEnded(Collider other) => dot.Color = Color.White;
}
