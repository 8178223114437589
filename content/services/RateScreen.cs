using Nimbra;
using static Pendrel.LangLocalizer;

namespace Pizza.Content;

/// <summary>
/// The card that asks for a rating. Its button, or a tap beside it, puts the question off. After a poor rating it stays
/// a moment to ask what was wrong, while the feedback mail opens.
/// </summary>
static class RateScreen
{
    const float StarPitch = 148;

    public static void Build(RectNode root)
    {
        var canvas = root.Add(new Canvas { SortOrder = SortOrders.Dialogs });
        var page = ServiceScreens.Page(root, RateDialog.ReferenceResolutionForPortrait);
        var background = Panels.Dimmer(page).Node.Add(new Button());

        var card = Panels.Card(page, 920, 980);
        card.Add(new Entrance());
        var ribbon = Panels.Ribbon(card, "", 860).Top(10);
        Panels.Sunburst(card, 460).Top(275);
        Ui.Icon(card, Icons.Pizza, 260).Top(275).Node.Add(new Idle { Breath = 0.02f, Rock = 4 });
        Ui.Icon(card, Icons.Heart, 110).At(130, 0).Top(200).Tilted(-16);
        Ui.Icon(card, Icons.Heart, 76).At(-140, 0).Top(350).Tilted(14);
        var row = Panels.Well(card, 790, 190).Top(630);
        var later = Buttons.Look(card, "Later", Theme.Blue, 560, 126).Labelled(Loc("rate.later")).Plain(null).Bottom(145);

        var dialog = root.Add(new TranslatedDialog
        {
            canvas = canvas,
            background = background,
            titleLabel = ribbon.GetInChildren<Text>(includeInactive: true)!.Parts("rate.question").MyText,
            stars = [.. Enumerable.Range(0, RateDialog.MaxRateScore).Select(index => Star(row, index))],
            prompt = Labels.Plain(card, "", 48).Size(760, 80).Top(475).Parts("rate.pleaserate"),
            complaint = Labels.Plain(card, "", 58).Size(780, 170).Bottom(150).Parts("rate.pleasetellus"),
            later = later.Node,
            veil = Ui.Image(page, "Veil", null, Color.Clear).Catching().Inactive().Node.Add(new Button()),
        });
        dialog.complaint.Hide();
        dialog.veil.onClick = dialog.Hide;
        background.onClick = later.onClick = dialog.PostponeToRate;
    }

    static RateStar Star(RectNode row, int index)
    {
        var image = Ui.Icon(row, null, StarPitch).At((index - 2) * StarPitch, 0).Catching();
        return image.Node.Add(new RateStar
        {
            index = index,
            image = image,
            onSprite = Icons.Star,
            offSprite = Icons.StarEmpty,
            offColor = Color.White,
        });
    }

    /// <summary>The title in the settings is the English one; the title's widget has it in the player's language.</summary>
    sealed class TranslatedDialog : RateDialog
    {
        const float LingerSeconds = 2.5f;

        public required TextParts prompt, complaint;
        public required Node later;

        /// <summary>Covers the card while it lingers, so that a touch closes it and neither rates again nor puts off.</summary>
        public required Button veil;

        public override void Show(string title) =>
            base.Show(CurrentLanguage == SystemLanguage.English ? title : titleLabel.Value);

        // The manager holds the rating by now, and opens the mail whose question the card repeats.
        public override void Hide()
        {
            if (veil.Node.Active || RateManager.Instance.RateScore is 0 or >= RateManager.GoodScore)
            {
                base.Hide();
                return;
            }
            prompt.Hide();
            complaint.Show();
            later.Active = false;
            veil.Node.Active = true;
            StartRoutine(Linger());
        }

        IEnumerator<Wait> Linger()
        {
            yield return Wait.Seconds(LingerSeconds);
            base.Hide();
        }
    }
}
