/*
 * Plays the particle effects together on a flat, dark backdrop and photographs them after 0.25 s
 * and again after 1.25 s.
 */
using Pizza.Content;

namespace Pizza.Robot.Gallery;

/// <summary>The particle effects, side by side.</summary>
public sealed class EffectsExhibit : Exhibit
{
    public override string Name => "people-effects";

    public override void Open()
    {
        var root = Showroom.Flat(halfHeight: 36, pitch: 0);
        Camera.Main.Background = Palette.Walnut;
        Func<Node, float, BaseEffect>[] effects =
            [Effects.Steam, Effects.BlackSmoke, Effects.OvenFire, Effects.Sparkle, Effects.SmokePuff, Effects.CloudPuff,
                Effects.PopBits];
        // Two columns, 17 apart in height: index 3 stands at (10, 22 - 17 = 5). Index 6 takes the
        // left of the last row at (-10, -29), which leaves the right for the confetti, placed by
        // hand below.
        foreach (var (i, effect) in effects.Index())
            effect(root.Child("Stand", new(i % 2 * 20 - 10, 22 - i / 2 * 17, 0)), 1).Play();
        Effects.Confetti(root.Child("Stand", new(10, -32, 0)), 0.7f).Play();
    }

    public override void Tour(HeadlessHost host, Action<string> photograph)
    {
        host.Run(0.25f);
        photograph("early");
        host.Run(1);
        photograph("late");
    }
}
