/*
 * Builds one still page of interface pieces at fixed places, to be looked at side by side. The
 * upper part is a card that holds a ribbon, a close button, a text well and two gauges; the rest
 * hangs directly on the canvas. Nothing is kept once Build returns, so each fill and label is set
 * where it is made.
 */
using Pizza.Content;

namespace Pizza.Robot.Gallery;

/// <summary>Buttons, surfaces, gauges and lettering in three scripts.</summary>
public sealed class StyleSheet : WidgetExhibit
{
    public override string Name => "widgets-styles";

    protected override void Build(RectNode canvas)
    {
        var card = Panels.Card(canvas, 900, 620).Top(420);
        Panels.Ribbon(card, "TOPPING SHOP").Top(10);
        Buttons.Close(card).Parts(null);
        var well = Panels.Well(card, 760, 190).Top(230);
        // One label mixes English, Japanese and Chinese and is too long for a single line, so it
        // shows the glyphs of each script together with wrapping and shrinking.
        Labels.Plain(well, "Pick your gift! 選んでね! 选一个奖品吧！ A long line wraps, and shrinks to fit.", 52).Stretch(24);
        Gauges.Bar(Ui.Group(card, "Bar").At(-110, -140), 520, 84, Theme.Green).FillAmount = 0.6f;
        Gauges.Ring(Ui.Group(card, "Ring").At(280, -140), 170, Theme.Gold).FillAmount = 0.7f;

        Labels.Plain(Panels.Bubble(canvas, 760, 200).Top(880), "このピザが欲しいです!", 60);
        Buttons.Look(canvas, "Cheese", Theme.Orange).Labelled("CHEESE", Icons.Cheese).Parts(null).At(-255, -200);
        Buttons.Look(canvas, "Bake", Theme.Red).Labelled("焼く", Icons.Flame).Parts(null).At(255, -200);
        Buttons.Look(canvas, "Finish", Theme.Green).Labelled("出炉！").Parts(null).At(-255, -400);
        Buttons.Round(canvas, "Gear", Icons.Gear, Theme.Blue).Parts(null).At(110, -400);
        Buttons.Round(canvas, "Sound", Icons.SoundOn, Theme.Teal).Parts(null).At(270, -400);
        Buttons.Round(canvas, "Mute", Icons.SoundOff, Theme.Grey).Parts(null).At(430, -400);
        Labels.Bold(Panels.Pill(canvas, 300, 96).At(0, -580), "$1250", 54);
        Panels.Tray(canvas, 1020, 230).Bottom(135);
    }
}
