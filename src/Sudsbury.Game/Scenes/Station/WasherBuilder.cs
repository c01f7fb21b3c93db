/*
 * Assembles the washing machine from what MachineBuilder provides, adding a detergent drawer, a
 * dial, two sloshing layers and bubbles. The Washer is installed first, because the drawer and the
 * dial read its doses and progress. Indicators drive the moving pictures from the washer or the
 * tumbler, so no copy of the machine's state is kept here.
 */
using static Sudsbury.Game.Scenes.MachineBuilder;

namespace Sudsbury.Game.Scenes;

internal static class WasherBuilder
{
    public static Washer Build(Transform group, WasherTuning tuning)
    {
        var machine = new MachineBuilder(group, "Washer", hingeSide: -1, tuning);
        var washer = machine.Install(new Washer(machine.Parts, tuning) { ShakePosition = true });
        AddDrawer(machine.Body, washer);
        AddDial(machine.Body, washer);
        AddSloshing(machine, "water", swing: 9);
        AddSloshing(machine, "suds", swing: 13);
        // The bubbles swell to full size in the first sixth of their life, where life * 6 reaches
        // 1.
        machine.AddPuffs(0, 2.4f, new ParticleStyle(Sprite.Load("effects/bubble"))
        {
            Rate = 7,
            Area = new Vector2(3.4f, 0),
            Lifetime = (1.6f, 2.6f),
            Speed = (0.8f, 1.4f),
            Direction = (50, 130),
            Sway = 0.15f,
            Scale = (0.45f, 1.05f),
            ScaleOverLife = life => Calc.SmoothStep(life * 6),
        });
        return washer;
    }

    /// <summary>Its window shows which detergents have gone in.</summary>
    private static void AddDrawer(Transform body, Washer washer)
    {
        body.Picture("drawer", PanelOrder, -1.04f, PanelY);
        foreach (var kind in Enum.GetValues<DetergentType>())
        {
            // The enum's value sets the place, 0.28 apart: a value of 2 lands at -0.90.
            var dose = body.Picture($"dose-{kind}".ToLowerInvariant(), PanelOrder, -1.46f + 0.28f * (int)kind, PanelY + 0.08f);
            dose.Object.Add(new Indicator(() =>
            {
                // One dose gives size 1, two 1.15, and three or more stay at the cap of 1.3. None
                // gives 0.
                var size = washer.CountDoses(kind) is > 0 and var doses ? MathF.Min(0.85f + 0.15f * doses, 1.3f) : 0;
                // The scale moves by at most 6 a second, so a first dose takes about a sixth of a
                // second to appear.
                dose.Transform.LocalScale = new Vector2(Calc.MoveTowards(dose.Transform.LocalScale.X, size, 6 * Time.Delta));
            }));
            dose.Transform.LocalScale = Vector2.Zero;
        }
    }

    /// <summary>Goes once round in a cycle.</summary>
    private static void AddDial(Transform body, Washer washer)
    {
        body.Picture("dial-face", PanelOrder, 0.3f, PanelY);
        var dial = body.Picture("dial", PanelOrder, 0.3f, PanelY).Transform;
        dial.Object.Add(new Indicator(() => dial.LocalRotation = -360 * washer.CycleProgress));
    }

    /// <summary>Rises into the drum as it gets going, and rocks.</summary>
    private static void AddSloshing(MachineBuilder machine, string art, float swing)
    {
        var frames = SpriteAnimation.Numbered($"station/{art}").Frames;
        var layer = machine.Body.Picture($"{art}-1", WaterOrder);
        layer.Object.Add(new Indicator(() =>
        {
            // The layer is hidden at 0 and opaque from 0.5. It climbs from 0.9 below its place to
            // exactly there at strength 1.
            var level = machine.Tumbler.Strength;
            layer.Enabled = level > 0;
            layer.Color = Color.White.WithAlpha(Calc.Clamp01(2 * level));
            // Five frames a second, wrapping round at the end.
            layer.Sprite = frames[(int)(Time.Elapsed * 5) % frames.Count];
            layer.Transform.LocalPosition = new Vector2(0, 0.9f * (level - 1));
            layer.Transform.LocalRotation = swing * level * (float)Math.Sin(Time.Elapsed * 5.5);
        }));
    }
}
