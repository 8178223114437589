/*
 * Builds a pill with a fill inside and a numbered badge over either end, and hands all three to
 * LevelGauge as blocks.
 */
namespace Pizza.Content;

/// <summary>The bar between the current level's number and the next one's.</summary>
public static class LevelGauges
{
    public static LevelGauge Build(Node parent)
    {
        var groove = Panels.Pill(parent, 560, 76);
        return groove.Add(new LevelGauge
        {
            gaugeBlock = Ui.Group(groove, "Bar").Add(new GaugeBlock { blockImage = Gauges.Fill(groove, Color.White).Parts() }),
            currentLevelBlock = Badge(groove, Color.White).Left(-20),
            nextLevelBlock = Badge(groove, Theme.Wood).Right(-20),
        });
    }

    static GaugeBlock Badge(RectNode groove, Color color)
    {
        // Three stacked discs: the lip, inset by 7, is 110 of the 124 across and leaves a dark
        // outline. The face's uneven insets let the lip show along one edge.
        var badge = Ui.Image(groove, "Level", Panels.Disc, Theme.Ink).Size(124).Rect;
        var lip = Ui.Image(badge, "Lip", Panels.Disc, Buttons.LipOf(Theme.Orange)).Stretch(7).Parts();
        var face = Ui.Image(badge, "Face", Panels.Disc, color).Stretch(10, 16, 10, 7).Parts();
        Labels.Bold(face.Node, "", 58).Stretch(12).Parts();
        return badge.Add(new GaugeBlock { blockImage = face, shadowImage = lip });
    }
}
