/*
 * Fills the root of the consent template that ServiceScreens registers. Build lays out the page at
 * screen size, scaled to the dialog's reference resolution, and hands the pieces to ConsentDialog.
 * The buttons carry no action of their own here.
 */
using Nimbra;
using static Pendrel.LangLocalizer;

namespace Pizza.Content;

/// <summary>The welcome card that asks for consent, and the busy indicator that follows it.</summary>
static class ConsentScreen
{
    const int Dots = 12;
    const float WheelRadius = 175;

    public static void Build(RectNode root)
    {
        var canvas = root.Add(new Canvas { SortOrder = SortOrders.Consent });
        var page = ServiceScreens.Page(root, ConsentDialog.ReferenceResolutionForPortrait);
        // Background and dialog are separate groups, each with its own CanvasGroup, so either can
        // be faded alone. The indicator hangs on the page outside both and is untouched by their
        // fading.
        var background = Ui.Group(page, "Background");
        ServiceScreens.Backdrop(background, Theme.Orange);

        var panel = Ui.Group(page, "Dialog");
        Panels.Sunburst(panel, 1100).At(0, 560);
        Ui.Icon(panel, Icons.Pizza, 400).At(0, 590);
        var card = Panels.Card(panel, 940, 1040).At(0, -180);
        Panels.Ribbon(card, Loc("consent.title")).Top(10);
        Labels.Plain(card, Loc("consent.body"), 46).Stretch(90, 450, 90, 130);
        var policy = Buttons.Look(card, "Policy", Theme.Blue, 520, 112).Labelled(Loc("consent.policy"));
        policy.Root.Bottom(370);
        var accept = Buttons.Look(card, "Accept", Theme.Green, 620).Labelled(Loc("consent.accept"));
        accept.Root.Bottom(185);

        root.Add(new ConsentDialog
        {
            scaler = canvas,
            background = background.Add(new CanvasGroup()),
            dialog = panel.Add(new CanvasGroup()),
            plivacyPolicyButton = policy.Plain(null),
            acceptButton = accept.Plain(null),
            indicator = Indicator(page),
        });
    }

    static RectNode Indicator(Node parent)
    {
        var wheel = Ui.Box(parent, "Indicator");
        Ui.Icon(wheel, Icons.Pizza, 240);
        for (var i = 0; i < Dots; i++)
        {
            // The cast keeps the age a fraction; whole-number division would make it 0 for each
            // dot. Dot 3 sits at 90 degrees, straight above the centre, with age 0.25, opacity
            // 0.8125 and size 45. The last dot, of age 11 / 12, is about 26 wide.
            var (degrees, age) = (360f * i / Dots, i / (float)Dots);
            Ui.Image(wheel, "Dot", Panels.Disc, Color.White.WithAlpha(1 - 0.75f * age))
                .Size(52 - 28 * age).At(WheelRadius * Maths.CosDeg(degrees), WheelRadius * Maths.SinDeg(degrees));
        }
        return wheel;
    }
}
