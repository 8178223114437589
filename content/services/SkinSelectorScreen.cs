/*
 * Builds the skin catalogue and the templates for its tabs and tiles. Build lays out the card, the
 * scrolling list, the progress gauge, the return button and the unlock dialog, then passes them
 * all to SkinSelector in one layout. BuildTab and BuildTile describe a single item each, with the
 * marks that its component receives. Bar serves both the catalogue and the dialog.
 */
using Nimbra;
using static Pendrel.LangLocalizer;

namespace Pizza.Content;

/// <summary>The services' skin catalogue: tabs, two scrolling rows of tiles, and a card on how to unlock one.</summary>
static class SkinSelectorScreen
{
    const float ListWidth = 900, ListHeight = 760;

    static Template Tab { get; } = Template.Widget("Tab", BuildTab);
    static Template Tile { get; } = Template.Widget("Tile", BuildTile);

    public static void Build(RectNode root)
    {
        root.Add(new Canvas { SortOrder = SortOrders.Dialogs });
        ServiceScreens.Backdrop(root, Theme.Teal);
        var card = Panels.Card(root, 1010, 1290).At(0, 110);
        Panels.Ribbon(card, Loc("skins.title")).Top(10);
        var tabs = Ui.Grid(card, "Tabs", new(340, 120), 24).Top(200);

        var window = Panels.Well(card, ListWidth, ListHeight).Top(680);
        // The well itself takes touches, so a drag that starts between tiles still lands on the
        // node with the ScrollArea.
        window.Get<Image>().Catching();
        var rows = Ui.Box(window, "Rows", ListWidth, ListHeight);
        // Two rows need 28 + 340 + 22 + 340 + 28 = 758 of the list's 760, so a taller cell or
        // wider spacing calls for a larger ListHeight.
        rows.Add(new ResizedGridLayoutGroup
        {
            constraint = ResizedGridLayoutGroup.Constraint.FixedRowCount,
            CellSize = new(226, 340),
            Spacing = new(22),
            Padding = new(28),
        });

        var (list, gauge) = (window.Add(new ScrollArea { content = rows }), Bar(card, 760).Bottom(140));
        var back = Buttons.Main(root, "Return", Loc("skins.done")).Plain(null).Bottom(250);
        // The dialog is made last, after the card and the return button, so that it is drawn over
        // both.
        root.Add(new SkinSelector { layout = new(Tab, tabs, Tile, list, gauge, Dialog(root), back) });
    }

    static void BuildTab(RectNode root)
    {
        root.Add(new Nimbra.UI.Panel());
        Buttons.Look(root, "Closed", Theme.Wood).Root.Stretch();
        // Open lies over Closed at the same size, so showing or hiding this one node switches the
        // tab's look.
        var open = Buttons.Look(root, "Open", Theme.Orange).Root.Stretch();
        root.Add(new SkinGroupItem
        {
            button = root.Add(new Button()),
            label = Labels.Bold(root, "", 54).Stretch(30, 26, 30, 10),
            selectedMark = open,
            newMark = Labels.Bold(Panels.Pill(root, 60, 60, Theme.Red).Right(20).Top(10), "!", 36).Node.Parent!,
        });
    }

    static void BuildTile(RectNode root)
    {
        root.Add(new Nimbra.UI.Panel());
        Panels.Slip(root, 0, 0).Stretch();
        // Rim and bed are inset by 7 and 19, which leaves a green border 12 wide. The group comes
        // before the thumbnail, so the picture is drawn over it.
        var selected = Ui.Group(root, "Selected");
        Ui.Image(selected, "Rim", Panels.Rounded, Theme.Green).Stretch(7);
        Ui.Image(selected, "Bed", Panels.Rounded, Theme.Lit(Theme.Green, 0.8f)).Stretch(19);
        var thumbnail = Ui.Icon(root, null, 196);
        Ui.Icon(selected, Icons.Check, 72).Right(54).Bottom(54);
        var badge = Panels.Pill(root, 150, 66, Theme.Red).Left(80).Top(36).Tilted(8);
        Labels.Bold(badge, Loc("skins.new"), 34).Stretch(16, 6, 16, 4);
        root.Add(new SkinItem
        {
            button = root.Add(new Button()),
            longPressButton = root.Add(new LongPressButton()),
            thumbnail = thumbnail,
            selectedMark = selected,
            newMark = badge,
            lockedMark = Ui.Icon(root, Icons.Lock, 80).Right(54).Bottom(60).Node,
            unavailableColor = new(0.42f, 0.32f, 0.26f, 0.55f),
        });
    }

    static Gauge Bar(Node parent, float width)
    {
        var groove = Panels.Pill(parent, width, 92);
        // The track is inset by the gauge's frame, so the bar is anchored to the inner area and
        // not to the whole groove. With its pivot on the left edge, the bar widens to the right.
        var bar = Ui.Image(Ui.Group(groove, "Track").Stretch(Gauges.Frame), "Bar", Panels.Rounded, Theme.Green).Rect;
        (bar.AnchorMax, bar.Pivot) = (new(0, 1), new(0, 0.5f));
        return groove.Add(new Gauge { bar = bar, label = Labels.Bold(groove, "", 50) });
    }

    static SkinSelectorDialog Dialog(Node parent)
    {
        var veil = Ui.Group(parent, "Dialog").Inactive();
        var card = Panels.Dialog(veil, "", 820, 900);
        // Single throws unless the card holds exactly one text, so this search must stay ahead of
        // the description and the gauge, which add their own. Inactive nodes are included because
        // the veil is hidden from the start.
        var title = card.Tree(includeInactive: true).Select(node => node.Find<Text>()).OfType<Text>().Single();
        Panels.Sunburst(card, 560).Top(330);
        var dialog = veil.Add(new SkinSelectorDialog
        {
            title = title,
            thumbnail = Ui.Icon(card, null, 380).Top(330),
            description = Labels.Plain(card, "", 54).Size(680, 140).Bottom(270),
            gauge = Bar(card, 640).Bottom(135),
        });
        Buttons.Close(card).Plain(dialog.Hide);
        return dialog;
    }
}
