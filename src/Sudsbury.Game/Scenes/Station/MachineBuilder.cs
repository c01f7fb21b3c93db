using static Sudsbury.Game.Scenes.StationArt;

namespace Sudsbury.Game.Scenes;

/// <summary>The body, drum, door and start button that both machines have. Everything is placed from the middle of the drum.</summary>
internal sealed class MachineBuilder
{
    public const float PanelY = 2.22f;

    // Back to front. The garments lie between the drum and the water, and the body hides whatever spills over.
    public const int WaterOrder = 14;
    public const int BodyOrder = 15;
    public const int PanelOrder = 16;

    private const float DrumY = -2.14f;
    private const float DoorSeconds = 0.32f;
    private const float GoldenAngle = 137.5f;

    private readonly SpriteRenderer _startPicture;

    /// <param name="group">The machine's place in the row.</param>
    /// <param name="name">Also the first word of its pictures' names.</param>
    /// <param name="hingeSide">-1 for a door that swings left, 1 for right.</param>
    /// <param name="tuning">Its upgrades.</param>
    public MachineBuilder(Transform group, string name, int hingeSide, ApplianceTuning tuning)
    {
        var art = name.ToLowerInvariant();
        Body = group.Child(name, y: DrumY);
        Body.Picture($"{art}-body", BodyOrder);
        _startPicture = Body.Picture("button-start", PanelOrder, 1.36f, PanelY);

        var (zone, tumbler) = BuildDrum(art, tuning.Drum);
        var (lidButton, doorAnimator) = BuildDoor(art, hingeSide);
        Tumbler = tumbler;
        Parts = new ApplianceParts
        {
            Drum = zone,
            StartButton = Button(_startPicture.Object, new CircleCollider { Radius = 0.55f }),
            LidButton = lidButton,
            CapAnimator = doorAnimator,
            VfxAnimator = tumbler.Object.Add(new FrameAnimator(
                new AnimatorState("Idle", 0, _ => tumbler.Strength = 0),
                new AnimatorState(ApplianceBase.Intro, 0.5f, t => tumbler.Strength = Calc.SmoothStep(t)),
                new AnimatorState(ApplianceBase.Outro, 0.7f, t => tumbler.Strength = MathF.Min(tumbler.Strength, 1 - Calc.SmoothStep(t))))),
            AutoLidUpgrade = tuning.AutoLidUpgrade,
        };
    }

    public Transform Body { get; }

    public DrumTumbler Tumbler { get; }

    public ApplianceParts Parts { get; }

    public static ColliderButton Button(SceneObject part, Collider area) => part.Add(new ColliderButton(part.Add(area)));

    /// <summary>Lets bubbles or steam rise from behind the machine while its drum turns.</summary>
    public void AddPuffs(float x, float y, ParticleStyle style)
    {
        var puffs = Body.Child("Puffs", x, y).Object
            .Add(new ParticleEmitter(style with { FollowsObject = true }) { SortingOrder = WaterOrder });
        puffs.Object.Add(new Indicator(() => puffs.Rate = style.Rate * Tumbler.Strength));
    }

    /// <summary>Puts the machine's works into the body and connects the button and the lamp to them.</summary>
    public T Install<T>(T appliance) where T : ApplianceBase
    {
        Body.Object.Add(appliance);
        _startPicture.Object.Add(new StartButtonLook(appliance, _startPicture)
        {
            PressableSprite = Art("button-start"),
            PressedSprite = Art("button-start-pressed"),
            RunningSprite = Art("button-stop"),
        });

        var lamp = Body.Picture("lamp-off", PanelOrder, -1.4f, 1.34f);
        var (off, on) = (Art("lamp-off"), Art("lamp-on"));
        lamp.Object.Add(new Indicator(() => lamp.Sprite = appliance.IsRunning ? on : off));
        return appliance;
    }

    private (AnchoredZone, DrumTumbler) BuildDrum(string art, IReadOnlyList<TableCapacityUpgrade.Tier> tiers)
    {
        var drum = Body.Picture($"{art}-drum", FurnitureOrder).Transform;

        // A spiral, so that however many there are, a corner of each shows.
        var anchors = Enumerable.Range(0, tiers.Max(tier => tier.Capacity))
            .Select(i => (0.24f + 0.04f * i) * Calc.Direction(240 + GoldenAngle * i))
            .Select(place => drum.Child("Anchor", place.X, place.Y));

        // The whole front of the machine catches a drop, and not just the hole.
        var opening = Body.Child($"{Body.Object.Name} drum").Object;
        opening.Add(new BoxCollider { Size = new Vector2(3.8f, 4) });
        var zone = opening.Add(new AnchoredZone([.. anchors])
        {
            AcceptableTags = Laundry,
            PlacedSortingOrder = SortingOrders.Clothing,
            ScaleFactor = 0.56f,
        });
        opening.Add(new TableCapacityUpgrade(zone, tiers));
        return (zone, drum.Object.Add(new DrumTumbler(zone)));
    }

    private (ColliderButton, FrameAnimator) BuildDoor(string art, int hingeSide)
    {
        var opening = SpriteAnimation.Numbered($"station/{art}-door").Frames;
        var door = Body.Picture($"{art}-door-4", PanelOrder + 1);

        // Never drawn. It keeps the room for the open door in the row while the door is shut.
        Body.Picture($"{art}-door-4", PanelOrder).Enabled = false;

        // The door is its own button, so the place to click goes wherever the door does.
        var area = new BoxCollider();
        var lidButton = Button(Body.Child("Lid").Object, area);
        void Show(Sprite frame)
        {
            door.Sprite = frame;
            var isShut = frame == opening[0];
            area.Transform.LocalPosition = new Vector2(isShut ? 0 : 2.1f * hingeSide, 0);
            area.Size = new Vector2(isShut ? 3 : 1.15f, 3.05f);
        }

        return (lidButton, door.Object.Add(new FrameAnimator(
            new AnimatorState(ApplianceBase.OpenState, 0, _ => Show(opening[^1])),
            AnimatorState.OfFrames(ApplianceBase.Intro, DoorSeconds, [.. opening.Reverse()], Show),
            AnimatorState.OfFrames(ApplianceBase.Outro, DoorSeconds, opening, Show))));
    }
}
