/*
 * Opens the consent dialog from the manager's prefab and photographs it before and after the
 * accept button is tapped. Open attaches the handler that swaps dialog for indicator, and Tour
 * finds the dialog in the scene to tap it.
 */
using Nimbra;
using Pizza.Content;

namespace Pizza.Robot.Gallery;

/// <summary>The consent dialog, and the indicator that accepting leads to.</summary>
sealed class ConsentExhibit : Exhibit
{
    public override string Name => "services-consent";

    public override void Open()
    {
        var dialog = Prefab.Instantiate<ConsentDialog>(ConsentManager.Instance.consentDialogPrefab);
        dialog.ShowBackgrond(0.3f);
        dialog.ShowDialog(0.3f);
        dialog.AcceptButton.onClick = () =>
        {
            // Hiding takes no time here, so the dialog does not linger under the indicator.
            dialog.HideDialog(0);
            dialog.ShowIndicator();
        };
    }

    public override void Tour(HeadlessHost host, Action<string> photograph)
    {
        host.Run(1);
        photograph("dialog");
        host.Tap(Scene.Find<ConsentDialog>()!.AcceptButton.RectNode.ScreenArea.Center);
        host.Run(0.5f);
        photograph("indicator");
    }
}
