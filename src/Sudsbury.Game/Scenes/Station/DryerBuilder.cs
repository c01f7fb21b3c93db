/*
 * Adds to the common machine body what only the dryer has: heat buttons, a glow, dryer sheets and
 * steam. The buttons are made before the dryer because it takes them, and their indicators after
 * it because they read its active setting. The glow and the steam follow the tumbler's strength,
 * which the machine's animator raises and lowers.
 */
using static Sudsbury.Game.Scenes.MachineBuilder;

namespace Sudsbury.Game.Scenes;

internal static class DryerBuilder
{
    public static Dryer Build(Transform group, DryerTuning tuning)
    {
        var machine = new MachineBuilder(group, "Dryer", hingeSide: 1, tuning);
        var settings = tuning.Settings;
        // The list is needed: the dryer and the loop below both use it, and a lazy query would
        // build a second set of buttons. Centres fall at -1.4, -0.62 and 0.16; a fourth at 0.94
        // would run into the start button, whose circle begins at 0.81.
        var buttons = settings.Select((setting, i) => HeatButton(machine.Body, setting, -1.4f + 0.78f * i)).ToList();
        var dryer = machine.Install(new Dryer(machine.Parts, tuning) { SettingButtons = buttons, ShakePosition = true });
        foreach (var (setting, button) in settings.Zip(buttons))
        {
            var icon = button.Require<SpriteRenderer>();
            button.Object.Add(new Indicator(() =>
                icon.Sprite = ReferenceEquals(dryer.ActiveSetting, setting) ? setting.OnSprite : setting.OffSprite));
        }

        AddGlow(machine, dryer, settings.Count);
        AddSheets(machine.Tumbler.Transform, dryer);
        machine.AddPuffs(0.9f, 2.75f, new ParticleStyle(Sprite.Load("effects/steam"))
        {
            Rate = 2.5f,
            Area = new Vector2(1.4f, 0),
            Lifetime = (1.1f, 1.6f),
            Speed = (0.6f, 0.9f),
            Direction = (65, 90),
            Scale = (0.7f, 1.1f),
            Spin = (-25, 25),
            ScaleOverLife = life => MathF.Sqrt(life),
        });
        return dryer;
    }

    private static ColliderButton HeatButton(Transform body, DryerSetting setting, float x)
    {
        // The blank is an object of its own, so an unlocker on the button leaves it in place.
        body.Picture("heat-blank", PanelOrder, x, PanelY);
        var button = body.Child("Heat", x, PanelY).Object;
        button.Add(new SpriteRenderer(setting.OffSprite) { SortingOrder = PanelOrder });
        if (setting.RequiredItem is not null)
            button.Add(new ObjectUnlocker(setting.RequiredItem));

        return Button(button, new BoxCollider { Size = new Vector2(0.77f, 1) });
    }

    /// <summary>Breathes while the drum turns, and is brighter the hotter the setting.</summary>
    private static void AddGlow(MachineBuilder machine, Dryer dryer, int settingCount)
    {
        var glow = machine.Body.Picture("heat-glow", WaterOrder);
        glow.Object.Add(new Indicator(() =>
        {
            // The index stands for heat, so the settings must run from coolest to hottest. With
            // three, the factor is 0.73, 0.87 and 1; the sine then moves the result between 70%
            // and 100% of that.
            var heat = Calc.Lerp(0.6f, 1, (dryer.ActiveSettingIndex + 1f) / settingCount);
            glow.Enabled = machine.Tumbler.Strength > 0;
            glow.Color = Color.White.WithAlpha(machine.Tumbler.Strength * heat * (0.85f + 0.15f * (float)Math.Sin(Time.Elapsed * 4)));
        }));
    }

    /// <summary>The first few sheets cling to the wall of the drum.</summary>
    private static void AddSheets(Transform drum, Dryer dryer)
    {
        foreach (var number in Enumerable.Range(1, 3))
        {
            // The angles are 45, 165 and 285 degrees, a third of a turn apart. Sheets used beyond
            // the third show nothing more.
            var place = 0.85f * Calc.Direction(120 * number - 75);
            var sheet = drum.Picture("dose-sheet", WaterOrder, place.X, place.Y);
            sheet.Transform.LocalRotation = 40 * number;
            sheet.Object.Add(new Indicator(() => sheet.Enabled = dryer.SheetsUsed >= number));
        }
    }
}
