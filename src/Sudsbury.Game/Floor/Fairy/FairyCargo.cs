namespace Sudsbury.Game.Floor;

/// <summary>A garment under a fairy's spell. The player cannot pick it up until it has been set down or given back.</summary>
internal sealed class FairyCargo
{
    private static readonly Func<bool> s_pickupBlocker = () => true;

    private readonly Pickupable _item;
    private readonly List<(SpriteRenderer Renderer, float Alpha)> _capturedAlphas = [];
    private Tween? _shrink;

    public FairyCargo(Pickupable item)
    {
        _item = item;
        item.AddPickupBlocker(s_pickupBlocker);
        item.PlayRejectionWiggle();
    }

    public Pickupable Item => _item;

    /// <summary>A machine may have eaten it, or the order may be over.</summary>
    public bool IsGone => _item.IsMissing();

    private Transform Transform => _item.Transform;

    public void Vanish(float seconds)
    {
        Transform.KillTweens(complete: true);
        _shrink = Transform.ScaleTo(0, seconds).Eased(Ease.InBack);
        foreach (var renderer in _item.Object.GetAllInChildren<SpriteRenderer>(includeInactive: true))
        {
            // A garment that was set down a moment ago may still be fading in.
            renderer.KillTweens(complete: true);
            _capturedAlphas.Add((renderer, renderer.Color.A));
            Fade(renderer, 0, seconds);
        }
    }

    public void LeaveZone()
    {
        _item.PlacedInZone?.Remove(_item);

        // A zone gives what leaves it its size back.
        Transform.KillTweens(complete: true);
        Transform.LocalScale = Vector2.Zero;
    }

    public void MoveTo(Vector2 worldPoint)
    {
        if (!IsGone)
            Transform.Position = worldPoint;
    }

    /// <summary>Lets it appear in the first of the zones that takes it, which also grows it to the size that it has there.</summary>
    public void SetDown(float seconds, params PlacementZone[] zones)
    {
        MoveTo(zones[0].Transform.Position);
        if (!zones.Any(zone => zone.TryPlace(_item)))
            Transform.ScaleTo(1, seconds).Eased(Ease.OutBack);

        LiftSpell(seconds);
    }

    /// <summary>Makes it whole at once, where it lies or else in the refuge.</summary>
    public void GiveBack(PlacementZone refuge)
    {
        if (IsGone)
            return;

        _shrink?.Kill();
        if (_item.PlacedInZone is null && _item.Enabled && !refuge.IsMissing())
        {
            MoveTo(refuge.Transform.Position);
            refuge.TryPlace(_item);
        }

        Transform.LocalScale = new Vector2(_item.PlacedInZone?.ScaleFactor ?? 1);
        LiftSpell(0);
    }

    private static void Fade(SpriteRenderer renderer, float alpha, float seconds)
    {
        renderer.KillTweens();
        if (seconds > 0)
            Tween.To(renderer, () => renderer.Color.A, value => renderer.Color = renderer.Color.WithAlpha(value), alpha, seconds);
        else
            renderer.Color = renderer.Color.WithAlpha(alpha);
    }

    private void LiftSpell(float seconds)
    {
        _item.RemovePickupBlocker(s_pickupBlocker);
        foreach (var (renderer, alpha) in _capturedAlphas)
            Fade(renderer, alpha, seconds);
    }
}
