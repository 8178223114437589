using Pizza.Content;

namespace Pizza.Robot.Gallery;

/// <summary>The screen that waits for the configuration.</summary>
public sealed class LoadingExhibit : WidgetExhibit
{
    public override string Name => "widgets-loading";

    protected override void Build(RectNode canvas) => LoadingScreen.Build(canvas.Parent!).Active = true;
}
