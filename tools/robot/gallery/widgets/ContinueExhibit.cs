using Nimbra;
using Pizza.Content;

namespace Pizza.Robot.Gallery;

/// <summary>The offer of another try, part of the way through its countdown.</summary>
public sealed class ContinueExhibit : WidgetExhibit
{
    public override string Name => "widgets-continue";

    public override void Tour(HeadlessHost host, Action<string> photograph)
    {
        host.Run(6);
        photograph("");
    }

    protected override void Build(RectNode canvas)
    {
        var panels = canvas.Parent!.Child("Panels");
        var offer = ContinueScreen.Build(panels);
        offer.CanRevive = true;
        panels.Add(new PanelSwitcher());
        panels.Child("Game").Add(new LostGame(offer));
    }

    /// <summary>A game that is lost as soon as there is an ad to offer, whatever the player answers.</summary>
    sealed class LostGame(ContinuePanel offer) : GameManager
    {
        public override void Continue() => offer.Hide();

        public override void Retry() => offer.Hide();

        protected override void OnUpdate()
        {
            if (!offer.IsActive && AdManager.Instance.IsRewardBasedVideoLoaded) offer.Show();
        }
    }
}
