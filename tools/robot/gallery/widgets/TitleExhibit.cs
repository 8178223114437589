/*
 * Opens the real game on a prepared save and photographs its counter once per language, each
 * paired with a different special visitor. Every visit reloads the scene, opens and closes the
 * settings, then replaces the waiting customer with the special one.
 */
using Nimbra;
using Pizza.Content;

namespace Pizza.Robot.Gallery;

/// <summary>
/// The counter on a late day, in each language: an order, the settings, and the three special customers' offers.
/// </summary>
public sealed class TitleExhibit : Exhibit
{
    public override string Name => "widgets-counter";

    public override void Open()
    {
        // Level and date are saved before the game content opens, so that it can start from them.
        IOUtility.PlayerPrefs.SaveEncryptedInt("CurrentLevel", 40);
        IOUtility.PlayerPrefs.SaveEncryptedObject("DateDataKey", new ThisStageManager.DateData { currentDate = 11 });
        GameContent.Open();
    }

    public override void Tour(HeadlessHost host, Action<string> photograph)
    {
        (SystemLanguage, HappeningEvent)[] visits =
        [
            (SystemLanguage.English, HappeningEvent.Vip),
            (SystemLanguage.Japanese, HappeningEvent.Skin),
            (SystemLanguage.ChineseSimplified, HappeningEvent.Chest),
        ];
        foreach (var (language, special) in visits)
        {
            LangLocalizer.SetLangByUser(language);
            // The scene is loaded anew after the language is set, so that its texts are built in
            // that language.
            Scene.Load(Scene.Name);
            host.Run(2);

            var gear = Scene.Find<SettingIcon>()!;
            gear.ChangeMode();
            host.Run(0.6f);
            photograph($"settings-{language}");
            // The second call puts the settings away again, or they would cover the next picture.
            gear.ChangeMode();

            var queue = ThisStageManager.Instance.visitorQueue;
            queue.HideOrder();
            queue.CurrentVisitor?.FadeOutInTheMoment();
            if (queue.PrepareHappening(special)) queue.ShowHappening();
            host.Run(2);
            photograph($"{special}-{language}");
        }
    }
}
