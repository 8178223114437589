/*
 * Builds the gear button and the settings card that it opens. Build creates the gear, a dimming
 * veil and the card, then links them: the gear gets the card as its window, and the veil gets
 * both. The close button goes through the veil's Close, which asks the gear to change mode only
 * while the window is shown. Choosing another language stores it and reloads the scene.
 */
using static Pizza.Content.Labels;

namespace Pizza.Content;

/// <summary>The gear and its window: sound, vibration, the language, and the purchase that stops the ads.</summary>
public static class SettingsWindow
{
    const float RowWidth = 740;

    static readonly (SystemLanguage Language, string Name)[] Languages =
        [(SystemLanguage.English, "English"), (SystemLanguage.Japanese, "日本語"), (SystemLanguage.ChineseSimplified, "中文")];

    /// <summary>
    /// The knob has a radius of 48, so at 150 it spans 102 to 198 and at 56 it spans 8 to 104, the
    /// two ends of the groove.
    /// </summary>
    static Sprite SwitchOn { get; } = Switch(Theme.Green, knobX: 150);
    static Sprite SwitchOff { get; } = Switch(Theme.Grey, knobX: 56);

    public static SettingIcon Build(Node panel)
    {
        var button = Buttons.Look(panel, "Settings", Theme.Blue, 132, 140);
        button.Root.Top(Counters.Line).Left(100).Parts();
        var veil = Panels.Dimmer(panel);
        veil.Rect.Parts();
        // Made after the veil so that it lies above it, and at scale zero, which is its closed
        // state.
        var card = Panels.Card(panel, 880, 1000).Backed().Zoomed(0);
        var gear = Ui.Icon(button.Face.Node, Icons.Gear, 96)
            .Node.Add(new SettingIcon { iconListParent = card, window = card.Add(new ImageParts()) });
        // The action can be attached only now, because the gear sits on the button's face and so
        // is made after it.
        button.Plain(gear.OnClick);
        veil.Node.Add(new SettingsVeil { gear = gear, window = card });

        Panels.Ribbon(card, Loc("settings.title"), 700).Top(10);
        Buttons.Close(card).Parts(veil.Node.Get<SettingsVeil>().Close);
        Row(card, Icons.SoundOn, "settings.sound", new SeIcon()).Top(215);
        Row(card, Icons.Vibration, "settings.vibration", new VibrationIcon()).Top(390);
        LanguageRow(card).Top(590);
        StoreButtons.NoAds(card).Bottom(170);
        return gear;
    }

    static RectNode Row(RectNode card, Sprite icon, string key, SwitchIcon control)
    {
        var row = Panels.Well(card, RowWidth, 150);
        Ui.Icon(row, icon, 108).Left(82);
        Plain(row, Loc(key), 58).Aligned(TextAlignment.Left).Stretch(160, 20, 250, 20);
        // The clear image is the touch target: 250 by 150 around a drawn switch of 206 by 112, so
        // a tap slightly off the switch still counts.
        var toggle = Ui.Image(row, key, null, Color.Clear).Catching().Size(250, 150).Right(130).Rect;
        control.buttonImage = Ui.Image(toggle, "Switch", SwitchOn).Size(206, 112).Parts();
        (control.enableState, control.disableState, control.useAniamtion) = (SwitchOn, SwitchOff, false);
        toggle.Add(new PressFeel { body = control.buttonImage.Node });
        // Added once its image and both sprites are set, so the control is complete when it joins
        // the tree.
        toggle.Add(control);
        return row;
    }

    /// <summary>
    /// The choices cover the note exactly, at the same size of 740 by 200. FirstShowingOnly lets
    /// them appear once; on later showings the note beneath is what remains.
    /// </summary>
    static RectNode LanguageRow(RectNode card)
    {
        var note = Panels.Well(card, RowWidth, 200);
        Ui.Icon(note, Icons.Globe, 108).Left(82);
        Plain(note, Loc("settings.languageLater"), 40, Theme.SoftInk).Aligned(TextAlignment.Left).Stretch(160, 20, 30, 20);

        var choices = Panels.Well(note, RowWidth, 200);
        choices.Add(new FirstShowingOnly());
        foreach (var (index, (language, name)) in Languages.Index())
        {
            // Chosen once, while building; a change of language reloads the scene, so the
            // highlight need not be updated here.
            var color = language == LangLocalizer.CurrentLanguage ? Theme.Green : Theme.Wood;
            Buttons.Look(choices, language.ToString(), color, 224, 130).Labelled(name).Parts(() => Speak(language))
                .At((index - 1) * 236, 0);
        }
        return note;
    }

    static void Speak(SystemLanguage language)
    {
        // Tapping the current language must not reload the scene for nothing.
        if (language == LangLocalizer.CurrentLanguage) return;
        // Set before the reload, so that the new scene starts in the chosen language.
        LangLocalizer.SetLangByUser(language);
        GameManager.Instance.LoadScene();
    }

    static Sprite Switch(Color track, float knobX) => Picture.Draw(206, 112, pen =>
    {
        var groove = Figure.Box(10, 14, 186, 84, 42);
        pen.Stroke(groove, Theme.Ink, 12);
        pen.Fill(groove, track);
        pen.Edge(groove, Theme.Shaded(track, 0.35f), 10);
        pen.Toy(Figure.Circle(knobX, 56, 48), Theme.Paper, outline: 6, depth: 9);
    });
}
